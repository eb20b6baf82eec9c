/*
 * Makes the openings around the wheels at +Axle and -Axle. A coarse car gets a flat dark plate on
 * the flank; otherwise the flank is cut, a flare hides the rough edge, a dark plate closes the
 * well and a prism fills the underbody. Arch supplies the outlines of the openings, and WellX the
 * plane where well, flare and underbody meet, so a change to either moves its users together.
 */
using Sundrift.Content.Cars.Designs;
using Sundrift.Content.Cars.Modelling;
using static System.MathF;
using static Sundrift.Content.Cars.Modelling.Shaping;

namespace Sundrift.Content.Cars.Bodywork;

/// <summary>Arch openings, their flares, the dark wells behind them and the underbody.</summary>
internal static class WheelArches
{
    public static void Build(Workshop shop)
    {
        foreach (float z in (float[])[shop.Car.Axle, -shop.Car.Axle])
        {
            if (shop.Coarse)
            {
                // One flat plate just proud of the body: cheaper and tidier than tracing the facets.
                shop.Model.Flat(
                    Finish.Void, Vector3.UnitX,
                    Arch(shop, z, shop.Car.ArchRadius + 0.015f, 6).AtX(shop.Car.HalfWidth + 0.002f));
                continue;
            }

            // The hole is rough and oversized; the flare covers its edge.
            Vector2[] hole = Arch(shop, z, shop.Car.ArchRadius + 0.02f, 7);
            // The two end points drop to y = 0, so that the cut runs out past the sill and leaves
            // no strip of skin under the opening.
            shop.Side.Cut([hole[0] with { Y = 0 }, .. hole[1..^1], hole[^1] with { Y = 0 }]);
            AddFlare(shop, z);
            AddWell(shop, hole);
        }

        if (!shop.Coarse)
        {
            CarDesign car = shop.Car;
            float y = car.Clearance + 0.02f, front = car.NoseZ - 0.45f, rear = car.TailZ + 0.4f;
            shop.Model.Prism(Finish.Void, 0, WellX(car), Outline.Of(
                (rear, shop.Shell.Floor(rear) + 0.03f), (-car.Axle, y), (car.Axle, y),
                (front, shop.Shell.Floor(front) + 0.03f), (0, y + 0.12f)));
        }
    }

    /// <summary>
    /// A plane 0.1 inboard of the tyre's inner face: Track 1.6 and Width 0.24 give 0.8 - 0.12 - 0.1
    /// = 0.58.
    /// </summary>
    private static float WellX(CarDesign car) => car.Track / 2 - car.Wheel.Width / 2 - 0.1f;

    /// <summary>
    /// Returns steps + 3 points, from the front foot over the top to the rear foot. Equal step
    /// counts give matching indices, which AddFlare needs to pair its three outlines.
    /// </summary>
    private static Vector2[] Arch(Workshop shop, float z, float radius, int steps)
    {
        CarDesign car = shop.Car;
        bool squared = car.Has(Extras.Cladding);
        var points = new List<Vector2> { new(z + radius * 0.99f, shop.Shell.Floor(z + radius)) };
        for (int i = 0; i <= steps; i++)
        {
            float start = squared ? 0.3f : 0;
            Vector2 spoke = Polar(float.Lerp(start, PI - start, (float)i / steps));
            // Pushes the circle out to a cubic superellipse: factor 1 straight up, about 1.12 at
            // 45 degrees. At the start angle of 0.3 the spoke reaches 0.99 of the radius sideways,
            // in line with the feet, so the sides drop straight.
            float squaring = squared ? Pow(Pow(Abs(spoke.X), 3) + Pow(Abs(spoke.Y), 3), -1 / 3f) : 1;
            points.Add(new Vector2(z, car.Wheel.Radius) + spoke * radius * squaring);
        }

        points.Add(new Vector2(z - radius * 0.99f, shop.Shell.Floor(z - radius)));
        return [.. points];
    }

    private static void AddFlare(Workshop shop, float z)
    {
        const int Steps = 20;
        CarDesign car = shop.Car;
        bool clad = car.Has(Extras.Cladding);
        Vector2[] outer = Arch(shop, z, car.ArchRadius + (clad ? 0.075f : 0.045f + car.Flare), Steps);
        Vector2[] lip = Arch(shop, z, car.ArchRadius + (clad ? 0.05f : 0.02f), Steps);
        Vector2[] edge = Arch(shop, z, car.ArchRadius, Steps);
        Point[][] ribs = [.. edge.Select((_, i) => Rib(i))];
        for (int i = 0; i + 1 < ribs.Length; i++)
        {
            // Steps over the pairs of a rib. Crest and rim occur twice with different normals,
            // which keeps their creases sharp; the last pair, j = 4, is the dark return.
            for (int j = 0; j < 6; j += 2)
            {
                Finish finish = j == 4 ? Finish.Void : clad ? Finish.Plastic : Finish.Paint;
                Point[] quad = [ribs[i][j], ribs[i][j + 1], ribs[i + 1][j + 1], ribs[i + 1][j]];
                shop.Skin.Faces.Add(new Face(quad, Panel.Flare, finish));
            }
        }

        // Pairs of points: the blend out of the body, the flat lip, and the return into the well.
        Point[] Rib(int i)
        {
            Point body = shop.Side.PointAt(outer[i]);
            Vector2 spoke = Vector2.Normalize(outer[i] - edge[i]);
            Vector3 radial = new(0, spoke.Y, spoke.X);
            // Taking the wider of the two samples keeps the lip from sinking into a flank whose
            // width changes across the flare.
            float x = Max(shop.Side.PointAt(edge[i]).Position.X, body.Position.X) + car.Flare;
            Vector3 crest = new(x - 0.002f, lip[i].Y, lip[i].X), rim = new(x, edge[i].Y, edge[i].X);

            // Ideal normals, not the facets' own: the highlight must sweep round the arch in one line.
            Vector3 slope = Unit(
                Vector3.UnitX + radial * (0.3f + car.Flare * 9) + Vector3.UnitY * 0.25f * spoke.Y * spoke.Y);
            Vector3 flat = Unit(Vector3.UnitX + radial * 0.1f);
            return
            [
                new(body.Position + Vector3.UnitX * 0.002f, slope - radial * 0.12f), new(crest, slope),
                new(crest, flat), new(rim, flat),
                new(rim, -radial), new(rim with { X = WellX(car) }, -radial),
            ];
        }
    }

    private static void AddWell(Workshop shop, Vector2[] arch) =>
        shop.Model.Flat(Finish.Void, Vector3.UnitX, arch.AtX(WellX(shop.Car)));
}
