using Sundrift.Engine.Ui.Controls;

namespace Sundrift.Engine.Ui.Navigation;

/// <summary>Finds the control that a player would call the next one in a direction.</summary>
internal static class Neighbours
{
    // Being out of line counts for more than being far ahead; being off centre only settles ties.
    private const float SidewaysGapWeight = 3;
    private const float OffCentreWeight = 0.1f;

    public static Control? Find(Control from, Vector2 direction, List<Control> controls)
    {
        Rect origin = from.Element.ScreenRect;
        IScroller? list = ListOf(from);
        Control? best = null;
        (bool Leaves, float Distance) bestCost = (true, float.PositiveInfinity);
        foreach (Control control in controls)
        {
            if (control == from || Distance(origin, control.Element.ScreenRect, direction) is not { } distance)
            {
                continue;
            }

            // A list is followed to its end before it is left, and entered by an entry that is in view.
            IScroller? itsList = ListOf(control);
            bool staysInList = list is not null && itsList == list;
            bool isHidden = itsList?.Element.ScreenRect.Intersect(control.Element.ScreenRect).IsEmpty == true;
            if ((staysInList || !isHidden) && (!staysInList, distance).CompareTo(bestCost) < 0
                && Focus.CanRestOn(control))
            {
                (best, bestCost) = (control, (!staysInList, distance));
            }
        }

        return best;
    }

    private static IScroller? ListOf(Control control) => control.Object.Parent?.GetInParents<IScroller>();

    // Null unless the target lies ahead, with the middle of each beyond the facing edge of the other.
    private static float? Distance(Rect origin, Rect target, Vector2 direction)
    {
        Vector2 along = Vector2.Abs(direction);
        Vector2 across = Vector2.One - along;
        Vector2 offset = target.Centre - origin.Centre;
        float ahead = Vector2.Dot(offset, direction);
        if (!(ahead > Vector2.Dot(Vector2.Max(origin.Size, target.Size), along) / 2))
        {
            return null;
        }

        Vector2 gap = Vector2.Max(Vector2.Abs(offset) - (origin.Size + target.Size) / 2, Vector2.Zero);
        return Vector2.Dot(gap, along + across * SidewaysGapWeight) + offset.Length() * OffCentreWeight;
    }
}
