/*
 * Builds the tail of a car on the workshop's Rear fascia: lamps first, then the bumper, then
 * exhausts. Positions are (u, v) pairs, u growing from the centre outwards and v from the lower
 * edge up, and the fascia turns them into points on the body. Drawing covers one half, and the
 * mirrored Model supplies the other. Lamp and bumper choices are linked, as the number plate has
 * to avoid the lamp panel.
 */
using Sundrift.Content.Cars.Designs;
using Sundrift.Content.Cars.Modelling;
using static Sundrift.Content.Cars.Bodywork.Fascia;

namespace Sundrift.Content.Cars.Bodywork;

/// <summary>Tail lamps, bumpers and exhausts: the side of the car the player sees most.</summary>
internal static class RearEnd
{
    public static void Build(Workshop shop)
    {
        TailLampStyles.Build(shop, shop.Rear);
        AddBumper(shop, shop.Rear);
        // A coarse car therefore gets no entries in shop.Exhausts from here.
        if (!shop.Coarse)
        {
            AddExhausts(shop, shop.Rear);
        }
    }

    public static void AddChromeBumper(Fascia f, float v) =>
        f.Sweep(
            Finish.Chrome, v, 1.25f, smooth: true, (-.02f, .036f), (.04f, .03f), (.056f, 0), (.035f, -.032f),
            (-.03f, -.036f));

    private static void AddBumper(Workshop shop, Fascia f)
    {
        switch (shop.Car.Rear.Bumper)
        {
            case RearBumper.Diffuser:
                f.Board.Recess(
                    f.Shape((Centre, -.05f), (.98f, -.05f), (.9f, .2f), (.76f, .29f), (Centre, .29f)), .022f, .012f,
                    Finish.Piano, Finish.Plastic.Darker(.6f));
                f.Line(Finish.Void, .036f, .003f, (.66f, .365f), (.98f, .35f));
                // Lies on the dark line before it: lift .006 over .003, and .016 wide against
                // .036, which leaves a dark border of .01 above and below.
                f.Line(Finish.Reflector, .016f, .006f, (.69f, .364f), (.95f, .352f));
                AddFins(shop, .2f, [.1f, .3f]);
                bool lampPanel = shop.Car.Rear.Lamps == TailLamps.Rings;
                // The Rings lamps sit in a panel that reaches down to v = .63, so the plate moves
                // from .615 to .42 and the line below is left out.
                f.NumberPlate(lampPanel ? .42f : .615f, .016f);
                if (!lampPanel)
                {
                    f.Line(Finish.Void, .007f, .003f, (Centre, .51f), (.5f, .51f), (.6f, .7f));
                }

                break;
            case RearBumper.Race:
                f.Intake(f.Shape((Centre, -.05f), (.7f, -.05f), (.6f, .3f), (.4f, .5f), (Centre, .5f)), Finish.Carbon);
                f.Intake(f.Shape((.76f, .12f), (1.06f, .12f), (1.06f, .48f), (.6f, .44f)), Finish.Paint, .02f);
                f.Sweep(
                    Finish.Carbon.Darker(2), .21f, .66f, smooth: false, (-.05f, .012f), (.025f, .01f), (-.05f, -.04f));
                AddFins(shop, .21f, [.1f, .3f, .5f]);
                f.NumberPlate(.36f, .005f);
                break;
            case RearBumper.Chrome:
                AddChromeBumper(f, .48f);
                f.NumberPlate(.26f, .03f);
                break;
            case RearBumper.Skid:
                f.Cladding(f.Box(Centre, 0, f.ArchU, .3f));
                f.Line(Finish.Alloy, .07f, .02f, (Centre, .06f), (.42f, .06f));
                f.Line(Finish.Reflector, .02f, .014f, (.68f, .23f), (.92f, .23f));
                // At .21 the plate lies on the cladding, which ends at v = .3.
                f.NumberPlate(shop.Car.Has(Extras.CargoBed) ? .21f : .65f, .022f);
                break;
        }
    }

    private static void AddFins(Workshop shop, float height, float[] positions)
    {
        // Coarse cars get no fins. Mirroring doubles the rest, so the two positions of the
        // Diffuser make four fins.
        foreach (float u in shop.Coarse ? [] : positions)
        {
            Vector3 top = shop.Rear.Position(u, height), bottom = shop.Rear.Position(u, 0.001f);
            shop.Model.Prism(Finish.Carbon.Darker(2), top.X - .008f, top.X + .008f, Outline.Of(
                (top.Z + .03f, top.Y), (top.Z - .01f, top.Y - .02f), (top.Z + .01f, bottom.Y - .01f),
                (bottom.Z + .2f, bottom.Y - .03f)));
        }
    }

    private static void AddExhausts(Workshop shop, Fascia f)
    {
        (float U, float V, float Radius, float Widen)[] pipes = shop.Car.Rear.Exhaust switch
        {
            Exhaust.Quad => [(.56f, .14f, .044f, 1), (.68f, .14f, .044f, 1)],
            Exhaust.Twin => [(.6f, .12f, .043f, 1.55f)],
            Exhaust.High => [(.32f, .36f, .058f, 1.15f)],
            _ => [(.6f, .06f, .042f, 1)],
        };
        foreach (var (u, v, radius, widen) in pipes)
        {
            Matrix4x4 place = Solids.AlongZ(f.Position(u, v), -1, widen);
            // The mouth is recorded once per pipe, for one side of the car; Quad therefore adds
            // two entries, not four.
            shop.Exhausts.Add(place.Translation);

            // Dark sleeve, thin lip: a fat bright ring round a black hole reads as a cartoon eye.
            shop.Model.Lathe(Finish.Alloy.Darker(.12f), 10, place, (-.05f, radius), (.028f, radius));
            shop.Model.Lathe(Finish.Alloy, 10, place, (.028f, radius), (.032f, radius * .84f));
            // Starts at the inner edge of the lip and sinks from .032 to .02 at the centre, so the
            // hole looks hollow.
            shop.Model.Lathe(Finish.Void, 10, place, (.032f, radius * .84f), (.02f, 0));
        }
    }
}
