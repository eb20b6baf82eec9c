using Sundrift.Engine.Ui.Layout;

namespace Sundrift.Engine.Ui;

/// <summary>
/// A rectangle of the interface, anchored to its parent's. Its origin is its pivot and Y points up. Later siblings
/// are drawn over earlier ones, and children over their parent.
/// </summary>
public sealed partial class Element : SceneObject
{
    private Place place;

    // Where the anchors last put the pivot. If the local position differs, someone has moved the element since.
    private Vector2 placedAt;

    /// <summary>An element that fills its parent.</summary>
    public Element(string name, params ReadOnlySpan<Component> components)
        : this(name, Place.Fill, components)
    {
    }

    public Element(string name, Place place, params ReadOnlySpan<Component> components)
        : base(name)
    {
        Place = place;
        foreach (Component component in components)
        {
            Add(component);
        }
    }

    public Place Place
    {
        get => place with { Position = place.Position + (LocalPosition.AsVector2() - placedAt) };
        set
        {
            place = value;
            FollowAnchors();
        }
    }

    /// <summary>The lower left anchor, as shares of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => place.AnchorMin;
        set => Place = Place with { AnchorMin = value };
    }

    public Vector2 AnchorMax
    {
        get => place.AnchorMax;
        set => Place = Place with { AnchorMax = value };
    }

    /// <summary>The point that it turns and scales about, as shares of its own rectangle.</summary>
    public Vector2 Pivot
    {
        get => place.Pivot;
        set => Place = Place with { Pivot = value };
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => Place.Position;
        set => Place = place with { Position = value };
    }

    /// <summary>How much larger it is than the span of its anchors: its size, where they coincide.</summary>
    public Vector2 SizeDelta
    {
        get => place.SizeDelta;
        set => Place = Place with { SizeDelta = value };
    }

    /// <summary>The rectangle in its own space.</summary>
    public Rect Rect { get; private set; }

    public Vector2 Size
    {
        get => ParentRect.Size * (place.AnchorMax - place.AnchorMin) + place.SizeDelta;
        set => SizeDelta = value - ParentRect.Size * (place.AnchorMax - place.AnchorMin);
    }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = SizeDelta with { X = value - ParentRect.Width * (AnchorMax.X - AnchorMin.X) };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = SizeDelta with { Y = value - ParentRect.Height * (AnchorMax.Y - AnchorMin.Y) };
    }

    /// <summary>Degrees anticlockwise about the pivot.</summary>
    public float Angle
    {
        get => LocalEulerAngles.Z;
        set => LocalEulerAngles = new Vector3(0, 0, value);
    }

    private Rect ParentRect => Parent is Element parent ? parent.Rect : default;

    /// <summary>Runs the layouts on and under this element now, rather than just before the frame is drawn.</summary>
    public void UpdateLayout() => LayoutPass.Run(this);

    private protected override void OnParentChanged() => Place = Place;

    private void FollowAnchors()
    {
        placedAt = ParentRect.At(Vector2.Lerp(place.AnchorMin, place.AnchorMax, place.Pivot)) + place.Position;
        LocalPosition = new Vector3(placedAt, LocalPosition.Z);

        var rect = new Rect(-Size * place.Pivot, Size * (Vector2.One - place.Pivot));
        if (rect == Rect)
        {
            return;
        }

        Rect = rect;
        for (int i = 0; i < Children.Count; i++)
        {
            (Children[i] as Element)?.OnParentChanged();
        }
    }
}
