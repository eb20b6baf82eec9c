/*
 * Builds sliders, switches, steppers and text fields. The usual path is to make the images and
 * labels first, hand them to the control that holds the value, and then attach a skin that refers
 * to both. The titled slider and the switch row reuse the plain slider and switch and add text
 * around them. The stepper gets no skin of its own, because its arrows are complete buttons.
 */
using Sundrift.Engine.Ui.Controls;

namespace Sundrift.Content.Ui;

// Controls that hold a value.
public static partial class Kit
{
    /// <summary>
    /// The width when the caller gives none. A bare switch is the exception, at 108.
    /// </summary>
    private const float InputWidth = 360;

    public static Slider Slider(Place place, float value = 0, float min = 0, float max = 1)
    {
        // Bar returns its fill image rather than its track, so this is what the slider takes as
        // FillImage.
        Image fill = Bar(Place.AlongBottom(17, 10));
        // The centred pivot makes the knob's position refer to its middle instead of its left
        // edge.
        Image knob = Plate(Place.Left(0, 0, 28, 34) with { Pivot = new Vector2(0.5f) }, Palette.White);
        Image ring = FocusRingRound(knob.Element);
        // The initialiser runs in the order written, so Min and Max are in place before Value is
        // set.
        var slider = new Slider { Min = min, Max = max, Value = value, FillImage = fill, Handle = knob.Element };
        Element element = Group("Slider", place.OrSized(InputWidth, 44)).With(fill.With(knob));
        return element.Add(slider).Has(new SliderSkin(slider) { Knob = knob, FocusRing = ring });
    }

    /// <summary>A slider under its name and its value, which is a percentage unless told how to write it.</summary>
    public static Slider TitledSlider(
        Place place, string title, float value = 0, float min = 0, float max = 1, Func<float, string>? write = null)
    {
        Slider slider = Slider(place.OrSized(InputWidth, 78), value, min, max).Named(title);
        // Ignores the value it is handed and writes the slider's share instead, so the range does
        // not matter here: a share of 0.256 reads "26%". The slider must exist first, because the
        // lambda captures it.
        write ??= _ => $"{slider.Share * 100:0}%";
        return slider.With(
            Note(Place.TopLeft(0, 0, 0, 30), title),
            Text(Place.TopRight(0, 0, 0, 30), "", TypeScale.Item).Named("Value")
                .Set(label => label.Has(new SliderReadout(slider, label, write))));
    }

    /// <summary>An on/off switch, at the right of its place.</summary>
    public static Toggle Switch(Place place, bool isOn = false)
    {
        // The track keeps to the right, so in a wide row the switch stays at the end. The knob
        // comes after both words so that it can cover one of them.
        Image track = Plate(Place.Right(0, 0, 108, 40), Palette.Ink, Palette.Line).With(
            Text(Place.Centre(-19, 0), "ON", TypeScale.Key).As(out Label on),
            Text(Place.Centre(19, 0), "OFF", TypeScale.Key, Palette.Mist).As(out Label off),
            Plate(Place.Sized(42, 32), Palette.White).As(out Image knob));
        var toggle = new Toggle { IsOn = isOn };
        Image ring = FocusRingRound(track.Element);
        var skin = new SwitchSkin(toggle) { Knob = knob, On = on, Off = off, FocusRing = ring };
        return Operable(Group("Switch", place.OrSized(108, 40)).With(track), toggle, skin);
    }

    /// <summary>A row of a settings card: a rule, a name and a switch. The whole row can be pressed.</summary>
    public static Toggle SwitchRow(Place place, string title, bool isOn = false) =>
        Switch(place.OrSized(InputWidth, 84), isOn).Named(title).With(
            Rule(Place.AlongTop(0, 0)),
            Text(Place.Inset(0, 0, 124, 0), title, TypeScale.Body).Aligned(Alignment.Left));

    /// <summary>A value between two arrows. Without options, the game works the arrows and the label itself.</summary>
    public static Stepper Stepper(Place place, params IReadOnlyList<string> options)
    {
        // The label is inset by 80 on each side, which leaves it 200 of the default 360.
        const float ArrowWidth = 72;
        var stepper = new Stepper(options)
        {
            Previous = IconButton(Place.Left(0, 0, ArrowWidth), Icons.Left).Named("Previous"),
            Next = IconButton(Place.Right(0, 0, ArrowWidth), Icons.Right).Named("Next"),
            Label = Text(Place.Inset(ArrowWidth + 8, 0), "", TypeScale.Item),
        };
        // The plate is inset by 66, so it reaches 6 under each arrow. It must come first for the
        // arrows and the label to lie on top.
        return On("Stepper", place.OrSized(InputWidth, Metrics.SmallButton), stepper).With(
            Plate(Place.Inset(ArrowWidth - 6, 0), Palette.Ink, Palette.Line),
            stepper.Label,
            stepper.Previous,
            stepper.Next);
    }

    public static TextField TextField(Place place, string placeholder = "", string text = "")
    {
        // The hint and the typed text share this place, so the text starts where the hint stood.
        Place inside = Place.Inset(18, 0);
        Element element = Group("TextField", place.OrSized(InputWidth, Metrics.SmallButton)).With(
            Rounded(Place.Fill, Palette.Ink),
            Stretched(Place.Fill, ShapeSprites.Rounded(6, 2)).As(out Image edge),
            Text(inside, placeholder, TypeScale.Body, Palette.Mist.Fade(0.6f)).Aligned(Alignment.Left)
                .As(out Label hint),
            Text(inside, "", TypeScale.Body).As(out Label label).With(
                Block(Place.Left(0, 0, 2, 30), Palette.Sun).As(out Image caret)),
            Stretched(Place.Inset(-7), ShapeSprites.Rounded(12, FocusStroke)).As(out Image ring));
        // Text is set last, once the label, hint and caret it is shown with are assigned. The
        // label itself starts empty, and the field is what receives the initial text.
        var field = new TextField { Label = label, Placeholder = hint, Caret = caret, Text = text };
        return element.Add(field).Has(new TextFieldSkin(field) { Edge = edge, FocusRing = ring });
    }
}
