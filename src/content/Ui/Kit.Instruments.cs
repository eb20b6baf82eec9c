/*
 * Builds a dial and a round map window. Each method first makes the parts that its component keeps
 * hold of, then lays them on a disc among fixed decoration, and last attaches the component to
 * that disc's element and returns it. What is passed to With earlier lies behind what comes later,
 * so the arguments are in drawing order.
 */
namespace Sundrift.Content.Ui;

// The two round read-outs of the drive.
public static partial class Kit
{
    /// <summary>Revs, gear, speed and nitro tanks in a dial, with health beneath. It is 312 across.</summary>
    public static Speedometer Speedometer(Place place)
    {
        // In degrees, the dial runs from -120 to 120, and the red zone takes the last 240 - 195 =
        // 45. RevRing has 48 segments of 7.5 degrees, so multiples of 7.5 keep segments whole: 195
        // is 26 of them.
        const float Start = -120;
        const float RedLine = 195;
        const float Sweep = 240;
        var dial = new Speedometer
        {
            Revs = RevArc(Palette.Sunset, Start, Sweep).Set(arc => arc.FillAmount = 0),
            Gear = Text(Place.Fill, "N", TypeScale.Action, Palette.Ink),
            Speed = Text(Place.Right(0, 0), "0", TypeScale.Hero.Running),
            Unit = Note(Place.Centre(0, -50), "KM/H"),
            Tanks = [Tank(-38), Tank(14), Tank(66)],
            Health = Caption(Place.Fill, Icons.Car, "100", TypeScale.Action, Palette.Mint),
        };
        // Its width sizes the group that holds both numbers, so the speed, set against the right
        // side, stays put as digits come and go.
        Label zeros =
            Text(Place.Left(0, 0), "000", TypeScale.Hero.Running, Palette.White.Fade(LeadingZeros.DimAlpha));
        return Disc(place, 312, Palette.Glass, Palette.Hairline).Named("Speedometer").With(
            RevArc(Palette.White.Fade(0.22f), Start, RedLine),
            RevArc(Palette.Coral.Fade(0.8f), Start + RedLine, Sweep - RedLine),
            dial.Revs,
            Plate(Place.Centre(0, 92, 54, 40), Palette.White).With(dial.Gear),
            Group("Speed", Place.Centre(-2, 12, zeros.PreferredWidth, 104))
                .With(zeros, dial.Speed).Has(new LeadingZeros(dial.Speed, zeros)),
            dial.Unit,
            Picture(Place.Centre(-82, -88, 25), Icons.Nitro, Palette.Aqua),
            Group("Tanks").With(dial.Tanks),
            Plate(Place.Centre(0, -138, 140, 44), Palette.Panel, Palette.White.Fade(0.28f)).With(dial.Health))
            .Element.Add(dial);

        // Tanks are 50 wide and their centres 52 apart, which leaves gaps of 2.
        static Image Tank(float x) => Cells(Place.Centre(x, -88, 50, 16), 1, 1, Palette.Aqua);

        static Image RevArc(Tint colour, float start, float sweep) =>
            Picture(Place.Sized(292, 292), DrivingSprites.RevRing, colour)
                .Set(arc => (arc.Fill, arc.FillStart, arc.FillSweep) = (Fill.Radial, start, sweep));
    }

    /// <summary>A round window on the map, 272 across. Markers are put in it with <c>With</c>.</summary>
    public static Minimap Minimap(Place place)
    {
        var map = new Minimap
        {
            Map = On("Map", Place.Sized(256, 256), new Image { IsRound = true }),
            Content = Group("Markers"),
            Pointer = Picture(Place.Centre(0, 0, 36), DrivingSprites.Pointer).Element,
            North = Disc(Place.Centre(0, 128), 32, Palette.White).Named("North")
                .With(Text(Place.Fill, "N", TypeScale.Key, Palette.Ink)).Element,
        };
        // The white rim follows the map to cover its edge, 258 over 256, and the pointer follows
        // the markers so that none hides it.
        return Disc(place, 272, Palette.Glass).Named("Minimap").With(
            map.Map,
            Picture(Place.Auto, ShapeSprites.Disc(258, 3), Palette.White.Fade(0.85f)),
            map.Content,
            Picture(Place.Sized(90, 90), ShapeSprites.Spot, Palette.White.Fade(0.16f)),
            map.Pointer,
            map.North).Element.Add(map);
    }
}
