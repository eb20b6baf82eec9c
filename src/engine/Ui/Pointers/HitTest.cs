namespace Sundrift.Engine.Ui.Pointers;

/// <summary>Tells what a pointer would land on, as the interface stands at this moment.</summary>
public static class HitTest
{
    // The middle first; then near the edges, for something that is partly covered or scrolled away.
    private static readonly Vector2[] probes =
    [
        new(0.5f, 0.5f), new(0.05f, 0.5f), new(0.95f, 0.5f), new(0.5f, 0.05f), new(0.5f, 0.95f),
        new(0.25f, 0.25f), new(0.75f, 0.25f), new(0.25f, 0.75f), new(0.75f, 0.75f),
    ];

    /// <summary>The frontmost element that stops pointers at a screen point.</summary>
    public static Element? At(Vector2 point)
    {
        List<Canvas> canvases = Canvases.BackToFront;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            SceneObject root = canvases[i].Object;
            if (canvases[i].IsShown && Mask.ClipOf(root).Contains(point)
                && Search(root, GroupEffect.On(root.Parent), point, canvases[i].ToScreen) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>A screen point at which a pointer lands on the element or on something inside it, if any.</summary>
    public static Vector2? PointOn(Element element)
    {
        if (!IsExposed(element))
        {
            return null;
        }

        Rect visible = VisibleRect(element);
        foreach (Vector2 probe in probes)
        {
            if (!visible.IsEmpty && At(visible.At(probe))?.IsWithin(element) == true)
            {
                return visible.At(probe);
            }
        }

        return null;
    }

    /// <summary>The part of an element's box that is on the screen and inside its masks.</summary>
    public static Rect VisibleRect(Element element) => element.ScreenRect.Intersect(Mask.ClipOf(element));

    /// <summary>Whether some of the element is drawn, though something else may be drawn over it.</summary>
    public static bool IsVisible(Element element) =>
        element is { IsActiveInScene: true, Canvas: { IsRunning: true, IsShown: true } }
        && GroupEffect.On(element).Alpha > 0
        && element.Projection.Project(Vector2.Zero).W > 0
        && !VisibleRect(element).IsEmpty;

    /// <summary>Active, and in no group that hides it or lets pointers through.</summary>
    public static bool IsExposed(Element element) => element.IsActiveInScene && GroupEffect.On(element).CanBeTouched;

    /// <param name="toScreen">Of the canvas that the member lies in, which each element would otherwise work out.</param>
    private static Element? Search(SceneObject member, GroupEffect above, Vector2 point, in Matrix4x4 toScreen)
    {
        GroupEffect effect = above.Entering(member);
        bool isMaskedOut = member.Get<Mask>() is { IsRunning: true } mask && !mask.ScreenRect.Contains(point);
        if (!effect.CanBeTouched || isMaskedOut)
        {
            return null;
        }

        for (int i = member.Children.Count - 1; i >= 0; i--)
        {
            if (Canvases.GoesWithParent(member.Children[i])
                && Search(member.Children[i], effect, point, toScreen) is { } found)
            {
                return found;
            }
        }

        return member is Element element && StopsPointers(element) && Covers(element, point, toScreen) ? element : null;
    }

    private static bool StopsPointers(Element element)
    {
        for (int i = 0; i < element.Components.Count; i++)
        {
            if (element.Components[i] is { IsRunning: true } and (IPointerHandler or Graphic { BlocksPointers: true }))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Covers(Element element, Vector2 point, in Matrix4x4 toScreen)
    {
        Vector2 local = new ScreenProjection(element.LocalToWorld * toScreen).ToLocal(point);
        return element.Rect.Contains(local) && element.Get<Image>()?.IsSolidAt(local) != false;
    }
}
