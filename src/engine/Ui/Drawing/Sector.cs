/*
 * Draws the part of a convex polygon that lies within a range of angles about a centre. The range
 * is split into wedges, each cut out by two half-planes and handed to the pen, and then both
 * straight edges get a fading strip. Cuts write into stack buffers, so the caller's polygon stays
 * as it was.
 */
namespace Sundrift.Engine.Ui.Drawing;

/// <summary>The part of an image that a radial fill shows, in degrees clockwise from twelve o'clock.</summary>
internal readonly record struct Sector(Vector2 Centre, float Start, float Sweep)
{
    // Cutting needs convex wedges.
    private const float WidestWedge = 120;
    /// <summary>
    /// Each cut may add a corner, and a fringe makes three.
    /// </summary>
    private const int ExtraCorners = 8;

    public void Draw(in Pen pen, ReadOnlySpan<Vector3> polygon, in Patch patch, in Ink ink)
    {
        Span<Vector3> first = stackalloc Vector3[polygon.Length + ExtraCorners];
        Span<Vector3> second = stackalloc Vector3[first.Length];
        (float from, float to) = (MathF.Min(Start, Start + Sweep), MathF.Max(Start, Start + Sweep));
        // A sweep of 360 gives three wedges, and one of 150 gives 120 and then 30.
        for (float angle = from; angle < to; angle += WidestWedge)
        {
            Vector2 backwards = Polygons.Clockwise(MathF.Min(angle + WidestWedge, to) - 90);
            Span<Vector3> half = Polygons.Cut(polygon, Centre, Polygons.Clockwise(angle + 90), first);
            pen.Draw(Polygons.Cut(half, Centre, backwards, second), patch, ink);
        }

        DrawFringe(pen, polygon, patch, ink, from, Polygons.Clockwise(from - 90));
        DrawFringe(pen, polygon, patch, ink, to, Polygons.Clockwise(to + 90));
    }

    // A strip of one pixel that fades away from a straight edge, which would otherwise be jagged.
    private void DrawFringe(
        in Pen pen, ReadOnlySpan<Vector3> polygon, in Patch patch, in Ink ink, float angle, Vector2 outwards)
    {
        Span<Vector3> first = stackalloc Vector3[polygon.Length + ExtraCorners];
        Span<Vector3> second = stackalloc Vector3[first.Length];
        // The edge's line runs both ways through the centre, so this drops the half behind it.
        Span<Vector3> strip = Polygons.Cut(polygon, Centre, Polygons.Clockwise(angle), first);
        strip = Polygons.Cut(strip, Centre, outwards, second);
        // The first buffer can be reused, since the strip now lies in the second.
        strip = Polygons.Cut(strip, Centre + outwards / pen.Scale, -outwards, first);
        foreach (ref Vector3 corner in strip)
        {
            // Opacity falls from 1 on the edge to 0 a pixel out.
            corner.Z *= 1 - Vector2.Dot(corner.AsVector2() - Centre, outwards) * pen.Scale;
        }

        pen.Draw(strip, patch, ink);
    }
}
