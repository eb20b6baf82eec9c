using Sundrift.Engine.Graphics;
using Sundrift.Engine.Ui.Drawing;

namespace Sundrift.Engine.Ui;

/// <summary>The way in which an image is revealed as its fill amount grows.</summary>
public enum Fill
{
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,
    Radial,
}

/// <summary>A sprite, a texture or, with neither, a plain rectangle. A sprite with a border is sliced.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of the sprite: a generated picture, or what a camera renders.</summary>
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture that is shown, in shares counted from its top left.</summary>
    public Rect UvRect { get; set; } = new(Vector2.Zero, Vector2.One);

    /// <summary>Fits the picture in the middle of the rectangle rather than stretch it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Cuts the picture to the ellipse inside its rectangle.</summary>
    public bool IsRound { get; set; }

    public Fill Fill { get; set; }

    /// <summary>How much is shown. A straight fill shortens a sliced sprite, ends intact, and cuts any other.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Scalar.Saturate(value);
    } = 1;

    /// <summary>Where a radial fill starts, in degrees clockwise from twelve o'clock.</summary>
    public float FillStart { get; set; }

    /// <summary>The degrees that a full radial fill covers; negative ones run anticlockwise.</summary>
    public float FillSweep { get; set; } = 360;

    /// <summary>Its element is only hit where the sprite is at least this opaque.</summary>
    public float AlphaHitThreshold { get; set; }

    /// <summary>The rectangle that the whole picture covers.</summary>
    internal Rect PictureRect
    {
        get
        {
            Rect rect = Element.Rect;
            Vector2? natural = Texture is null
                ? Sprite?.Size
                : new Vector2(Texture.Width, Texture.Height) * UvRect.Size;
            return KeepsAspect && natural is { } size
                ? Rect.Around(rect.Centre, size * MathF.Min(rect.Width / size.X, rect.Height / size.Y))
                : rect;
        }
    }

    internal override void Draw(in Pen pen) => new ImagePainter(this, pen).Draw();

    internal bool IsSolidAt(Vector2 local)
    {
        if (AlphaHitThreshold <= 0 || Sprite is null)
        {
            return true;
        }

        Rect rect = PictureRect;
        Vector2 point = local - rect.Min;
        var share = new Vector2(
            Unstretch(point.X, rect.Width, Sprite.Size.X, Sprite.Border.X),
            Unstretch(point.Y, rect.Height, Sprite.Size.Y, Sprite.Border.Y));
        return rect.Contains(local) && Sprite.AlphaAt(share) >= AlphaHitThreshold;
    }

    // The share of a sliced sprite that is shown at a distance along the rectangle.
    private static float Unstretch(float distance, float length, float natural, float border)
    {
        float inBorders = MathF.Min(distance, border) + MathF.Max(distance - (length - border), 0);
        return (inBorders + Scalar.InverseLerp(border, length - border, distance) * (natural - 2 * border)) / natural;
    }
}
