namespace Sundrift.Engine.Ui.Drawing;

/// <summary>A part of a picture and the rectangle of the element that it is stretched over.</summary>
internal readonly record struct Patch(Rect Area, PictureSource Source, Rect Uv)
{
    /// <summary>Pictures count their rows from the top, and elements from the bottom.</summary>
    public Vector2 UvAt(Vector2 point)
    {
        Vector2 share = Vector2.Clamp((point - Area.Min) / Area.Size, Vector2.Zero, Vector2.One);
        return Uv.At(new Vector2(share.X, 1 - share.Y));
    }
}

/// <summary>A colour under a tint, and the rectangle that the tint's gradient spans.</summary>
internal readonly record struct Ink(Color Color, Tint Tint, Rect Span);

/// <summary>Draws one graphic: it takes shapes in the element's space to the screen.</summary>
internal readonly struct Pen
{
    private const float Epsilon = 1e-4f;

    // Between these powers of two of its canvas's scale, a moving graphic is painted afresh at each.
    private const float SmallestOctave = -3;
    private const float LargestOctave = 1;

    // One at rest is worth painting larger.
    private const float LargestOctaveAtRest = 2;

    // A little enlarging is less of a loss than painting everything again for each bounce.
    private const float OctaveSlack = 0.35f;

    private readonly DrawList list;
    private readonly ScreenProjection projection;
    private readonly float alpha;
    private readonly Rect clip;

    public Pen(DrawList list, Graphic graphic, in CanvasView view, float alpha, Rect clip)
    {
        (this.list, this.alpha, this.clip) = (list, alpha, clip);
        Matrix4x4 matrix = graphic.Object.LocalToWorld * view.ToScreen;
        projection = new ScreenProjection(matrix);
        bool isFlat = matrix is { M14: 0, M24: 0, M44: 1 };
        IsUpright = isFlat && MathF.Abs(matrix.M12) + MathF.Abs(matrix.M21) < Epsilon;

        Vector2 origin = projection.ToScreen(Vector2.Zero);
        Scale = isFlat
            ? MathF.Max(float.Hypot(matrix.M11, matrix.M12), float.Hypot(matrix.M21, matrix.M22))
            : matrix.M44 > 0 ? Vector2.Distance(origin, projection.ToScreen(Vector2.UnitY)) : 0;

        // A graphic at rest is painted for exactly its scale; one that grows or shrinks makes do with the nearest.
        (long Frame, float Scale, Vector2 Size) now = (view.Frame, Scale, graphic.Element.Size);
        var before = graphic.LastDrawn is { } last && last.Frame == now.Frame - 1 ? last : now;
        graphic.LastDrawn = now;
        IsResizing = before.Size != now.Size;
        bool isAtRest = isFlat && MathF.Abs(Scale - before.Scale) < Epsilon;
        float octave = MathF.Ceiling(MathF.Log2(Scale / view.ScaleFactor) - OctaveSlack);
        Density = !(Scale > Epsilon) ? 0
            : isAtRest && octave <= LargestOctaveAtRest ? MathF.Round(Scale, 4)
            : MathF.Round(view.ScaleFactor * float.Exp2(Math.Clamp(octave, SmallestOctave, LargestOctave)), 4);
        IsOnPixels = IsUpright && MathF.Abs(matrix.M11 - Density) + MathF.Abs(matrix.M22 - Density) < 4 * Epsilon;
    }

    public Atlas Atlas => list.Atlas;

    /// <summary>Pixels for each unit of the element.</summary>
    public float Scale { get; }

    /// <summary>Texels for each unit at which to paint; 0 when there is nothing to see.</summary>
    public float Density { get; }

    public bool IsUpright { get; }

    public bool IsResizing { get; }

    /// <summary>A texel covers exactly a pixel, so whatever is snapped comes out sharp.</summary>
    public bool IsOnPixels { get; }

    /// <summary>Moves a point to the nearest corner of a pixel, where that helps.</summary>
    public Vector2 Snap(Vector2 point)
    {
        Vector2 screen = projection.Project(point).AsVector2();

        // Centred things often fall just between two pixels; the nudge keeps rounding errors from choosing.
        return IsOnPixels ? point + (Vector2.Round(screen + new Vector2(0.01f)) - screen) / Scale : point;
    }

    public bool IsOutOfSight(Rect area) => IsUpright && projection.Bounds(area).Intersect(clip).IsEmpty;

    public void Draw(in Patch patch, in Ink ink) =>
        Draw(Polygons.Corners(patch.Area, stackalloc Vector3[4]), patch, ink);

    /// <summary>Draws a convex part of a patch. The Z of each corner is its opacity.</summary>
    public void Draw(ReadOnlySpan<Vector3> polygon, in Patch patch, in Ink ink)
    {
        if (polygon.Length < 3)
        {
            return;
        }

        Span<UiVertex> corners = stackalloc UiVertex[polygon.Length];
        for (int i = 0; i < polygon.Length; i++)
        {
            Vector2 point = polygon[i].AsVector2();
            Color color = ink.Color * ink.Tint.At(point, ink.Span);
            uint pixel = color.WithAlpha(color.A * alpha * polygon[i].Z).ToPixel();
            corners[i] = new UiVertex(projection.Project(point), patch.UvAt(point), pixel);
        }

        list.Add(corners, patch.Source, clip);
    }
}
