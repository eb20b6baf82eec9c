namespace Sundrift.Engine.Ui;

/// <summary>Compares elements by the order in which they are drawn.</summary>
internal static class DrawOrder
{
    public static bool IsInFront(Element element, Element other)
    {
        if (element.Canvas is { } canvas && other.Canvas is { } otherCanvas && canvas != otherCanvas)
        {
            return Canvases.BackToFront.IndexOf(canvas) > Canvases.BackToFront.IndexOf(otherCanvas);
        }

        if (other.IsWithin(element) || element.IsWithin(other))
        {
            return !other.IsWithin(element);
        }

        return BranchApart(element, other).SiblingIndex > BranchApart(other, element).SiblingIndex;
    }

    // The highest object on or above the member that does not hold the other too.
    private static SceneObject BranchApart(SceneObject member, SceneObject other) =>
        member.Parent is { } parent && !other.IsWithin(parent) ? BranchApart(parent, other) : member;
}
