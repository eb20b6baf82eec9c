using Sundrift.Engine.Ui.Navigation;
using Sundrift.Engine.Ui.Pointers;

namespace Sundrift.Engine.Ui.Controls;

/// <summary>
/// A window on a larger child, moved by dragging, flinging and the wheel. It runs on real time, so it works while the
/// game is paused. Content that fits stays where its anchors put it.
/// </summary>
public sealed class ScrollView : Mask, IDragHandler, IWheelHandler, IScroller
{
    private const float WheelStep = 140;
    private const float RevealMargin = 24;
    private const float Friction = 3;
    private const float GlideRate = 16;
    private const float VelocitySmoothing = 20;
    private const float OverscrollShare = 0.35f;
    private const float RestingSpeed = 5;
    private const float RestingDistance = 0.1f;

    private Vector2? glideTarget;
    private Vector2 grip;
    private Vector2 lastPosition;

    /// <summary>A child of the view's element.</summary>
    public required Element Content { get; init; }

    /// <summary>Scrolls sideways rather than up and down.</summary>
    public bool IsHorizontal { get; init; }

    public bool HasInertia { get; set; } = true;

    /// <summary>Content outside its limits springs back. Turn it off where the game snaps the content itself.</summary>
    public bool KeepsInBounds { get; set; } = true;

    /// <summary>The content moved, whoever moved it. It is given <see cref="NormalisedPosition"/>.</summary>
    public Action<Vector2>? Scrolled { get; set; }

    /// <summary>Canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>0 shows the content's left or bottom end, and 1 its right or top end.</summary>
    public Vector2 NormalisedPosition
    {
        get => new(
            Scalar.InverseLerp(Limits.Max.X, Limits.Min.X, Position.X),
            Scalar.InverseLerp(Limits.Max.Y, Limits.Min.Y, Position.Y));
        set
        {
            StopMoving();
            Position = Limits.At(Vector2.One - value);
        }
    }

    private Vector2 Axis => IsHorizontal ? Vector2.UnitX : Vector2.UnitY;

    private Vector2 Position
    {
        get => Content.AnchoredPosition;
        set => Content.AnchoredPosition = Vector2.Lerp(Position, value, Axis);
    }

    // The positions of the content between which it covers the whole view.
    private Rect Limits
    {
        get
        {
            Vector2 origin = Content.LocalPosition.AsVector2() - Position;
            Vector2 highest = Element.Rect.Min - Content.Rect.Min - origin;
            Vector2 lowest = Element.Rect.Max - Content.Rect.Max - origin;
            Vector2 fits = Vector2.GreaterThan(lowest, highest);
            return new Rect(Vector2.AndNot(lowest, fits), Vector2.AndNot(highest, fits));
        }
    }

    public void StopMoving() => (Velocity, glideTarget) = (Vector2.Zero, null);

    /// <summary>Glides just far enough to show something inside the content.</summary>
    public void Reveal(Element element)
    {
        Rect box = element.ScreenRect;
        Rect wanted = new Rect(Element.ScreenToLocal(box.Min), Element.ScreenToLocal(box.Max)).Grown(RevealMargin);
        GlideTo(Position + Vector2.Max(Element.Rect.Min - wanted.Min, Vector2.Zero)
            + Vector2.Min(Element.Rect.Max - wanted.Max, Vector2.Zero));
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        StopMoving();
        IsDragging = true;
        grip = Position - Element.ScreenToLocal(pointer.PressPosition);
    }

    public void OnDrag(PointerEvent pointer)
    {
        Vector2 wanted = grip + Element.ScreenToLocal(pointer.Position);
        if (float.IsFinite(wanted.LengthSquared()))
        {
            Position = KeepsInBounds ? Vector2.Lerp(Limited(wanted), wanted, OverscrollShare) : wanted;
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        IsDragging = false;
        Velocity = HasInertia ? Velocity : Vector2.Zero;
    }

    public void OnWheel(Vector2 notches)
    {
        float forwards = notches.X - notches.Y;
        GlideTo((glideTarget ?? Position) + new Vector2(-forwards, forwards) * WheelStep);
    }

    protected override void OnEnable() => lastPosition = Position;

    protected override void OnDisable() => StopMoving();

    protected internal override void OnLateFrame()
    {
        float seconds = Time.FrameLength;
        if (IsDragging && seconds > 0)
        {
            Vector2 measured = (Position - lastPosition) / seconds;
            Velocity = Vector2.Lerp(Velocity, measured, Scalar.Damping(VelocitySmoothing, seconds));
        }
        else if (!IsDragging)
        {
            Coast(seconds);
        }

        if (Position != lastPosition)
        {
            lastPosition = Position;
            Scrolled?.Invoke(NormalisedPosition);
        }
    }

    private void Coast(float seconds)
    {
        Position += Velocity * seconds;
        Vector2 target = KeepsInBounds ? Limited(glideTarget ?? Position) : glideTarget ?? Position;
        Velocity *= 1 - Scalar.Damping(target == Position ? Friction : 2 * GlideRate, seconds);
        Velocity = Velocity.Length() < RestingSpeed ? Vector2.Zero : Velocity;

        bool hasArrived = Vector2.Distance(Position, target) < RestingDistance;
        Position = hasArrived ? target : Vector2.Lerp(Position, target, Scalar.Damping(GlideRate, seconds));
        glideTarget = hasArrived ? null : glideTarget;
    }

    private void GlideTo(Vector2 position)
    {
        if (float.IsFinite(position.LengthSquared()))
        {
            (Velocity, glideTarget) = (Vector2.Zero, Limited(position));
        }
    }

    private Vector2 Limited(Vector2 position) =>
        Vector2.Lerp(Position, Vector2.Clamp(position, Limits.Min, Limits.Max), Axis);
}
