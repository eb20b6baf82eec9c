/*
 * Adds optional parts to a car body, either in full through Build or in a reduced form through
 * BuildCoarse. Both read the design's extras and place parts by points taken from the greenhouse
 * and the shell, so those must be ready beforehand. Solid parts go into the shop's model, while
 * flat ones are overlaid on the roof or top surface. Z grows towards the nose and distances along
 * the roof grow towards the tail, and x is measured outwards from the centre line.
 */
using Sundrift.Content.Cars.Designs;
using Sundrift.Content.Cars.Modelling;
using static System.MathF;
using static Sundrift.Content.Cars.Modelling.Shaping;

namespace Sundrift.Content.Cars.Bodywork;

/// <summary>The bolt-on parts that change a silhouette.</summary>
internal static class Accessories
{
    public static void Build(Workshop shop, Greenhouse greenhouse)
    {
        CarDesign car = shop.Car;
        Wings.Build(shop, greenhouse);
        AddHighBrakeLight(shop, greenhouse);
        if (car.Has(Extras.RoofFin))
        {
            // The outline is given as z and y pairs, and the prism stretches it from x 0 to 0.012.
            // The fin rises over 0.21 from its front foot to a peak 0.06 above the roof, and its
            // rear foot is sunk by 0.01.
            Vector3 fin = greenhouse.RoofPoint(0, greenhouse.RoofEndDistance - 0.16f);
            Vector2[] outline = Outline.Of((fin.Z + .2f, fin.Y), (fin.Z - .01f, fin.Y + .06f), (fin.Z, fin.Y - .01f));
            shop.Model.Prism(Finish.Piano, 0, 0.012f, outline);
        }

        if (car.Has(Extras.RoofRails))
        {
            AddRoofRails(shop, greenhouse);
        }

        if (car.Has(Extras.EngineLouvres))
        {
            AddLouvres(greenhouse);
        }

        if (car.Has(Extras.CargoBed))
        {
            AddCargoBed(shop);
        }

        if (car.Has(Extras.RallyKit))
        {
            AddRallyKit(shop, greenhouse);
        }

        if (car.Has(Extras.OpenTop))
        {
            AddSeatFairings(shop);
        }
    }

    /// <summary>Traffic keeps only what shows from a distance.</summary>
    public static void BuildCoarse(Workshop shop, Greenhouse greenhouse)
    {
        CarDesign car = shop.Car;
        float x = shop.Shell.DeckEdge(0) - 0.08f;
        if (car.Has(Extras.CargoBed))
        {
            // The bed is a flat patch here, where AddCargoBed cuts a real recess, so it adds no
            // depth and no hoop.
            shop.Top.Overlay(
                Outline.Rectangle(-0.05f, car.TailZ + 0.24f, x, car.Cabin.Base - 0.12f), Finish.Plastic, 0.015f);
        }

        if (car.Has(Extras.TaxiSign))
        {
            Vector3 at = greenhouse.RoofPoint(0, (greenhouse.HeaderDistance + greenhouse.RoofEndDistance) / 2);
            Vector2[] sign = Outline.Of((at.Z + .1f, at.Y - .03f), (at.Z, at.Y + .15f), (at.Z - .1f, at.Y - .03f));
            shop.Model.Prism(Finish.FogLight, 0, 0.22f, sign);
        }

        // Mirrors are added whatever the extras. They start 0.03 inside the cabin's side, so no
        // gap shows at the root, and reach 0.22 beyond it.
        float z = float.Lerp(car.Cabin.Cowl, car.Cabin.Header, 0.3f), y = car.Belt[z], root = greenhouse.BaseWidth(z);
        Vector2[] mirror = Outline.Of((z + .07f, y + .05f), (z - .03f, y + .12f), (z - .03f, y));
        shop.Model.Prism(Finish.Plastic, root - 0.03f, root + 0.22f, mirror);
    }

    private static void AddHighBrakeLight(Workshop shop, Greenhouse greenhouse)
    {
        Finish lamp = Finish.TailLight.Darker(0.3f);
        // The wing is tested first, so an open car with a roof wing still gets a lamp. That lamp
        // is a solid bar starting 0.23 behind a point just ahead of the roof's end. Without the
        // wing it is a strip laid on the surface 0.055 past the roof's end.
        if (shop.Car.Wing == Wing.Roof)
        {
            Vector3 edge = greenhouse.RoofPoint(0, greenhouse.RoofEndDistance - 0.07f);
            Vector2[] outline = Outline.Rectangle(edge.Z - .254f, edge.Y - .012f, edge.Z - .23f, edge.Y + .004f);
            shop.Model.Prism(lamp, 0, 0.16f, outline);
        }
        else if (!shop.Car.Has(Extras.OpenTop))
        {
            float along = greenhouse.RoofEndDistance + 0.055f;
            greenhouse.Roof.Overlay(Outline.Rectangle(-0.01f, along, 0.17f, along + 0.022f), lamp);
        }
    }

    private static void AddRoofRails(Workshop shop, Greenhouse greenhouse)
    {
        float from = greenhouse.HeaderDistance + 0.2f, to = greenhouse.RoofEndDistance - 0.1f;
        shop.Model.Tube(
            Finish.Alloy, 0.019f, 4, At(0, -0.01f), At(0.07f, 0.045f), At(0.5f, 0.045f), At(0.93f, 0.045f),
            At(1, -0.01f));

        // Turns a share of the rail's length into a point near the roof's edge. With the header at
        // 1 and the roof's end at 2, the rail runs from 1.2 to 1.9 and t = 0.5 gives 1.55. A lift
        // of -0.01 buries the two ends in the roof.
        Vector3 At(float t, float lift) => greenhouse.RoofPoint(0.93f, float.Lerp(from, to, t)) + Vector3.UnitY * lift;
    }

    private static void AddLouvres(Greenhouse greenhouse)
    {
        for (int i = 0; i < 4; i++)
        {
            // The strips start at 0.5, 0.615, 0.73 and 0.845 of the way from the roof's end to the
            // greenhouse's end. Each is 0.075 long whatever the car, so they would touch if that
            // stretch were shorter than about 0.65.
            float along = float.Lerp(greenhouse.RoofEndDistance, greenhouse.EndDistance, 0.5f + i * 0.115f);
            greenhouse.Roof.Overlay(Outline.Rectangle(-0.01f, along, 0.52f - i * 0.03f, along + 0.075f), Finish.Void);
        }
    }

    private static void AddSeatFairings(Workshop shop)
    {
        // The deck's height is read once, at the roof's end, and serves all four sections. Taking
        // off 0.02 buries the feet of the humps.
        float z = shop.Car.Cabin.RoofEnd, y = shop.Shell.DeckHeight(0.36f, z) - 0.02f;
        shop.Model.Loft(
            Finish.Paint, smooth: true, Hump(0.2f, 0.18f, z + 0.02f), Hump(0.2f, 0.16f, z - 0.25f),
            Hump(0.17f, 0.1f, z - 0.55f), Hump(0.11f, 0.02f, z - 0.88f, sink: 0.06f));

        // Seven points make a half circle around x = 0.36, from the outer foot over the top to the
        // inner foot. The last section is 0.02 high but sunk by 0.06, so its top lies 0.04 below
        // the base height and the tail runs into the deck.
        Vector3[] Hump(float width, float height, float at, float sink = 0) =>
            [.. Enumerable.Range(0, 7).Select(i => Polar(PI * i / 6))
                .Select(p => new Vector3(0.36f + p.X * width, y - sink + p.Y * height, at))];
    }

    private static void AddCargoBed(Workshop shop)
    {
        CarDesign car = shop.Car;
        float front = car.Cabin.Base - 0.12f, x = shop.Shell.DeckEdge(-car.Axle) - 0.06f, y = car.Belt[front];
        shop.Top.Recess(
            Outline.Rectangle(-0.05f, car.TailZ + 0.24f, x, front), 0.26f, 0.03f, Finish.Plastic,
            Finish.Plastic.Darker(0.6f));
        float top = car.Cabin.Height - 0.02f;
        shop.Model.Tube(
            Finish.Piano, 0.035f, 6, new(x + 0.02f, y, front - 0.06f), new(x - 0.12f, top - 0.08f, front - 0.06f),
            new(x - 0.22f, top, front - 0.06f), new(0, top, front - 0.06f));
        // The stay rises from 0.85 behind the bed's front edge and ends 0.02 below and behind the
        // hoop's upper bend, so the two tubes overlap there.
        shop.Model.Tube(
            Finish.Piano, 0.03f, 6, new(x + 0.02f, y, front - 0.85f), new(x - 0.12f, top - 0.1f, front - 0.08f));
    }

    private static void AddRallyKit(Workshop shop, Greenhouse greenhouse)
    {
        CarDesign car = shop.Car;
        foreach (float axle in (float[])[car.Axle, -car.Axle])
        {
            // Z falls towards the tail, so subtracting the arch radius lands behind the wheel on
            // both axles. With an axle at 1.3 and a radius of 0.35 the flaps hang at 0.94 and
            // -1.66.
            float z = axle - car.ArchRadius - 0.01f;
            shop.Model.Prism(
                Finish.Reflector with { Gloss = 0.1f }, car.HalfWidth - 0.2f, car.HalfWidth + 0.02f,
                Outline.Of((z, 0.3f), (z - 0.012f, 0.3f), (z - 0.04f, 0.1f)));
        }

        shop.Front.RoundLamp(0.17f, 0.78f, 0.078f, Finish.Piano, Finish.FogLight, 0.08f);
        Vector3 vent = greenhouse.RoofPoint(0, greenhouse.HeaderDistance + 0.14f);
        shop.Model.Prism(
            Finish.Piano, 0, 0.14f,
            Outline.Of((vent.Z, vent.Y - 0.01f), (vent.Z + 0.01f, vent.Y + 0.05f), (vent.Z - 0.36f, vent.Y + 0.005f)));
    }
}
