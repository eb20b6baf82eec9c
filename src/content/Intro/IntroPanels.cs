/*
 * Makes the panels of the first drive: key hints, the telephone call and the closing banner. Each
 * goes through Appearing, which leaves it hidden and ready to animate when enabled, and the two
 * call panels also share the layout in Call. Buttons and text groups come back through out
 * parameters, because the scene ties them to the logic itself. Sounds sit on the panels, so
 * showing a panel is enough to start its sound.
 */
using Sundrift.Content.Common;
using Sundrift.Content.Sounds;
using Sundrift.Engine.Audio;
using Sundrift.Engine.Inputs;
using Sundrift.State.Cars;

namespace Sundrift.Content.Intro;

/// <summary>What the first drive says to the player.</summary>
internal static class IntroPanels
{
    /// <summary>
    /// The six notes start 0.11 apart, the last at 0.55, which leaves about a second of quiet
    /// before the loop rings again.
    /// </summary>
    private static readonly AudioClip ringtone =
        Track.Loop("ringtone", 1.6f, track => track.AddChime(0, step: 0.11f, decay: 0.12f, 76, 81, 85, 88, 85, 88));

    private static readonly AudioClip fanfare =
        Track.Sound("intro done", 1.6f, track => track.AddChime(0, step: 0.09f, decay: 0.3f, 69, 73, 76, 81));

    /// <summary>
    /// The title also serves as the object's name.
    /// </summary>
    public static Element Hint(string title, params (Key Key, string Action)[] keys) =>
        Appearing(title, Place.Top(0, 170, 720, 190)).With(
            Kit.AccentCard(Place.Fill).With(
                Kit.Text(Place.AlongTop(24, 76, Metrics.Padding), title, TypeScale.Title),
                Kit.Prompts(Place.Bottom(0, 30), keys).Set(prompts => prompts.Object.LocalScale = new Vector3(1.35f))));

    /// <summary>A ring round a control, to blink while its lesson waits.</summary>
    public static Image Ring(SceneObject control, float radius) => control.AddChild(
        Kit.Stretched(Place.Inset(-10), ShapeSprites.Rounded(radius, 6), Palette.Sun).Named("Ring").Hidden())
        .Set(ring => ring.Object.SiblingIndex = 0);

    /// <summary>
    /// The ringtone loops for as long as the panel stays enabled, so the panel has to be hidden
    /// once the call is answered.
    /// </summary>
    public static Element Ringing(out PlateButton answer) => Call("Ringing", "ANSWER", out answer)
        .With(Kit.Paragraph(Place.Inset(190, 86, 330, 24), "Incoming call...").Aligned(Alignment.TopLeft))
        .Has(Sound(ringtone, loops: true));

    /// <summary>
    /// Each line of the plan becomes its own paragraph, in order, and they all fill the same space.
    /// Only one can be readable at a time, so whoever receives the group has to step through its
    /// children.
    /// </summary>
    public static Element Talking(out PlateButton next, out Element lines) => Call("Talking", "NEXT", out next).With(
        Kit.Group("Lines", Place.Inset(190, 86, 330, 16)).As(out lines).With(IntroPlan.Shared.Lines.Select(line =>
            Kit.Paragraph(Place.Fill, line).Coloured(Palette.White).Aligned(Alignment.TopLeft))));

    public static Element Complete() => Appearing("Complete", Place.Centre(0, 250, 1100, 240)).With(
        Kit.Plate(Place.Top(0, 0, 860, 150), Palette.Sunset)
            .With(Kit.Text(Place.Fill, "COMPLETE!", TypeScale.Hero, Palette.Ink)),
        Kit.GlassPlate(Place.Bottom(-24, 10, 620, 64))
            .With(Kit.Text(Place.Fill, "WELCOME TO SUNDRIFT", TypeScale.Heading)))
        .Has(Sound(fanfare, loops: false));

    /// <summary>
    /// Ringing and Talking use the same keys for their buttons, so they are meant to follow one
    /// another, not to show together.
    /// </summary>
    private static Element Call(string name, string action, out PlateButton button) =>
        Appearing(name, Place.Top(0, 170, 1100, 200)).With(
            Kit.AccentCard(Place.Fill),
            Kit.Disc(Place.Left(Metrics.Padding, 0), 124, Palette.Mint)
                .With(Kit.Picture(Place.Inset(30), Icons.Phone, Palette.Ink)),
            Kit.Text(Place.TopLeft(190, 26, 400, 52), IntroPlan.Shared.Caller, TypeScale.Heading)
                .Aligned(Alignment.Left),
            Kit.Button(Place.Right(Metrics.Padding, 12, 260), action, ButtonStyle.Primary)
                .KeysWithCap(Key.Enter, Key.PadA).As(out button));

    /// <summary>
    /// Hiding comes first, so that it is the later enabling that plays the fade and pop.
    /// </summary>
    private static Element Appearing(string name, Place place) =>
        Kit.Group(name, place).Hidden().Set(panel => panel.FadeAndPop().ShownOnEnable());

    /// <summary>
    /// Makes a new source on each call, since a source belongs to one panel; the clip behind it is
    /// shared.
    /// </summary>
    private static AudioSource Sound(AudioClip clip, bool loops) => new()
    {
        Clip = clip,
        Loops = loops,
        PlaysOnEnable = true,
        Volume = 0.4f,
        Group = new DriveConditions().SoundGroup,
    };
}
