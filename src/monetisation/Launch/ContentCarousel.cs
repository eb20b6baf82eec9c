using Sundrift.Engine.Ui;
using Sundrift.Engine.Ui.Controls;
using Sundrift.Engine.Ui.Layout;
using Sundrift.Engine.Ui.Pointers;

namespace Sundrift.Monetisation.Launch;

/// <summary>
/// A swipe pager. It shares an element with the scroll view that drags its grid, snaps the grid to whole pages, and
/// tilts the pages that are not on show.
/// </summary>
public sealed class ContentCarousel : Component, IDragHandler
{
    private Grid? gridLayoutGroup;
    private int totalPages;
    private float targetPosition;
    private bool isDragging;
    private float lastDragTime;
    private float autoMoveCountdown;

    public enum LayoutType
    {
        Vertical,
        Horizontal,
    }

    /// <summary>The direction in which the grid is filled first.</summary>
    public LayoutType layoutType { get; init; }

    public float pageSize { get; init; } = 600;

    /// <summary>A swipe turns the page beyond this speed, or beyond this share of a page.</summary>
    public float swipeThreshold { get; init; } = 0.2f;

    public float snapSpeed { get; init; } = 8;

    public Button? nextButton { get; init; }

    /// <summary>A drag can turn the page. Without it the grid always slides back.</summary>
    public bool carouselMode { get; init; }

    public bool autoMove { get; init; }

    public float autoMoveTimer { get; init; } = 5;

    public float maxRotationAngle { get; init; } = 45;

    public float rotationSpeed { get; init; } = 5;

    public bool infiniteLooping { get; init; } = true;

    public int currentIndex { get; private set; }

    public void MoveToNextPage() => Turn(1);

    public void MoveToPreviousPage() => Turn(-1);

    public void SetSnapTarget(int page)
    {
        targetPosition = -pageSize * Wrap(page);
        currentIndex = page;
    }

    // The carousel draws no navigation dots: where the pages are is plain from their tilt.
    public static void SetDotColor(SceneObject dot, Color color) => dot.Get<Image>()?.Color = color;

    public static void SetDotSize(SceneObject dot, Vector2 size) => (dot as Element)?.SizeDelta = size;

    public void InitializeNavigationDots()
    {
    }

    public void UpdateDotSizes()
    {
    }

    public void OnBeginDrag(PointerEvent pointer) => (isDragging, lastDragTime) = (true, Time.RealNow);

    public void OnEndDrag(PointerEvent pointer)
    {
        isDragging = false;
        autoMoveCountdown = autoMoveTimer;
        float speed = pointer.Delta.X / MathF.Max(Time.RealNow - lastDragTime, Time.PhysicsStep);
        float distance = pointer.Position.X - pointer.PressPosition.X;
        bool isSwipe = MathF.Abs(speed) > swipeThreshold;
        if (carouselMode && (isSwipe || MathF.Abs(distance) > pageSize * swipeThreshold))
        {
            // A mouse usually rests before it lets go, and then only the distance tells which way it went.
            Turn((isSwipe ? speed : distance) > 0 ? -1 : 1);
        }
    }

    protected override void OnFirstFrame()
    {
        gridLayoutGroup = Object.GetInChildren<Grid>();
        if (gridLayoutGroup is null)
        {
            Log.Error("GridLayoutGroup not found in children. Make sure it is present.");
            return;
        }

        gridLayoutGroup.FillsColumnsFirst = layoutType == LayoutType.Vertical;
        int perPage = gridLayoutGroup.Rows ?? gridLayoutGroup.Columns ?? 1;
        totalPages = (gridLayoutGroup.Object.Children.Count + perPage - 1) / perPage;
        nextButton?.Clicked += MoveToNextPage;
    }

    protected override void OnFrame()
    {
        if (gridLayoutGroup?.Element is not { } pages)
        {
            return;
        }

        if (autoMove && (autoMoveCountdown -= Time.Delta) <= 0)
        {
            MoveToNextPage();
            autoMoveCountdown = autoMoveTimer;
        }

        if (!isDragging)
        {
            float x = float.Lerp(pages.AnchoredPosition.X, targetPosition, Scalar.Saturate(snapSpeed * Time.Delta));
            pages.AnchoredPosition = pages.AnchoredPosition with { X = x };
            Tilt(pages.Children);
        }
    }

    private void Tilt(IReadOnlyList<SceneObject> pages)
    {
        for (int i = 0; i < Math.Min(totalPages, pages.Count); i++)
        {
            float degrees = maxRotationAngle * Scalar.Saturate(Math.Abs(currentIndex - i) / (float)totalPages);
            var wanted = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));
            pages[i].LocalRotation =
                Quaternion.Slerp(pages[i].LocalRotation, wanted, Scalar.Saturate(rotationSpeed * Time.Delta));
        }
    }

    private void Turn(int pages) => SetSnapTarget(infiniteLooping
        ? Wrap(currentIndex + pages)
        : Math.Clamp(currentIndex + pages, 0, Math.Max(totalPages - 1, 0)));

    private int Wrap(int index) => infiniteLooping && totalPages > 0 ? (index + 2 * totalPages) % totalPages : index;
}
