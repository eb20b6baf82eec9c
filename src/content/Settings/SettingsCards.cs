/*
 * Builds the controls, display and sound cards, and leaves their behaviour to others. The
 * constructor lays out the cards and bundles what changes into Readouts and Sliders, for the owner
 * to pass on. Operate then connects the buttons to a SettingsPanel; until it is called, pressing
 * them changes no setting. Volumes, KeyList, Heading and Line are static, so a panel can use them
 * without building the cards.
 */
using Sundrift.Engine.Inputs;
using Sundrift.Engine.Ui.Controls;
using Sundrift.World.Settings;

namespace Sundrift.Content.Settings;

/// <summary>The three cards of a page of settings: controls on the left, display over sound on the right.</summary>
public sealed class SettingsCards
{
    /// <summary>Where a card's own rows end, and a panel may add more.</summary>
    public const float FreeFrom = 340;

    private const float Inset = 32;
    /// <summary>
    /// With an inset of 32 on both sides, 716 is left for a card's content.
    /// </summary>
    private const float CardWidth = 780;

    /// <summary>
    /// The buttons are kept in fields because the constructor places them but only Operate gives
    /// them something to do.
    /// </summary>
    private readonly PlateButton previousControl =
        Kit.IconButton(Place.TopLeft(Inset, 120), Icons.Left).Named("Previous control");
    private readonly PlateButton nextControl =
        Kit.IconButton(Place.TopRight(Inset, 120), Icons.Right).Named("Next control");
    private readonly PlateButton lower = Kit.IconButton(Place.TopLeft(Inset, 84), Icons.Left).Named("Lower quality");
    private readonly PlateButton higher =
        Kit.IconButton(Place.TopRight(Inset, 84), Icons.Right).Named("Higher quality");
    /// <summary>
    /// Two tabs of 350 and both insets take 764 of the card's 780, leaving 16 between the tabs.
    /// </summary>
    private readonly PlateButton kilometres = Kit.Tab(Place.TopLeft(Inset, 232, 350), "KM");
    private readonly PlateButton miles = Kit.Tab(Place.TopRight(Inset, 232, 350), "MILES");

    /// <summary>
    /// The cards already exist at this point, as property initialisers run before the constructor's
    /// body.
    /// </summary>
    public SettingsCards()
    {
        // All the pictures share one place, so only one should be visible at a time; they go to
        // the readouts in the order of ControlTypes.
        Element[] pictures = [.. ControlTypes.Select(type => Kit.Group(type.Name, Place.Top(0, 76, 300, 170)).With(
            Kit.Picture(Place.Top(0, 0, 104), type.Icon, Palette.Sun),
            Kit.Text(Place.AlongBottom(0, 48), type.Name, TypeScale.Heading)))];
        Label quality = Kit.Text(Place.Top(0, 84, 240, Metrics.SmallButton), "", TypeScale.Heading);
        Readouts = new SettingsReadouts(pictures, quality, kilometres.Selection, miles.Selection);
        Controls.With(Heading(28, "ON-SCREEN STEERING"), previousControl, nextControl).With(pictures);
        Display.With(Heading(28, "GRAPHICS"), lower, quality, higher, Heading(180, "UNITS"), kilometres, miles);
        Sound.With(Sliders = Volumes(Place.AlongTop(44, 200, Inset)));
        // The row is 2 * 780 + 22 = 1582 wide. On the right, 444 and 294 leave the same gap of 22
        // in the height of 760.
        Row = Kit.Group("Cards", Place.Centre(0, 16, 2 * CardWidth + 22, 760)).With(Controls, Display, Sound);
    }

    /// <summary>In the order of their numbers.</summary>
    public static (string Name, Sprite Icon)[] ControlTypes =>
        [("ARROWS", Icons.Arrows), ("WHEEL", Icons.Wheel), ("TILT", Icons.Tilt)];

    public Element Row { get; }

    public Image Controls { get; } = Kit.Card(Place.TopLeft(0, 0, CardWidth, 760));

    public Image Display { get; } = Kit.Card(Place.TopRight(0, 0, CardWidth, 444));

    public Image Sound { get; } = Kit.Card(Place.BottomRight(0, 0, CardWidth, 294));

    public SettingsReadouts Readouts { get; }

    public VolumeSliders Sliders { get; }

    /// <summary>
    /// The second slider ends at 120 + 78 = 198, so the place given should be about 200 high, as it
    /// is on the sound card.
    /// </summary>
    public static VolumeSliders Volumes(Place place) => Kit.Group("Volumes", place).With(
            Kit.TitledSlider(Place.AlongTop(0, 78), "MUSIC").As(out Slider music),
            Kit.TitledSlider(Place.AlongTop(120, 78), "EFFECTS").As(out Slider effects))
        .Add(new VolumeSliders { MusicSlider = music, SoundSlider = effects });

    /// <summary>What each key does, in two columns.</summary>
    public static Element KeyList(Place place)
    {
        (string Action, Key Key)[] keys =
        [
            ("Gas", Key.W), ("Brake, reverse", Key.S), ("Steer left", Key.A), ("Steer right", Key.D),
            ("Handbrake", Key.Space), ("Nitro", Key.LeftShift), ("Pause", Key.Escape), ("Full screen", Key.F11),
            ("Camera", Key.C), ("Lights", Key.L), ("Put the car back", Key.R), ("Repair", Key.F),
            ("ABS", Key.Digit1), ("ESP", Key.Digit2), ("Drift or grip", Key.Digit3), ("Gear down, up", Key.Q),
        ];
        // The list runs down the first column and then the second. Index 9, Lights, lands in
        // column 9 / 8 = 1 and row 9 % 8 = 1, at 372 across and 46 down. Sixteen entries fill both
        // columns, and a seventeenth would open a third.
        const int Rows = 8;
        // The gear entry covers two keys, so Q is caught here and its cap written out by hand.
        return Kit.Group("Keys", place).With(keys.Select((entry, index) =>
            Kit.Group(entry.Action, Place.TopLeft(index / Rows * 372, index % Rows * 46, 344, 46)).With(
                Kit.Rule(Place.AlongTop(0, 2)),
                Kit.Text(Place.Left(0, 0), entry.Action, TypeScale.Body),
                entry.Key == Key.Q
                    ? Kit.KeyCap(Place.Right(0, 0), "Q  E")
                    : Kit.KeyCap(Place.Right(0, 0), entry.Key))));
    }

    public static Label Heading(float y, string text) => Kit.Note(Place.TopLeft(Inset, y), text);

    public static Place Line(float y, float height) => Place.AlongTop(y, height, Inset);

    /// <summary>
    /// The arrows pass a step of one down or up, not a value, so the panel has to keep the current
    /// choice and deal with the ends.
    /// </summary>
    public void Operate(SettingsPanel panel)
    {
        previousControl.OnClick(() => panel.SetControl(-1));
        nextControl.FocusedFirst().OnClick(() => panel.SetControl(+1));
        lower.OnClick(() => panel.SetGraphics(-1));
        higher.OnClick(() => panel.SetGraphics(+1));
        kilometres.OnClick(panel.UseKM);
        miles.OnClick(panel.UseMile);
    }
}
