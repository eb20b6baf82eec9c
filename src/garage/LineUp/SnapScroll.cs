using Sundrift.Common.Tweening;
using Sundrift.Engine.Tweening;
using Sundrift.Engine.Ui;
using Sundrift.Engine.Ui.Controls;

namespace Sundrift.Garage.LineUp;

/// <summary>A sideways list of equal items that springs to bring one of them to its middle.</summary>
public sealed class SnapScroll : Component
{
    private const float SpringSeconds = 0.5f;

    private Tween? listTween;

    // A jump made before the list is laid out, to be made again once it has been.
    private (int Order, long Frame)? jump;

    public required ScrollView scroll { get; init; }

    public required Button leftArrow { get; init; }

    public required Button rightArrow { get; init; }

    public required float itemLength { get; init; }

    public required float itemSpace { get; init; }

    public int maxItem { get; set; }

    public int currentNumber { get; set; }

    public Element listContent => scroll.Content;

    public Element listViewPort => scroll.Element;

    public float contentLength => (itemLength + itemSpace) * maxItem - itemSpace;

    // Measured each time, since the window may have been resized.
    public float viewPortLength => listViewPort.Width;

    public float contentMoveLength => contentLength - viewPortLength;

    /// <summary>Gives the content its whole length at once, before the layout fits it round the items.</summary>
    public void SetupList() => listContent.Width = contentLength;

    /// <summary>An arrow that points off the end of the list is never active.</summary>
    public void SetActiveArrowBtn(bool active)
    {
        leftArrow.IsInteractable = active && currentNumber > 0;
        rightArrow.IsInteractable = active && currentNumber + 1 < maxItem;
    }

    public void UpdateScroll(bool isMove) => UpdateScroll(currentNumber, isMove);

    public void UpdateScroll(int order, bool isMove)
    {
        TweenManager.Ins.KillTween(listTween);
        jump = null;
        if (isMove)
        {
            listTween = TweenManager.Ins.TweenFloatTime(scroll.NormalisedPosition.X, Share(order), SpringSeconds, ScrollTo)
                .WithEase(Ease.OutBack)
                .For(this);
        }
        else
        {
            ScrollTo(Share(order));
            jump = (order, Time.FrameCount);
        }
    }

    protected override void OnLateFrame()
    {
        if (jump is { } made && Time.FrameCount > made.Frame)
        {
            jump = null;
            ScrollTo(Share(made.Order));
        }
    }

    private float Share(int order)
    {
        float half = viewPortLength / 2;
        float centre = itemLength / 2 + (itemLength + itemSpace) * order;
        return contentMoveLength > 0 ? Scalar.Saturate((centre - half) / contentMoveLength) : 0;
    }

    private void ScrollTo(float share) => scroll.NormalisedPosition = scroll.NormalisedPosition with { X = share };
}
