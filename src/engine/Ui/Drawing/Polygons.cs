namespace Sundrift.Engine.Ui.Drawing;

/// <summary>Convex outlines, written into the caller's memory. The Z of a corner is its opacity.</summary>
internal static class Polygons
{
    public static Span<Vector3> Corners(Rect rect, Span<Vector3> corners)
    {
        corners[0] = new Vector3(rect.Min, 1);
        corners[1] = new Vector3(rect.Max.X, rect.Min.Y, 1);
        corners[2] = new Vector3(rect.Max, 1);
        corners[3] = new Vector3(rect.Min.X, rect.Max.Y, 1);
        return corners;
    }

    public static Span<Vector3> Ellipse(Rect rect, Span<Vector3> corners)
    {
        for (int i = 0; i < corners.Length; i++)
        {
            corners[i] = new Vector3(rect.Centre + Clockwise(360f * i / corners.Length) * rect.Size / 2, 1);
        }

        return corners;
    }

    /// <summary>The direction at so many degrees clockwise from twelve o'clock.</summary>
    public static Vector2 Clockwise(float degrees)
    {
        (float sine, float cosine) = float.SinCosPi(degrees / 180);
        return new Vector2(sine, cosine);
    }

    /// <summary>Keeps what lies on the side of a line that its normal points to. That may add one corner.</summary>
    public static Span<Vector3> Cut(ReadOnlySpan<Vector3> polygon, Vector2 onLine, Vector2 normal, Span<Vector3> kept)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            (Vector3 from, Vector3 to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            float fromSide = Vector2.Dot(from.AsVector2() - onLine, normal);
            float toSide = Vector2.Dot(to.AsVector2() - onLine, normal);
            if (fromSide >= 0)
            {
                kept[count++] = from;
            }

            if (fromSide * toSide < 0)
            {
                kept[count++] = Vector3.Lerp(from, to, fromSide / (fromSide - toSide));
            }
        }

        return kept[..count];
    }
}
