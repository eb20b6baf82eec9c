/*
 * Builds the workshop's colour mixer and its camber control, each as a bench from
 * WorkshopScreen.Bench with a card along the foot. In the mixer one TuningColorSetter is shared by
 * the picker, the finish sliders and the PaintMixer, so all of them act on the same state. Sliders
 * are made first, then the parts that refer to them, then the mixer, and last the clicks that
 * select a part. The stance bench follows the same order with one slider and one button.
 */
using Sundrift.Content.Garage.Customising;
using Sundrift.Engine.Ui.Controls;
using Sundrift.Garage.Buying;
using Sundrift.Garage.Workshop.Tuning;
using Sundrift.State;
using static Sundrift.Garage.Workshop.Tuning.SliderPercentage;
using static Sundrift.State.Cars.CustomizeStats;

namespace Sundrift.Content.Garage.Workshop;

/// <summary>The controls of the colour mixer and of the stance.</summary>
internal static class TuningBenches
{
    private const float SlidersLeft = 880;
    private const float RowPitch = 46;
    /// <summary>
    /// The number of blended strips in the hue bar. The rainbow needs one colour more, as each
    /// strip has two ends.
    /// </summary>
    private const int HueSteps = 6;

    /// <summary>
    /// Seven colours at hues 0, 1/6, 2/6 and so on up to 1. The first and the last are both red,
    /// since hue is a circle, so the bar ends as it began. The cast to float keeps the division
    /// from rounding down to 0.
    /// </summary>
    private static readonly Color[] rainbow =
        [.. Enumerable.Range(0, HueSteps + 1).Select(step => new HsbColor((float)step / HueSteps, 1, 1).ToColor())];

    private static Place Foot => Place.AlongBottom(Metrics.Margin, SnapLists.Height, Metrics.Margin);

    public static PaintMixer Mixer(ConfirmationParent confirmation)
    {
        ColorPicker picker = Picker(Place.Left(216, 0, 440, 160));
        var setter = new TuningColorSetter { colorSaturation = picker };
        // These three share row 3 and so lie on top of one another. Each is the Finish of a single
        // part below, which tells the mixer the slider that belongs to it.
        Slider gloss = Row(3, "GLOSS");
        Slider tint = Row(3, "TINT");
        Slider opacity = Row(3, "OPACITY");
        // Mind the names: the OPACITY slider works under typeOfSlider.Tint, while the TINT slider,
        // which is for the glass, has a component of its own.
        gloss.Has(Percentage(typeOfSlider.Softness, gloss));
        opacity.Has(Percentage(typeOfSlider.Tint, opacity));
        tint.Has(new WindowTransparencySetter { slider = tint, tcs = setter });

        // A part's position here is the number passed to mixer.Select. WHEELS and BRAKES carry a
        // Material and no Finish, the other three the reverse. The materials are read from
        // TheManager as the bench is built, so they must be set by then.
        PaintMixer.Part[] parts =
        [
            Part(EOptionType.MainColor, "BODY", TuningColorSetter.FullBody) with { Finish = gloss },
            Part(EOptionType.Skin, "INK", TuningColorSetter.Vinyl) with { Finish = opacity },
            Part(EOptionType.RimColor, "WHEELS", TuningColorSetter.SinglePart) with { Material = TheManager.rimMat },
            Part(EOptionType.WindowColor, "GLASS", TuningColorSetter.Windows) with { Finish = tint },
            Part(EOptionType.CaliperColor, "BRAKES", TuningColorSetter.SinglePart)
                with { Material = TheManager.caliperMat },
        ];
        // The picker's three sliders are listed one by one because Picker creates them without
        // putting them inside its own ground.
        PaintMixer mixer = WorkshopScreen.Bench(
                "Mixer",
                Kit.Row(Place.BottomLeft(Metrics.Margin, CarsScreen.ActionsY), spacing: 0)
                    .With(parts.Select(part => part.Button)),
                Kit.AccentCard(Foot).With(
                    Kit.PaintBall(Place.Left(Metrics.Padding, 0, 144, 144), Palette.White).As(out Image sample),
                    picker,
                    picker.Hue,
                    picker.Saturation,
                    picker.Brightness,
                    gloss,
                    tint,
                    opacity))
            .Has(setter)
            .Add(new PaintMixer { Setter = setter, Parts = parts, Sample = sample, Confirmation = confirmation });
        // The handlers need the finished mixer, and the mixer needed the buttons in its Parts,
        // hence this second pass. Each pass has its own order, so every button keeps its own
        // number.
        foreach ((int order, PaintMixer.Part part) in parts.Index())
        {
            part.Button.OnClick(() => mixer.Select(order));
        }

        return mixer;

        SliderPercentage Percentage(typeOfSlider type, Slider slider) =>
            new() { _typeOfSlider = type, slider = slider, tuningColorSetter = setter };
    }

    public static TuningStanceSetter Stance()
    {
        // The button is added with With after Bench has returned, so it is not among the parts
        // that rise in turn.
        TuningStanceSetter stance = WorkshopScreen.Bench(
                "Stance",
                Kit.AccentCard(Foot).With(
                    Kit.Text(Place.TopLeft(Metrics.Padding, 40), "STANCE", TypeScale.Heading),
                    Kit.Paragraph(Place.TopLeft(Metrics.Padding, 104, 600, 72), "Lean the wheels in, free of charge."),
                    Kit.TitledSlider(Place.Right(64, 0, 1040), "CAMBER", write: Degrees).As(out Slider camber)))
            .With(
                Kit.Button(WorkshopScreen.Action, "APPLY", ButtonStyle.Primary, Icons.Check)
                    .FocusedFirst().As(out PlateButton apply))
            .Add(new TuningStanceSetter
            {
                camberSlider = camber,
                installButton = apply.Object,
                InstallSound = GarageSounds.Upgrade,
                View = GarageCameras.Stance,
            });
        apply.OnClick(stance.Install);
        return stance;

        // The slider's share is turned into degrees with the setter's own multiplier, so the text
        // follows if that changes.
        static string Degrees(float share) => $"{share * TuningStanceSetter.camberMultiplier:0.0}°";
    }

    /// <summary>
    /// Leaves Finish and Material unset; Mixer adds whichever applies through a with expression.
    /// </summary>
    private static PaintMixer.Part Part(EOptionType type, string title, string paintingType)
    {
        PlateButton tab = Kit.Tab(Place.Sized(210, Metrics.SmallButton), title, OptionParts.Heading(type).Icon);
        return new PaintMixer.Part(type, paintingType, tab, tab.Selection);
    }

    private static ColorPicker Picker(Place place)
    {
        // Two blends over a plain ground give the shades: white fades out from left to right, and
        // black comes in from top to bottom. The ground's own colour is therefore pure in the top
        // right corner, white lies top left, and the foot is black.
        Image ground = Kit.Block(place, Palette.White).Named("Shades").With(
            Kit.Block(Place.Fill, Tint.Across(Color.White, Color.White.WithAlpha(0))),
            Kit.Block(Place.Fill, Tint.Down(Color.Clear, Color.Black)),
            Kit.Disc(Place.Auto, 24, Palette.White, Palette.Ink).As(out Image thumb));
        return ground.Element.Add(new ColorPicker
        {
            Ground = ground,
            Thumb = thumb.Element,
            Hue = HueRow(),
            Saturation = Row(1, "SATURATION"),
            Brightness = Row(2, "BRIGHTNESS"),
        });
    }

    private static Slider HueRow()
    {
        Slider hue = Row(0, "HUE");
        Image dot = Kit.Disc(Place.Auto, 16, Palette.White);
        // Strip n runs from n/6 to (n + 1)/6 of the track and blends rainbow[n] into rainbow[n +
        // 1]. Strip 2, for instance, covers 1/3 to 1/2, from green to cyan. Neighbours share a
        // colour, so no seam shows.
        hue.Track.With(Enumerable.Range(0, HueSteps).Select(step => Kit.Block(
            Place.Fill with { AnchorMin = new((float)step / HueSteps, 0), AnchorMax = new((step + 1f) / HueSteps, 1) },
            Tint.Across(rainbow[step], rainbow[step + 1]))));
        // The strips were added to the track after the handle, so the handle is moved to the last
        // place to stay in front of them. With no handle the whole statement is skipped.
        hue.Handle?.With(dot).SiblingIndex = hue.Track.Children.Count - 1;
        return hue.Has(new UISliderColors { sprite = dot, colors = rainbow, mBar = hue });
    }

    private static Slider Row(int index, string title)
    {
        const float ValueWidth = 100;
        // Rows 0 to 3 start at 10, 56, 102 and 148. The bottom inset is whatever leaves the slider
        // 44 high in the 200 of the foot, which for row 3 is 200 - 148 - 44 = 8, so a fifth row
        // would not fit.
        float top = 10 + index * RowPitch;
        Slider slider = Kit.Slider(
            Place.Inset(SlidersLeft, top, Metrics.Padding + ValueWidth, SnapLists.Height - top - 44));
        // The negative offset puts the figure outside the slider's right end, in the 100 that the
        // inset above kept free for it. The title lies outside the left end in the same way. A
        // share of 0.5 reads 50%.
        Label value = Kit.Text(Place.Right(-ValueWidth, 0), "", TypeScale.Item);
        return slider.Named(title).With(
            Kit.Note(Place.Left(-184, 0), title),
            value.Has(new SliderReadout(slider, value, share => $"{share * 100:F0}%")));
    }
}
