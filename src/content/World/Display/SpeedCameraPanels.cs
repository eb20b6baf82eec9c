/*
 * Builds what a speed camera shows and wires it to the SpeedTrap that drives it. Build lays out
 * two cards under GamePlay, for the warning and for a car that was too slow, then the photograph
 * and a white flash under the canvas. The out variables gathered on the way fill the trap's
 * fields, so the layout has to come before the trap is made. Card, Reading and Viewfinder supply
 * the repeated pieces, and the caller attaches the returned trap.
 */
using Sundrift.Content.Hud;
using Sundrift.Engine.Ui.Animations;
using Sundrift.World.SpeedCameras;

namespace Sundrift.Content.World.Display;

/// <summary>A speed camera's warning, its photograph, and its verdict on a car that was too slow.</summary>
internal static class SpeedCameraPanels
{
    public static SpeedTrap Build(DriveHud hud)
    {
        // Card has already added its plates when it returns, so the readings are added after them.
        // Their offsets of 108 either way, at 200 wide, leave a gap of 16 between the two.
        hud.GamePlay.With(
            Card("Speed camera ahead", "SPEED CAMERA", Palette.Sun, 4).As(out CanvasGroup ahead).With(
                Reading(-108, "BEAT", Palette.White, out Label demand),
                Reading(108, "CASH", Palette.Mint, out Label prize)),
            Card("Too slow", "TOO SLOW", Palette.Coral, 3).As(out CanvasGroup tooSlow).With(
                Reading(-108, "YOUR SPEED", Palette.Coral, out Label reached),
                Reading(108, "REQUIRED", Palette.White, out Label required)));
        hud.Canvas.With(
            Kit.Fading("Captured").FadingIn(0.3f).As(out CanvasGroup captured).With(
                Kit.EdgeShade(0.85f, top: 300, bottom: 380),
                Viewfinder(),
                Kit.Caption(Place.TopLeft(110, 96), Icons.SpeedCamera, "SPEED CAMERA", TypeScale.Action, Palette.Sun),
                Kit.Text(Place.TopLeft(104, 136), "CAPTURED!", TypeScale.Hero).Shadowed(),
                Kit.Note(Place.BottomLeft(112, 214), "YOUR SPEED"),
                Kit.Text(Place.BottomLeft(104, 96), "", TypeScale.Hero, Palette.Sun).Shadowed().As(out Label speed),
                Kit.Row(Place.BottomRight(120, 216), 12).With(
                    Kit.Picture(Place.Sized(0, 60), RewardSprites.Cash),
                    Kit.Text(Place.Auto, "", TypeScale.Title, Palette.Mint).Shadowed().As(out Label cash)),
                Kit.Button(Place.BottomRight(110, 96, 420, Metrics.LargeButton), "CONTINUE", ButtonStyle.Primary)
                    .FocusedFirst().GoesBack().As(out PlateButton close)),
            Kit.Block(Place.Fill, Palette.White).Hidden().As(out Image flash)
                .Has(new AlphaTween { From = 0.85f, To = 0, Duration = 0.35f }));

        // The panels are passed as scene objects and the texts as labels. The texts that carry
        // figures were built empty, so they stay blank until something writes them.
        var trap = new SpeedTrap
        {
            fastEventInfoParent = ahead.Object,
            fastEventPurposeLabel = demand,
            fastEventCashLabel = prize,
            speedCapturedParent = captured.Object,
            speedCapturedSpeedLabel = speed,
            speedCamCapturedCashLabel = cash,
            tooSlowParent = tooSlow.Object,
            tooSlowCapturedSpeedLabel = reached,
            tooSlowRequiredSpeedLabel = required,
            flash = flash.Object,
            captureSound = WorldSounds.Capture,
        };
        // The photograph's only button calls the trap, so this must follow the trap's creation.
        close.OnClick(trap.DisableCapturedSpeed);
        return trap;
    }

    /// <summary>
    /// The title plate takes 48 of the height of 150 and the glass 100, which leaves a sliver of 2
    /// between them.
    /// </summary>
    private static CanvasGroup Card(string name, string title, Color colour, float seconds) =>
        Kit.Fading(name, Place.TopRight(Metrics.Margin, 490, 480, 150)).Pivoted().Flashing(seconds).Popping().With(
            Kit.Plate(Place.Top(0, 0, 340, 48), colour)
                .With(Kit.Caption(Place.Fill, Icons.SpeedCamera, title, TypeScale.Item, Palette.Ink)),
            Kit.GlassPlate(Place.AlongBottom(0, 100)));

    /// <summary>
    /// As high as the card's glass, so a reading fills it from top to bottom: the name above, the
    /// value below.
    /// </summary>
    private static Element Reading(float x, string name, Color colour, out Label value) =>
        Kit.Group(name, Place.Bottom(x, 0, 200, 100)).With(
            Kit.Note(Place.AlongTop(10, 28), name),
            Kit.Text(Place.AlongBottom(10, 52), "", TypeScale.Heading, colour).As(out value));

    private static Element Viewfinder()
    {
        // Constants rather than variables, since a static local function cannot capture the locals
        // around it.
        const float Arm = 130, Stroke = 6;
        return Kit.Group("Viewfinder", Place.Inset(56)).With(
            Corner(Place.TopLeft), Corner(Place.TopRight), Corner(Place.BottomLeft), Corner(Place.BottomRight));

        // Both bars are pinned to the same corner by the method passed in, so they form an L whose
        // arms point inwards: at the top left, one runs 130 right and the other 130 down.
        static Element Corner(Func<float, float, float, float, Place> at) => Kit.Group("Corner").With(
            Kit.Block(at(0, 0, Arm, Stroke), Palette.White), Kit.Block(at(0, 0, Stroke, Arm), Palette.White));
    }
}
