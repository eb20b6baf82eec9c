namespace Sundrift.Engine.Ui;

/// <summary>A colour, or a gradient of two, that multiplies a picture or a text.</summary>
public readonly record struct Tint(Color From, Color To, bool IsVertical)
{
    public static implicit operator Tint(Color color) => new(color, color, IsVertical: false);

    public static Tint Across(Color left, Color right) => new(left, right, IsVertical: false);

    public static Tint Down(Color top, Color bottom) => new(top, bottom, IsVertical: true);

    public static Tint Lerp(Tint from, Tint to, float share) => new(
        Color.Lerp(from.From, to.From, share),
        Color.Lerp(from.To, to.To, share),
        to.From == to.To ? from.IsVertical : to.IsVertical);

    public Tint Mix(Color other, float share) => Lerp(this, other, share);

    /// <summary>The colour at a point of the rectangle that the gradient spans.</summary>
    internal Color At(Vector2 point, Rect span) => From == To
        ? From
        : Color.Lerp(From, To, IsVertical
            ? Scalar.InverseLerp(span.Max.Y, span.Min.Y, point.Y)
            : Scalar.InverseLerp(span.Min.X, span.Max.X, point.X));
}
