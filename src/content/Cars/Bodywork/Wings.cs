/*
 * Adds the aerodynamic parts to the workshop's Model: a dorsal fin if the design has one, and at
 * most one wing. Lip and Roof are blades lofted along an edge of the body, while Hoop and Race
 * share Aerofoil, which stands on struts. Shapes cover the positive x half and rely on mirroring,
 * except the snorkel, which spans both halves and turns mirroring off for its own pieces.
 */
using Sundrift.Content.Cars.Designs;
using Sundrift.Content.Cars.Modelling;

namespace Sundrift.Content.Cars.Bodywork;

/// <summary>Spoilers, aerofoils and fins.</summary>
internal static class Wings
{
    public static void Build(Workshop shop, Greenhouse greenhouse)
    {
        CarDesign car = shop.Car;
        if (car.Has(Extras.DorsalFin))
        {
            AddDorsalFin(shop, greenhouse);
        }

        switch (car.Wing)
        {
            case Wing.Lip:
                Finish lip = car.Has(Extras.Splitter) ? Finish.Carbon : Finish.Paint;
                Blade(
                    lip, u => shop.Rear.Position(u * 0.8f, 0.999f), (0.12f, 0), (-0.05f, 0.055f), (-0.055f, 0.04f),
                    (-0.01f, -0.015f));
                break;
            case Wing.Roof:
                Finish roof = car.Has(Extras.BlackRoof) ? Finish.Piano : Finish.Paint;
                Blade(
                    roof, u => greenhouse.RoofPoint(u, greenhouse.RoofEndDistance - 0.07f), (0.1f, 0.006f),
                    (-0.25f, 0.008f), (-0.25f, -0.012f), (-0.08f, -0.07f));
                break;
            case Wing.Hoop:
                // The struts stand 0.01 inside the tips, so wing and struts read as one hoop; Race
                // sets them at 0.36, apart from its span.
                Aerofoil(shop, Finish.Paint, rise: 0.27f, span: car.HalfWidth - 0.2f, strutX: car.HalfWidth - 0.21f);
                break;
            case Wing.Race:
                Aerofoil(shop, Finish.Carbon, rise: 0.33f, span: car.HalfWidth - 0.14f, strutX: 0.36f);
                break;
        }

        // Evaluates edge at four u values, closer together towards the tip, and copies the (z, y)
        // profile to each resulting point.
        void Blade(Finish finish, Func<float, Vector3> edge, params (float Z, float Y)[] profile) => shop.Model.Loft(
            finish,
            smooth: false,
            [.. ((float[])[0, 0.4f, 0.75f, 1]).Select(edge)
                .Select(at => profile.Select(p => at + new Vector3(0, p.Y, p.Z)).ToArray())]);
    }

    private static void Aerofoil(Workshop shop, Finish finish, float rise, float span, float strutX)
    {
        // The deck is sampled at z + 0.2, within the strut's foot, which spans z + .14 to z + .32,
        // and lowered by 0.03 so that the strut sinks into the body.
        float z = shop.Car.TailZ + 0.2f, deck = shop.Shell.DeckHeight(strutX, z + 0.2f) - 0.03f, y = deck + rise;
        Vector2[] foil = Outline.Of(
            (.2f, .012f), (.12f, .03f), (-.06f, .026f), (-.18f, .05f), (-.18f, .012f), (.02f, -.02f));
        shop.Model.Loft(finish, smooth: true, Rib(0, -0.03f), Rib(span * 0.55f, -0.018f), Rib(span, 0.02f));
        shop.Model.Prism(
            finish, strutX - 0.012f, strutX + 0.012f,
            Outline.Of((z + .32f, deck), (z + .12f, y), (z - .04f, y), (z + .14f, deck)));
        shop.Model.Prism(
            Finish.Paint, span, span + 0.012f,
            Outline.Of((z + .21f, y - .04f), (z + .16f, y + .04f), (z - .18f, y + .095f), (z - .13f, y - .05f)));

        Vector3[] Rib(float x, float sweep) => [.. foil.Select(p => new Vector3(x, y + p.Y, z + p.X + sweep))];
    }

    // A snorkel on the roof runs back into a fin that reaches the wing.
    private static void AddDorsalFin(Workshop shop, Greenhouse greenhouse)
    {
        Vector3 crest = greenhouse.RoofPoint(0, greenhouse.RoofEndDistance - 0.25f);
        float end = shop.Car.TailZ + 0.36f, deck = shop.Shell.DeckHeight(0, end) - 0.03f;
        // Half the thickness; mirroring makes the fin 0.028 wide.
        shop.Model.Prism(
            Finish.Paint, 0, 0.014f,
            Outline.Of((crest.Z - .2f, crest.Y + .03f), (end, deck + .36f), (end, deck), (crest.Z - 1.2f, deck + .1f)));
        // Ring runs from -1 to 1 times the width, so mirroring would double it. Later parts expect
        // Mirrored to be on again.
        shop.Model.Mirrored = false;
        shop.Model.Loft(
            Finish.Paint, smooth: false, Ring(.15f, .085f, 0), Ring(.13f, .09f, -.3f), Ring(.02f, .02f, -1));
        shop.Model.Flat(Finish.Void, Vector3.UnitZ, Ring(.125f, .068f, .003f));
        shop.Model.Mirrored = true;

        // The square of back gives a sag that grows along the snorkel: 0.0135 at -.3 and 0.15 at
        // -1.
        Vector3[] Ring(float width, float height, float back) =>
        [
            .. Outline.Of((-1, -.3f), (-.8f, .75f), (0, 1), (.8f, .75f), (1, -.3f))
                .Select(p => crest + new Vector3(p.X * width, p.Y * height + back * back * -.15f, back)),
        ];
    }
}
