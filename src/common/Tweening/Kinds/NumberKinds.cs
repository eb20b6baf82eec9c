using Sundrift.Engine.Tweening;
using Sundrift.Engine.Ui;

namespace Sundrift.Common.Tweening.Kinds;

/// <summary>A kind that drives one number, and always ends at the value that the element had at first.</summary>
internal abstract class NumberKind : AnimationKind<float>
{
    protected abstract FloatOptions Options { get; }

    protected override float From => Options.From;

    protected override float End => Options.To;

    protected override void CaptureEnd() => Options.To = Value;
}

/// <summary>Fades a group, which stops pointers only when a fade has started from or ended at something seen.</summary>
internal sealed class FadeAnimation : NumberKind
{
    protected override FloatOptions Options => Owner.CanvasGroupOptions;

    protected override float Value { get => Group.Alpha; set => Group.Alpha = value; }

    private CanvasGroup Group => Require(Owner.CanvasGroup);

    public void CheckAlpha() => Group.BlocksPointers = Group.Alpha > 0;

    protected override Tween TweenTo(float to, float duration)
    {
        CheckAlpha();
        return Group.TweenAlpha(to, duration).OnComplete(CheckAlpha);
    }
}

internal sealed class FillAmountAnimation : NumberKind
{
    protected override FloatOptions Options => Owner.FloatOptions;

    protected override float Value { get => Image.FillAmount; set => Image.FillAmount = value; }

    private Image Image => Require(Owner.Image);

    protected override Tween TweenTo(float to, float duration) => Image.TweenFill(to, duration);
}
