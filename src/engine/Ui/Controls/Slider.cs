using Sundrift.Engine.Ui.Layout;
using Sundrift.Engine.Ui.Pointers;

namespace Sundrift.Engine.Ui.Controls;

/// <summary>A value in a range, set by dragging or with the arrow keys.</summary>
public sealed class Slider : Control, IDragHandler, ILayout
{
    private const int KeySteps = 20;

    private float value;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>Values are whole multiples of this above the minimum; 0 allows any.</summary>
    public float Step { get; set; }

    /// <summary>Runs from the bottom up rather than from left to right.</summary>
    public bool IsVertical { get; init; }

    /// <summary>Its fill amount follows the value.</summary>
    public Image? FillImage { get; set; }

    /// <summary>Is moved along its parent, which is the track that pointers are measured against.</summary>
    public Element? Handle { get; set; }

    /// <summary>The player or the game changed the value.</summary>
    public Action<float>? Changed { get; set; }

    public float Value
    {
        get => Allowed(value);
        set
        {
            float before = Value;
            SetQuietly(value);
            if (Value != before)
            {
                Changed?.Invoke(Value);
            }
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Share
    {
        get => Scalar.InverseLerp(Min, Max, Value);
        set => Value = Scalar.LerpClamped(Min, Max, value);
    }

    /// <summary>The element along which the value runs.</summary>
    public Element Track => Handle?.Parent as Element ?? Element;

    private Vector2 Axis => IsVertical ? Vector2.UnitY : Vector2.UnitX;

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(float newValue) => value = float.IsNaN(newValue) ? value : newValue;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsUsable && !pointer.IsKey)
        {
            Vector2 along = Track.ScreenToLocal(pointer.Position) - Track.Rect.Min;
            Share = Vector2.Dot(along, Axis) / Vector2.Dot(Track.Size, Axis);
        }
    }

    void ILayout.Arrange()
    {
        FillImage?.FillAmount = Share;
        if (Handle is not null)
        {
            Vector2 across = Vector2.One - Axis;
            Handle.Place = Handle.Place with
            {
                AnchorMin = Handle.AnchorMin * across + Axis * Share,
                AnchorMax = Handle.AnchorMax * across + Axis * Share,
            };
        }
    }

    protected internal override bool TakesArrow(Vector2 direction) => Vector2.Dot(direction, Axis) != 0;

    protected internal override void OnArrow(Vector2 direction) =>
        Value += Vector2.Dot(direction, Axis) * MathF.Max(Step, (Max - Min) / KeySteps);

    private float Allowed(float wanted) =>
        MathF.Max(Min, MathF.Min(Step > 0 ? Min + MathF.Round((wanted - Min) / Step) * Step : wanted, Max));
}
