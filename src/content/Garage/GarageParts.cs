using Sundrift.Common.Tweening;
using Sundrift.Content.Common;
using Sundrift.Garage.Buying;
using Sundrift.Garage.Upgrades;

namespace Sundrift.Content.Garage;

/// <summary>What several of the garage's screens are built from.</summary>
public static class GarageParts
{
    private const int StarCount = 5;

    /// <summary>The fade that shows and hides a whole screen. The screen's component goes on its object.</summary>
    public static TweenAnimationBase Screen(string name, params IEnumerable<ISceneMember> content) =>
        Kit.Group(name).With(content).Fade().FadedOut();

    /// <summary>A dialog's way in and out: the dimming fades while the card pops.</summary>
    public static TweenAnimationBase Animated(this Dialog dialog) =>
        dialog.Element.Together(dialog.Element.Fade(), dialog.Card.Pop(from: 0.85f)).FadedOut();

    public static StarGroup StarRow(Place place, float size) => Kit.Row(place, spacing: size / 5)
        .With(Enumerable.Range(0, StarCount).Select(_ => Kit.Group("Star", Place.Sized(size, size)).With(Star())))
        .Element.Add(new StarGroup());

    /// <summary>An empty star, and a full one to take its place.</summary>
    public static Image[] Star() =>
    [
        Kit.Picture(Place.Fill, Icons.Star, Palette.White.Fade(0.22f)),
        Kit.Picture(Place.Fill, Icons.Star, Palette.Sun).Hidden(),
    ];

    /// <summary>Three buttons in one place, one for each way to pay, with the currency's own picture on them.</summary>
    /// <param name="holder">Takes the buttons.</param>
    /// <param name="signsCash">Whether the cash button needs a banknote, where the price's text brings none.</param>
    /// <param name="buy">What each of them does.</param>
    public static PriceFaces PriceButtons(Element holder, bool signsCash, Action buy)
    {
        return new PriceFaces(
            Face(ButtonStyle.Primary, signsCash ? RewardSprites.Cash : null, isPainted: true),
            Face(ButtonStyle.Primary, RewardSprites.Diamond, isPainted: true),
            Face(ButtonStyle.Advert, Icons.Advert, isPainted: false));

        PriceFaces.Face Face(ButtonStyle style, Sprite? icon, bool isPainted)
        {
            PlateButton button = Kit.Button(Place.Sized(holder.Width, holder.Height), "0", style, icon);
            button.Caption.IsIconPainted = isPainted;
            holder.With(button.Named("Buy").FocusedFirst().OnClick(buy));
            return new PriceFaces.Face(button.Object, button.Label);
        }
    }
}
