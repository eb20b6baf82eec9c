/*
 * Lays out two cards of working controls, with buttons and a list on the left and values and
 * paints on the right. Build makes one toast and passes a function that writes to it down through
 * every builder, so all samples report in the same place and each message replaces the last. OneOf
 * turns a set of tiles into a single choice for both the list and the paints. Question builds a
 * separate canvas, spawned anew at each press, which destroys itself when answered.
 */
using Sundrift.Common.Audio;
using Sundrift.Engine.Ui.Controls;

namespace Sundrift.Content.ProvingGround;

/// <summary>Every kind of control, working, on either side of the yard. A toast says what each one did.</summary>
internal static class ControlsPage
{
    private const float CardWidth = 492;
    private const float CardHeight = 884;

    public static Element Build()
    {
        Label report = Kit.Toast(Place.Bottom(0, Metrics.Margin), "Try anything: mouse, keys or gamepad.");
        void Say(string message) => report.Text = message;

        return Kit.Group("ControlsPage").With(
            Kit.EdgeShade(0.7f, bottom: 120),
            report,
            Panel(Place.TopLeft(Metrics.Margin, Metrics.BodyTop), Buttons(Say)),
            Panel(Place.TopRight(Metrics.Margin, Metrics.BodyTop), Values(Say)));
    }

    /// <summary>
    /// Uses the place for its position and adds the shared card size, so callers give only a
    /// corner.
    /// </summary>
    private static Image Panel(Place place, ISceneMember[] rows) => Kit.AccentCard(place.OrSized(CardWidth, CardHeight))
        .With(Kit.Column(Place.AlongTop(Metrics.Padding, 0, Metrics.Padding), spacing: 20).With(rows));

    private static ISceneMember[] Buttons(Action<string> say) =>
    [
        Kit.Section(Place.Auto, "BUTTONS"),
        Kit.Button(Place.Auto, "PLAY A SOUND", ButtonStyle.Primary, Icons.Sound).Silent().FocusedFirst().OnClick(() =>
        {
            // With no audio controller the sound is skipped, but the message still appears.
            AudioController.Instance?.PlayCoin();
            say("That was a coin.");
        }),
        Kit.Button(Place.Auto, "OPEN A DIALOG", icon: Icons.Info).OnClick(() => Stage.Spawn(Question(say))),
        Kit.AdvertButton(Place.Auto, "CLAIM X2").OnClick(() => say("This one would play an advertisement.")),
        Kit.Row(Place.Auto, spacing: 0).With(
            Kit.PriceButton(Place.Sized(190, Metrics.SmallButton), Prices.Cash(1500)).OnClick(() => say("Bought.")),
            Kit.Button(Place.Sized(150, Metrics.SmallButton), "MAX").Disabled(),
            Kit.IconButton(Place.Auto, Icons.Bin, ButtonStyle.Danger).OnClick(() => say("Thrown away."))),
        Kit.Section(Place.Auto, "A LIST TO DRAG OR SCROLL"),
        Kit.ScrollColumn(Place.Sized(0, 340), spacing: 8).With(Entries(say)),
    ];

    /// <summary>
    /// The time slider writes straight to Time.Scale, so its effect reaches beyond this page. The
    /// switch must come before the grid in this list, because the grid's set-up uses the variable
    /// that the switch declares; it starts on to match the visible grid.
    /// </summary>
    private static ISceneMember[] Values(Action<string> say) =>
    [
        Kit.Section(Place.Auto, "VALUES"),
        Kit.TitledSlider(Place.Auto, "SPEED OF TIME", 1, max: 2, write: scale => $"x{scale:0.0}")
            .Set(slider => slider.Changed = scale => Time.Scale = scale),
        Kit.Stepper(Place.Auto, "ARROWS", "WHEEL", "TILT")
            .Set(stepper => stepper.Changed = _ => say($"Stepped to {stepper.Label.Text}.")),
        Kit.TextField(Place.Auto, "Type your name").Set(field => field.EditEnded = name => say($"Hello, {name}.")),
        Kit.SwitchRow(Place.Auto, "Show the paints", isOn: true).As(out Toggle showsPaints),
        Kit.ScrollGrid(Place.Sized(0, 424), cellWidth: 129, cellHeight: 129).With(Paints(say))
            .Set(grid => showsPaints.Changed = isOn => grid.Object.IsActive = isOn),
    ];

    /// <summary>
    /// The remainder varies the stars from 0 to 3: entry 3 earns three, entry 4 none, entry 5 one.
    /// The object's name is what the toast reports.
    /// </summary>
    private static KitButton[] Entries(Action<string> say) => OneOf(say, Enumerable.Range(1, 12).Select(number =>
        Kit.TileButton(Place.Sized(0, 72)).Named($"Entry {number}").With(
            Kit.Caption(Place.Left(24, 0), Icons.Stopwatch, $"TIME TRIAL {number}", TypeScale.Item),
            Kit.Stars(Place.Right(28, 0), earned: number % 4, count: 3))));

    private static KitButton[] Paints(Action<string> say) => OneOf(say, IconSheet.Colours.Reverse().Select(paint =>
        Kit.TileButton(Place.Auto).Named(paint.Name).With(Kit.PaintBall(Place.Sized(88, 88), paint.Colour))));

    /// <summary>Makes tiles into choices, of which one at a time is selected.</summary>
    public static KitButton[] OneOf(Action<string> say, IEnumerable<KitButton> tiles)
    {
        // The tiles arrive as a lazy query that builds buttons as it runs. Copying them once means
        // that the buttons wired here are the same ones that are returned and shown.
        KitButton[] choices = [.. tiles];
        // There must be at least one tile, or this throws. The first is selected without a
        // message.
        choices[0].IsSelected = true;
        Array.ForEach(choices, choice => choice.OnClick(() =>
        {
            // Sets every tile afresh, so pressing the selected one again leaves it selected.
            Array.ForEach(choices, other => other.IsSelected = other == choice);
            say($"Chose {choice.Object.Name}.");
        }));
        return choices;
    }

    private static Canvas Question(Action<string> say)
    {
        Dialog dialog = Kit.Dialog("A DIALOG", height: 400, canClose: true);
        // Makes a handler for one answer. The root is looked up only on the press, when the dialog
        // already hangs from its canvas, so the whole canvas goes and not just the dialog.
        Action Answer(string answer) => () =>
        {
            say(answer);
            dialog.Object.Root.Destroy();
        };

        dialog.Close.OnClick(Answer("Closed."));
        return Kit.Canvas("Question", sortOrder: 1).With(dialog.With(
            Kit.Paragraph(
                Place.AlongTop(0, 110, margin: 40),
                "Nothing behind a dialog can be pressed, and the keyboard's focus stays inside it until it closes."),
            Kit.Row(Place.Bottom(0, 0), spacing: 0).With(
                Kit.Button(Place.Sized(320, 0), "NO").OnClick(Answer("No.")),
                Kit.Button(Place.Sized(320, 0), "YES", ButtonStyle.Primary).FocusedFirst().OnClick(Answer("Yes.")))));
    }
}
