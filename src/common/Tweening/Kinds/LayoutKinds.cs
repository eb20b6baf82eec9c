/*
 * Adapts two-number layout properties to the three-number options, so that each concrete kind only
 * names the property it reads and writes.
 */
using Sundrift.Engine.Ui;

namespace Sundrift.Common.Tweening.Kinds;

/// <summary>A kind that drives a pair of an element's layout values with the X and Y of its options.</summary>
internal abstract class LayoutKind : VectorKind
{
    /// <summary>
    /// A target that is not an Element becomes null in the cast, and Require then throws with the
    /// owner and kind named.
    /// </summary>
    protected Element Element => Require(Target as Element);

    protected abstract Vector2 Pair { get; set; }

    /// <summary>
    /// Z reads as 0 and is dropped on writing, so it moves nothing. It still counts when VectorKind
    /// decides whether the end is open: (-1, -1, 0) is a real end.
    /// </summary>
    protected override Vector3 Value { get => new(Pair, 0); set => Pair = value.AsVector2(); }
}

internal sealed class MoveArchorsAnimation : LayoutKind
{
    protected override Vector2 Pair { get => Element.AnchoredPosition; set => Element.AnchoredPosition = value; }
}

internal sealed class SizeDeltaAnimation : LayoutKind
{
    protected override Vector2 Pair { get => Element.SizeDelta; set => Element.SizeDelta = value; }
}

internal sealed class AnchorMinAnimation : LayoutKind
{
    protected override Vector2 Pair { get => Element.AnchorMin; set => Element.AnchorMin = value; }
}

internal sealed class AnchorMaxAnimation : LayoutKind
{
    protected override Vector2 Pair { get => Element.AnchorMax; set => Element.AnchorMax = value; }
}
