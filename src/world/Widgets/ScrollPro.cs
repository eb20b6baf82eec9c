using Sundrift.Common.Tweening;
using Sundrift.Engine.Tweening;
using Sundrift.Engine.Ui;
using Sundrift.Engine.Ui.Controls;
using Sundrift.Engine.Ui.Pointers;

namespace Sundrift.World.Widgets;

/// <summary>Makes the horizontal scroll view on the same object a carousel that moves on by itself.</summary>
public sealed class ScrollPro : UiComponent, IDragHandler
{
    private const float SlideSeconds = 0.1f;

    private Element[] _items = [];
    private int _currentItem;
    private Routine? _delayNextItemCoroutine;

    public required float _delayNextItem { get; init; }

    /// <summary>One marker for each item; its second child shows that it is the current one.</summary>
    public required SceneObject[] _tabs { get; init; }

    private ScrollView _scrollRect => Object.Require<ScrollView>();

    public void OnBeginDrag(PointerEvent pointer) => StopAdvancing();

    public void OnEndDrag(PointerEvent pointer)
    {
        SlideToCurrent();
        StartAdvancing();
    }

    public void OnValueChanged(Vector2 position)
    {
        float middle = Element.ScreenRect.Centre.X;
        _currentItem = _items.Index()
            .Where(entry => entry.Item.IsActive)
            .MinBy(entry => MathF.Abs(entry.Item.ScreenRect.Centre.X - middle)).Index;
        ToggleTab(_currentItem);
    }

    protected override void OnFirstFrame()
    {
        _items = [.. _scrollRect.Content.Children.OfType<Element>()];
        _scrollRect.Scrolled += OnValueChanged;
        ToggleTab(_currentItem);
    }

    protected override void OnEnable() => StartAdvancing();

    protected override void OnDisable() => StopAdvancing();

    private void StartAdvancing() => _delayNextItemCoroutine = StartRoutine(Advance());

    private void StopAdvancing()
    {
        Log.Info("STOP");
        _delayNextItemCoroutine?.Stop();
    }

    private IEnumerator<Wait> Advance()
    {
        while (true)
        {
            Log.Info("START");
            yield return Wait.Seconds(_delayNextItem);

            // The next item on show, round to the first again. Turning back from the second to the first, as two
            // items do, would leave a third and any after it unseen.
            _currentItem = Enumerable.Range(_currentItem + 1, _items.Length)
                .Select(index => index % _items.Length)
                .FirstOrDefault(index => _items[index].IsActive);
            ToggleTab(_currentItem);
            SlideToCurrent();
            Log.Info("END");
        }
    }

    private void ToggleTab(int current)
    {
        for (int i = 0; i < _items.Length; i++)
        {
            _tabs[i].IsActive = _items[i].IsActiveInScene;
            _tabs[i].Children[1].IsActive = i == current;
        }
    }

    private void SlideToCurrent()
    {
        Element content = _scrollRect.Content;
        float offMiddle = Element.ScreenToLocal(_items[_currentItem].ScreenRect.Centre).X - Element.Rect.Centre.X;
        _scrollRect.StopMoving();
        Tweens.Kill(content);
        TweenManager.Ins.TweenMoveAnchorTimeX(content, content.AnchoredPosition.X - offMiddle, SlideSeconds);
    }
}
