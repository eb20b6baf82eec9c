using Sundrift.Engine.Inputs;

namespace Sundrift.Content.Ui;

// The drive's controls: faint glass at rest, and lit while a finger or a key holds them. The first key is shown.
public static partial class Kit
{
    /// <summary>A steering arrow, or at 96 across the handbrake.</summary>
    public static KitButton RoundControl(Place place, Sprite icon, params Key[] keys)
    {
        place = place.OrSized(136, 0);
        float size = place.SizeDelta.X;
        Image mark = Picture(Place.Centre(0, 2, 58), icon);
        return Held(place.OrSized(0, size), stroke => ShapeSprites.Disc(size, stroke), [mark], keys);
    }

    public static KitButton Pedal(Place place, string name, params Key[] keys)
    {
        place = place.OrSized(132, 120);
        List<Graphic> marks = [Text(Place.AlongBottom(24, 28, margin: 8), name, TypeScale.Label)];
        for (float y = 22; y < place.SizeDelta.Y - 68; y += 20)
        {
            marks.Add(Rounded(Place.AlongTop(y, 7, margin: 26), Palette.White.Fade(0.75f), radius: 3));
        }

        return Held(place, stroke => ShapeSprites.Rounded(28, stroke), marks, keys).Named(name);
    }

    /// <summary>The bolt, in a ring that shows what is left of the burn, with a count of charges.</summary>
    public static NitroButton NitroControl(Place place, params Key[] keys)
    {
        const float Size = 112;
        Image face = Disc(Place.Fill, Size, Palette.Glass);
        Image sheen = Disc(Place.Fill, Size, Palette.Aqua);
        var button = new NitroButton
        {
            Content = Group("Face"),
            Selection = Group("Selection").Hidden(),
            Remaining = Ring(Place.Fill, Palette.Aqua),
            Charges = CountBadge(Place.Centre(-44, 42), "0", Palette.Aqua),
            IsFocusable = false,
        };
        Image bolt = Picture(Place.Centre(0, 2, 60), Icons.Nitro, Palette.Aqua);
        button.With(face, sheen, button.Selection, button.Remaining, bolt, button.Charges);
        return Group("Nitro", place.OrSized(Size, Size)).With(button.Content).Add(button)
            .Has(new TileSkin(button) { Sheen = sheen }).Keys(keys).Capped(keys, Place.Bottom(0, -26));
    }

    /// <summary>A small switch with an icon or a short word. It is underlined in sun while it is selected.</summary>
    public static PlateButton HudSwitch(Place place, Sprite? icon, string word, params Key[] keys)
    {
        PlateButton button = Button(place.OrSized(78, 48), word, ButtonStyle.Glass, icon).Unfocusable();
        button.Label.FontSize = icon is null ? 23 : 33;
        button.Selection.With(Block(Place.AlongBottom(0, 4, margin: 7).MovedBy(-4.5f, 0), Palette.Sun));
        return button.KeysWithCap(keys);
    }

    /// <summary>Only the picture: the game's own control turns it.</summary>
    public static Image SteeringWheel(Place place) =>
        Picture(place, DrivingSprites.SteeringWheel).Named("SteeringWheel").Pivoted();

    private static KitButton Held(Place place, Func<float, Sprite> shapeWithStroke, List<Graphic> marks, Key[] keys)
    {
        Image face = Stretched(Place.Fill, shapeWithStroke(0));
        Image edge = Stretched(Place.Fill, shapeWithStroke(2));
        var button = new KitButton { Content = Group("Face"), Selection = Group("Selection").Hidden() };
        button.Unfocusable().With([face, edge, button.Selection, .. marks]);
        return Group("Control", place).With(button.Content).Add(button)
            .Has(new HeldSkin(button) { Face = face, Edge = edge, Marks = [.. marks] })
            .Keys(keys).Capped(keys, Place.Bottom(0, -KeyCapHeight / 2));
    }
}
