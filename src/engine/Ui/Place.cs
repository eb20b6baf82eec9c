namespace Sundrift.Engine.Ui;

/// <summary>
/// Where an element lies in its parent. In the named places, distances count inwards from the edges named; along an
/// axis on which the element is centred, they count rightwards and upwards. The pivot starts on the anchor.
/// </summary>
public readonly record struct Place(
    Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 SizeDelta)
{
    private static readonly Vector2 middle = new(0.5f);

    public static Place Fill => Inset(0);

    /// <summary>In the middle, or wherever a layout puts it, with its size left to whoever builds it.</summary>
    public static Place Auto => Sized(0, 0);

    public bool HasWidth => SizeDelta.X != 0 || AnchorMin.X != AnchorMax.X;

    public bool HasHeight => SizeDelta.Y != 0 || AnchorMin.Y != AnchorMax.Y;

    /// <summary>The same rectangle, turning and scaling about its middle.</summary>
    public Place PivotedInMiddle => PivotedAt(middle);

    /// <summary>Fills the parent but for a margin; a negative one reaches beyond it.</summary>
    public static Place Inset(float margin) => Inset(margin, margin);

    public static Place Inset(float sides, float ends) => Inset(sides, ends, sides, ends);

    public static Place Inset(float left, float top, float right, float bottom) =>
        Between(Vector2.Zero, Vector2.One, new Vector2(left, bottom), new Vector2(-right, -top));

    /// <summary>Spans two anchors, with each corner offset from its own.</summary>
    public static Place Between(
        Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin = default, Vector2 offsetMax = default) =>
        new(anchorMin, anchorMax, middle, (offsetMin + offsetMax) / 2, offsetMax - offsetMin);

    /// <summary>In the middle, or wherever a layout puts it.</summary>
    public static Place Sized(float width, float height) => Centre(0, 0, width, height);

    public static Place Centre(float x, float y, float width = 0, float height = 0) =>
        At(0.5f, 0.5f, x, y, width, height);

    public static Place TopLeft(float x, float y, float width = 0, float height = 0) =>
        At(0, 1, x, -y, width, height);

    public static Place Top(float x, float y, float width = 0, float height = 0) =>
        At(0.5f, 1, x, -y, width, height);

    public static Place TopRight(float x, float y, float width = 0, float height = 0) =>
        At(1, 1, -x, -y, width, height);

    public static Place Left(float x, float y, float width = 0, float height = 0) =>
        At(0, 0.5f, x, y, width, height);

    public static Place Right(float x, float y, float width = 0, float height = 0) =>
        At(1, 0.5f, -x, y, width, height);

    public static Place BottomLeft(float x, float y, float width = 0, float height = 0) =>
        At(0, 0, x, y, width, height);

    public static Place Bottom(float x, float y, float width = 0, float height = 0) =>
        At(0.5f, 0, x, y, width, height);

    public static Place BottomRight(float x, float y, float width = 0, float height = 0) =>
        At(1, 0, -x, y, width, height);

    /// <summary>Stretches along the top, short of each side by the margin.</summary>
    public static Place AlongTop(float y, float height, float margin = 0) =>
        Top(0, y, -2 * margin, height).StretchedAcross();

    public static Place AlongBottom(float y, float height, float margin = 0) =>
        Bottom(0, y, -2 * margin, height).StretchedAcross();

    public static Place AlongMiddle(float y, float height, float margin = 0) =>
        Centre(0, y, -2 * margin, height).StretchedAcross();

    public static Place AlongLeft(float x, float width, float margin = 0) =>
        Left(x, 0, width, -2 * margin).StretchedDown();

    public static Place AlongRight(float x, float width, float margin = 0) =>
        Right(x, 0, width, -2 * margin).StretchedDown();

    /// <summary>The same rectangle with another pivot.</summary>
    public Place PivotedAt(Vector2 pivot) =>
        this with { Pivot = pivot, Position = Position + (pivot - Pivot) * SizeDelta };

    /// <summary>Takes this width and height wherever the place has none of its own and does not stretch.</summary>
    public Place OrSized(float width, float height) =>
        this with { SizeDelta = new Vector2(HasWidth ? SizeDelta.X : width, HasHeight ? SizeDelta.Y : height) };

    public Place MovedBy(float x, float y) => this with { Position = Position + new Vector2(x, y) };

    private static Place At(float anchorX, float anchorY, float x, float y, float width, float height)
    {
        var anchor = new Vector2(anchorX, anchorY);
        return new Place(anchor, anchor, anchor, new Vector2(x, y), new Vector2(width, height));
    }

    private Place StretchedAcross() =>
        this with { AnchorMin = AnchorMin with { X = 0 }, AnchorMax = AnchorMax with { X = 1 } };

    private Place StretchedDown() =>
        this with { AnchorMin = AnchorMin with { Y = 0 }, AnchorMax = AnchorMax with { Y = 1 } };
}
