/*
 * Adds small bodywork features to one car by drawing outlines on the workshop's Side (z, y) and
 * Top (x, z) stencils, or by adding solids straight to its Model. Build runs five independent
 * steps that read the design and leave their results in the shared workshop. Geometry is given for
 * the positive x half, because the Model mirrors what it receives; a piece that spans both halves
 * must switch Mirrored off and back on.
 */
using Sundrift.Content.Cars.Designs;
using Sundrift.Content.Cars.Modelling;
using static System.MathF;
using static Sundrift.Content.Cars.Modelling.Shaping;

namespace Sundrift.Content.Cars.Bodywork;

/// <summary>Shut lines, handles, vents, skirts and mirrors: the small things that give a car its scale.</summary>
internal static class PanelDetails
{
    private const float Gap = 0.007f;

    public static void Build(Workshop shop, Greenhouse greenhouse)
    {
        AddDoors(shop);
        AddBonnet(shop);
        AddSideVents(shop);
        AddSkirt(shop);
        AddMirror(shop, greenhouse);
    }

    private static void AddDoors(Workshop shop)
    {
        CarDesign car = shop.Car;
        float sill = car.Clearance + 0.06f, front = Min(car.Cabin.Cowl - 0.08f, car.Axle - car.ArchRadius - 0.13f);
        // The foot of a rear shut line stays at least 0.13 ahead of the rear arch. With Axle 1.3
        // and ArchRadius 0.35 the limit is z = -0.82, and front is capped at 0.82 in the same way.
        float archLimit = -car.Axle + car.ArchRadius + 0.13f;
        Line((front - 0.04f, car.Belt[front]), (front, car.Belt[front] - 0.22f), (front - 0.02f, sill));
        foreach (float z in car.Cabin.Doors)
        {
            // A door edge beyond the limit is bent forward round the arch: with a limit of -0.82,
            // z = -1 puts the foot at -0.82 instead of -0.88 and the point above it at -0.88
            // instead of -0.97, while the top stays at z.
            float top = car.Belt[z], foot = Max(z + 0.12f, archLimit);
            Line(
                (z, top), (z, top - 0.17f), (Max(z + 0.03f, archLimit - 0.06f), float.Lerp(sill, top, 0.42f)),
                (foot, sill));
            if (!car.Has(Extras.SideIntake))
            {
                float y = float.Lerp(car.Clearance, top, 0.735f);
                Finish handle = car.Has(Extras.Brightwork) ? Finish.Chrome : Finish.Piano;
                shop.Side.Recess(
                    Outline.Rectangle(z + 0.08f, y - 0.014f, z + 0.25f, y + 0.014f), -0.014f, 0.004f, handle, handle);
            }
        }

        void Line(params (float Z, float Y)[] path) =>
            shop.Side.Stroke(Outline.Of(path), Gap, Finish.Void, lift: 0.005f);
    }

    private static void AddBonnet(Workshop shop)
    {
        CarDesign car = shop.Car;
        float back = car.Cabin.Cowl + 0.06f, nose = car.NoseZ - car.Nose[9].Inset - 0.03f;
        float edge = shop.Shell.DeckEdge(back) - 0.07f, corner = nose - car.Sweep.Front * 0.5f;
        shop.Top.Stroke(
            Outline.Of((edge, back), (edge - 0.1f, corner), (0.32f, nose - car.Sweep.Front * 0.16f), (-0.01f, nose)),
            Gap,
            Finish.Void);

        // The maker's mark: a small half sun on the nose.
        Vector2[] badge = [.. Enumerable.Range(0, 4)
            .Select(i => Polar(PI / 2 * i / 3) * new Vector2(0.035f, -0.045f) + new Vector2(0, nose - 0.05f))];
        // The badge points lie at 0, 30, 60 and 90 degrees on a quarter ellipse, 0.035 wide and
        // running 0.045 back. The extra first point closes it at the centre, and mirroring
        // supplies the other quarter.
        shop.Top.Overlay([new Vector2(0, nose - 0.05f), .. badge], Finish.Chrome);
        float middle = float.Lerp(back + 0.2f, nose, 0.45f);
        if (car.Has(Extras.BonnetVents))
        {
            Vector2[] vent = Outline.Of(
                (0.1f, middle + 0.17f), (0.27f, middle + 0.11f), (0.33f, middle - 0.13f), (0.14f, middle - 0.07f));
            shop.Top.Recess(vent, 0.022f, 0.012f, Finish.Void, Finish.Grille);
        }

        if (car.Has(Extras.BonnetScoop))
        {
            float y = shop.Top.PointAt(new Vector2(0.01f, middle + 0.15f)).Position.Y;
            float rear = shop.Top.PointAt(new Vector2(0.01f, middle - 0.4f)).Position.Y;
            Vector3[] mouth = Ring(0.25f, y - 0.02f, 0.078f, middle + 0.15f);
            // These rings already run from +x to -x, so mirroring would double them. It must be on
            // again before the method returns, since later parts share this Model.
            shop.Model.Mirrored = false;
            shop.Model.Loft(Finish.Paint, smooth: false, mouth, Ring(0.22f, rear - 0.02f, 0.018f, middle - 0.4f));
            // Slightly smaller than the mouth and 0.003 ahead of it, so the dark face covers the
            // open end and leaves a painted rim.
            shop.Model.Flat(Finish.Void, Vector3.UnitZ, Ring(0.225f, y, 0.046f, middle + 0.153f));
            shop.Model.Mirrored = true;
        }

        static Vector3[] Ring(float x, float y, float height, float z) =>
            [new(x, y, z), new(x - 0.04f, y + height, z), new(0.04f - x, y + height, z), new(-x, y, z)];
    }

    private static void AddSideVents(Workshop shop)
    {
        CarDesign car = shop.Car;
        if (car.Has(Extras.SideIntake))
        {
            // The hindmost point, z - 0.05, clears the arch radius by 0.04. The top follows the
            // belt, but the lowest points are fixed at y = 0.3.
            float z = -car.Axle + car.ArchRadius + 0.09f, top = float.Lerp(car.Clearance, car.Belt[z], 0.78f);
            Vector2[] scoop = Outline.Of(
                (z - 0.05f, top), (z + 0.55f, top - 0.05f), (z + 0.3f, top - 0.14f), (z + 0.17f, 0.3f),
                (z + 0.03f, 0.3f));
            shop.Side.Recess(scoop, 0.06f, 0.02f, Finish.Carbon, Finish.Grille);
        }

        if (car.Has(Extras.FenderVent))
        {
            float z = car.Axle - car.ArchRadius - 0.07f, top = float.Lerp(car.Clearance, car.Belt[z], 0.72f);
            shop.Side.Recess(
                Outline.Of((z + 0.02f, top), (z - 0.22f, top), (z - 0.18f, top - 0.045f), (z - 0.01f, top - 0.07f)),
                0.02f,
                0.008f, shop.Accent, Finish.Grille);
        }
    }

    // A dark band along the bottom makes the flank look lower and slimmer than it is.
    private static void AddSkirt(Workshop shop)
    {
        CarDesign car = shop.Car;
        // Both ends stop 0.03 short of the arch radius. Cladding takes precedence, so a car that
        // also has a splitter gets no carbon blade here.
        float end = car.Axle - car.ArchRadius - 0.03f, y = car.Clearance;
        if (car.Has(Extras.Cladding))
        {
            shop.Side.Overlay(Outline.Rectangle(-end, y, end, y + 0.11f), Finish.Plastic, 0.008f);
        }
        else if (car.Has(Extras.Splitter))
        {
            shop.Model.Loft(Finish.Carbon, smooth: true, Blade(-end, 0.03f), Blade(0, 0.012f), Blade(end, 0.016f));
        }

        // A triangular section whose top is tucked 0.005 inside the flank, so no gap shows.
        // Sampling x at this z lets the blade follow the body's plan shape.
        Vector3[] Blade(float z, float reach)
        {
            float x = shop.Side.PointAt(new Vector2(z, y + 0.06f)).Position.X;
            return [new(x - 0.005f, y + 0.055f, z), new(x + reach, y - 0.012f, z), new(x - 0.15f, y - 0.012f, z)];
        }
    }

    private static void AddMirror(Workshop shop, Greenhouse greenhouse)
    {
        CarDesign car = shop.Car;
        float z = float.Lerp(car.Cabin.Cowl, car.Cabin.Header, 0.38f), scale = car.Has(Extras.Cladding) ? 1.25f : 1;
        Vector3 root = new(greenhouse.BaseWidth(z) + 0.015f, car.Belt[z] - 0.01f, z);
        Vector3 centre = root + new Vector3(0.125f, 0.07f, -0.03f) * scale;
        Vector2[] face = Outline.Of(
            (-.08f, -.025f), (-.05f, -.042f), (.06f, -.032f), (.088f, 0), (.08f, .04f), (-.06f, .042f)).Rounded(.02f);
        Finish shell = car.Has(Extras.BlackRoof | Extras.Cladding) ? Finish.Piano : Finish.Paint;
        shop.Model.Loft(shell, smooth: true, Ring(1, -0.03f), Ring(0.92f, 0.015f), Ring(0.45f, 0.052f));
        // The glass is flat, but its normals fan out from the centre, so it shades like a convex
        // mirror: a point 0.07 to the side gets a sideways tilt of 0.21 against 1 backwards.
        shop.Model.Polygon(
            Finish.MirrorGlass, [.. Ring(0.86f, -0.032f).Select(p => new Point(p, (p - centre) * 3 - Vector3.UnitZ))]);
        shop.Model.Tube(Finish.Piano, 0.016f, 4, root, centre + new Vector3(-0.04f, -0.025f, 0));

        // The outer side trails: at p.X = 0.08 and size 1 the point moves 0.02 back, before
        // scaling.
        Vector3[] Ring(float size, float depth) =>
            [.. face.Select(p => centre + new Vector3(p * size, depth - p.X * size * 0.25f) * scale)];
    }
}
