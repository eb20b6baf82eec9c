/*
 * Draws the part of each livery that lies on a car's flanks. Side picks one method by pattern, and
 * View has by then set up the canvas so that x is metres along the car, growing towards the nose,
 * and y is metres above the ground. Heights mostly go through Y, which stretches a pattern between
 * sill and shoulder, and lengths are tied to the axles and the tail, so shapes follow the
 * proportions of the design.
 */
using SkiaSharp;
using Sundrift.Content.Cars.Modelling;
using Sundrift.Content.Painting;
using static System.MathF;
using static Sundrift.Engine.Maths.Scalar;

namespace Sundrift.Content.Cars.Textures;

internal sealed partial class LiveryPainter
{
    private float Shoulder => car.Belt[0];

    // A height on the door: 0 is the sill and 1 the shoulder.
    private float Y(float share) => float.Lerp(car.Clearance, Shoulder, share);

    /// <summary>
    /// Side is 1 for the right and -1 for the left. Only the lettering of Works depends on it; the
    /// other patterns draw the same shapes on both flanks. Stripes falls to the default, a thin
    /// wedge between the axles.
    /// </summary>
    private void Side(int side)
    {
        Action paint = livery.Pattern switch
        {
            LiveryPattern.Sunset => SunsetBands,
            LiveryPattern.Works => () => TeamColours(side),
            LiveryPattern.Shards => Shards,
            LiveryPattern.Chequer => FadingFlag,
            LiveryPattern.Flames => SideFlames,
            LiveryPattern.Surf => Waves,
            _ => () => Fill(ink, (car.Axle - .55f, Y(.6f)), (car.Axle - .5f, Y(.66f)), (.6f - car.Axle, Y(.66f))),
        };
        paint();
    }

    private void SunsetBands()
    {
        SKColor[] bands = [Gold, 0xfff97316, 0xffc81e3a];
        for (int i = 0; i < bands.Length; i++)
        {
            // Y includes the ground clearance, so a thickness must be a difference of two heights.
            // Rise is added to both z and y, which makes the bend climb at 45 degrees, and it
            // brings all three bands to the same level, 0.03 above the shoulder.
            float y = Y(.62f - i * .12f), thick = Y(.1f) - Y(0), knee = -.55f - i * .1f, rise = Shoulder + .03f - y;
            Fill(
                bands[i], (car.Axle, y), (knee, y), (knee - rise, y + rise), (knee - rise - .17f, y + rise),
                (knee - .07f, y - thick), (car.Axle, y - thick));
        }
    }

    private void TeamColours(int side)
    {
        float top = Shoulder + .06f, end = car.TailZ + .42f;
        // The slanted edges here and in the two stripes below all run back 1.3 m from ground to
        // top, such as 0.35 to -0.95, which keeps them parallel.
        Fill(ink, (-car.Axle, 0), (.35f, 0), (-.95f, top), (end, top), (end, Y(.6f)));
        Fill(0xffff5a1f, (.4f, 0), (.58f, 0), (-.72f, top), (-.9f, top));
        Fill(Black, (.63f, 0), (.7f, 0), (-.6f, top), (-.67f, top));
        canvas.Fill(Black, Outline.Rectangle(.1f, Y(.36f), .56f, Y(.78f)).Rounded(.05f));
        canvas.Translate(.33f, Y(.57f));
        // Lettering is laid out in centimetres, with y flipped because text runs downwards. The
        // nose points left on the left flank, so side mirrors the number there to keep it
        // readable. The canvas stays in this scale until View restores it, so nothing measured in
        // metres may follow.
        canvas.Scale(side * .01f, -.01f);
        canvas.Label("27", 0, 9, 18, SKColors.White, align: 0.5f);
    }

    private void Shards()
    {
        // The fixed seed gives the same shards on both flanks and at each repainting. Adding or
        // reordering draws from it changes the whole pattern.
        var random = new Random(5);
        for (int i = 0; i < 46; i++)
        {
            // At t = 0 a shard lies near the tail, is 0.55 large and may reach the shoulder; at t
            // = 1 it lies at z = 1, is 0.18 large and stays below 0.35 of the door.
            float t = random.NextSingle(), z = float.Lerp(car.TailZ + .55f, 1, t), size = float.Lerp(.55f, .18f, t);
            float y = Y(float.Lerp(.05f, 1 - t * .65f, random.NextSingle()));
            Fill(
                i % 3 == 0 ? Black : ink,
                (z + size, y - size * .12f), (z - size * .5f, y + size * .2f), (z - size * .2f, y - size * .08f));
        }
    }

    private void FadingFlag()
    {
        const float Square = .075f;
        for (int column = 0; column < 34; column++)
        {
            // Odd columns start one row up, which makes the chequer.
            for (int row = column % 2; row < 4; row += 2)
            {
                float z = -car.Axle + (column + row / 3f) * Square, y = Y(.32f) + row * Square;
                // The edges are given in falling order, so squares are full up to column 8 and
                // shrink towards the nose. Column 23, halfway to 38, has half size.
                float half = Square / 2 * SmoothStep(38, 8, column);
                Fill(
                    ink, (z - half * 1.3f, y - half), (z + half * .7f, y - half), (z + half * 1.3f, y + half),
                    (z - half * .7f, y + half));
            }
        }
    }

    private void SideFlames()
    {
        float[] reaches = [.6f, .85f, .72f, .92f];
        for (int i = 0; i < reaches.Length; i++)
        {
            Flame(new Vector2(car.Axle - .15f, Y(.22f + i * .17f)), car.Wheelbase * reaches[i], .095f, i % 2 * 2 - 1);
        }
    }

    // Three swells that build from the front wheel towards the tail.
    private void Waves()
    {
        const int Steps = 48;
        SKColor[] swells = [SKColors.White, ink, Black];
        float from = car.Axle, to = car.TailZ + .42f;
        for (int swell = 0; swell < swells.Length; swell++)
        {
            // The heights come to 1, 0.8 and 0.36, so the swells must be filled in this order,
            // tallest first, or the white would hide the rest.
            float height = 1 - swell * (.08f + swell * .12f), phase = swell * swell * .4f;
            IEnumerable<Vector2> crest = Enumerable.Range(0, Steps + 1).Select(i => (float)i / Steps).Select(t =>
                new Vector2(float.Lerp(from, to, t), Y(height * (.12f + t * .75f + Sin(t * 16 + phase) * .12f * t))));
            canvas.Fill(swells[swell], [new(from, 0), .. crest, new(to, 0)]);
        }
    }
}
