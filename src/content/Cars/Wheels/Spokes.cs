/*
 * Adds a rim's spokes to a model as bars with a front face and two side walls, open at the back.
 * Build goes round the circle and calls Branch once for a straight spoke, or for a forked one
 * twice, with a third call for a stem if the fork starts far enough out. Branch takes steps from 0
 * at the hub to 1 at the rim; Centre places them on the middle line and Edge finds the corners
 * either side of it.
 */
using Sundrift.Content.Cars.Designs;
using Sundrift.Content.Cars.Modelling;
using static System.MathF;
using static Sundrift.Content.Cars.Modelling.Shaping;

namespace Sundrift.Content.Cars.Wheels;

/// <summary>The spokes of a rim: straight, forked or curled.</summary>
internal static class Spokes
{
    public static void Build(Model model, Finish metal, RimDesign design, float rim, float inner, float x)
    {
        for (int i = 0; i < design.Spokes; i++)
        {
            float angle = Tau * i / design.Spokes + PI / 2;
            if (design.Fork == 0)
            {
                Branch(angle, 0, [0, 1]);
                continue;
            }

            // The stem runs 0.05 past the fork to overlap the roots of the arms: a fork at 0.4 has
            // a stem from 0 to 0.45. Nearer the hub than 0.1 there is no stem.
            if (design.ForkAt > 0.1f)
            {
                Branch(angle, 0, [0, design.ForkAt + 0.05f]);
            }

            Branch(angle, design.Fork / 2, [design.ForkAt, 1]);
            Branch(angle, -design.Fork / 2, [design.ForkAt, 1]);
        }

        // A bright face between two darker, splayed sides reads as cast metal even when small.
        void Branch(float angle, float spread, float[] steps)
        {
            Vector2[] path = [.. steps.Select(Centre)];
            // Offsetting the line by 1 and taking the line away leaves the sideways direction at
            // each step.
            Vector2[] across = [.. Outline.Offset(path, 1, closed: false).Select((p, k) => p - path[k])];
            for (int k = 0; k + 1 < steps.Length; k++)
            {
                model.Polygon(
                    metal, [Edge(k, -1, false), Edge(k, 1, false), Edge(k + 1, 1, false), Edge(k + 1, -1, false)]);
                foreach (int side in (int[])[-1, 1])
                {
                    Vector3 facing = new(0.3f, across[k].Y * side, across[k].X * side);
                    model.Flat(
                        metal.Darker(0.55f), facing, Edge(k, side, false).Position, Edge(k, side, true).Position,
                        Edge(k + 1, side, true).Position, Edge(k + 1, side, false).Position);
                }
            }

            Vector2 Centre(float t)
            {
                // At the fork t equals ForkAt, so both arms start on the stem's line and part only
                // beyond it. With a fork at 0 they are apart from the start.
                float parting = t > design.ForkAt || design.ForkAt == 0 ? spread : 0;
                // The twist grows with the square of t, so a spoke leaves the hub nearly straight:
                // halfway out it has turned a quarter of the full twist.
                return Polar(angle + design.Twist * t * t + parting) * float.Lerp(rim * 0.18f, inner + 0.004f, t);
            }

            Point Edge(int k, int side, bool back)
            {
                float t = steps[k], half = float.Lerp(design.RootWidth, design.TipWidth, t) * rim / 2;
                // Back edges stand 0.005 further out than front ones, which splays the side walls
                // enough to be seen from the front.
                Vector2 p = path[k] + across[k] * side * (back ? half + 0.003f : half - 0.002f);
                Vector2 tilt = Vector2.Normalize(path[k]) * float.Lerp(-0.35f, 0.12f, t) + across[k] * side * 0.15f;
                return new Point(
                    new Vector3(x - 0.022f * (1 - t) - (back ? 0.028f : 0), p.Y, p.X), new Vector3(1, tilt.Y, tilt.X));
            }
        }
    }
}
