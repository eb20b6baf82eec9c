/*
 * Builds the panels for cash, a gold multiplier, and found maps and diamonds, and hands back the
 * game components that drive them. Each public builder but Badge creates its elements under the
 * drive's display first, catches the labels and images through out variables, and fills the
 * component's fields with them. The caller must still attach the returned component to a scene
 * object. Prize and FlyingCash are the shared layouts underneath.
 */
using Sundrift.Content.Common;
using Sundrift.Content.Hud;
using Sundrift.Engine.Inputs;
using Sundrift.World.Pickups;

namespace Sundrift.Content.World.Display;

/// <summary>What flashes up when the player finds or wins something.</summary>
internal static class RewardPanels
{
    /// <summary>
    /// Initialisers run in the order written, so Banner must come first: its call assigns the label
    /// that _valueTxt takes.
    /// </summary>
    public static GoldFly Amount(DriveHud hud) =>
        new() { Banner = FlyingCash(hud, out Label amount), _valueTxt = amount };

    /// <summary>
    /// The card starts hidden and its title empty. The offer receives the label, button, bar and
    /// slide animation.
    /// </summary>
    public static MoreGold Multiplier(DriveHud hud)
    {
        Element card = Kit.Group("MoreGold", Place.TopLeft(Metrics.Margin, 590, 380, 180)).Hidden().With(
            Kit.GlassPlate(Place.TopLeft(12, 0, 368, 88)).With(
                Kit.Picture(Place.Left(28, 0, 0, 76), RewardSprites.CashPile(3)),
                Kit.Note(Place.Left(122, 14), "GET"),
                Kit.Note(Place.Left(122, -14), "EXTRA"),
                Kit.Text(Place.Right(32, 0, 140, 88), "", TypeScale.Title, Palette.Sun).As(out Label times)),
            Kit.Bar(Place.TopLeft(10, 92, 352, 8), 1).As(out Image bar),
            Kit.AdvertButton(Place.TopLeft(-4, 104, 364, Metrics.SmallButton), "CLAIM")
                .KeysWithCap(Key.X, Key.PadRight).As(out PlateButton claim));
        hud.GamePlay.With(card);
        var offer = new MoreGold
        {
            _duration = 5,
            _minXGold = 2,
            _maxXGold = 3,
            _moreGoldTxt = times,
            _claimBtn = claim,
            _fill = bar,
            _moreGoldAnimation = card.FadeAndSlide(-240, 0),
        };
        // Wired last, because the handler is bound to the offer, which itself needs the button for
        // _claimBtn.
        claim.OnClick(offer.Claim);
        return offer;
    }

    /// <summary>
    /// Calls FlyingCash afresh, so this cash panel and label are separate from those that Amount
    /// makes.
    /// </summary>
    public static Collectables Finds(DriveHud hud) => new()
    {
        generalCashParent = FlyingCash(hud, out Label amount),
        generalCashLabel = amount,
        mapCollectedParent = Badge(hud, Icons.Map, "MAP COLLECTED", Palette.Sun),
        diamondCollectParent = Prize(
            hud, Kit.Picture(Place.Sized(130, 130), RewardSprites.Diamond), "+1 DIAMOND", Palette.Aqua),
        rewardSound = WorldSounds.Treasure,
    };

    /// <summary>
    /// Every call adds another panel to the display, so call it once for each effect and keep the
    /// result.
    /// </summary>
    public static SceneObject Badge(DriveHud hud, Sprite icon, string name, Color colour) =>
        Prize(hud, Kit.MapMarker(Place.Auto, icon, colour, 130), name, colour);

    /// <summary>A picture in rays over its name, high enough to leave the road in view.</summary>
    private static SceneObject Prize(DriveHud hud, Image picture, string name, Color colour) =>
        hud.GamePlay.Object.AddChild(Kit.Fading(name, Place.Top(0, 190, 420, 280))
            .Pivoted().Flashing(2.2f).Popping().With(
            Kit.Radiance(Place.Top(0, -50, 320, 320), colour).With(picture),
            Kit.GlassPlate(Place.Bottom(0, 20, 380, 64)).With(
                Kit.Text(Place.Inset(24, 0), name, TypeScale.Heading, colour)))).Object;

    /// <summary>
    /// Goes under the canvas itself, whereas Prize puts its panels under GamePlay.
    /// </summary>
    private static SceneObject FlyingCash(DriveHud hud, out Label amount) =>
        hud.Canvas.Object.AddChild(Kit.Fading("Cash won", Place.Centre(380, 90, 330, 96))
            .Floating(130, 1.4f).Popping().With(
            Kit.GlassPlate(Place.Fill),
            Kit.Row(Place.Centre(0, 0), 12).With(
                Kit.Picture(Place.Sized(0, 72), RewardSprites.Cash),
                Kit.Text(Place.Auto, "", TypeScale.Title, Palette.Mint).As(out amount)))).Object;
}
