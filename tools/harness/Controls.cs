using Sundrift.Engine.Ui;
using Sundrift.Engine.Ui.Controls;
using Sundrift.Engine.Ui.Navigation;
using Sundrift.Engine.Ui.Pointers;

namespace Sundrift.Harness;

/// <summary>
/// Finds things on the screen as a player would. A control is asked for by its object's name, by the end of its path
/// ("Pause/Resume") or by a text written on it, in any case.
/// </summary>
public static class Controls
{
    extension(HeadlessHost host)
    {
        /// <summary>Every text that is drawn, without its tags, even if something is drawn over it.</summary>
        public List<string> VisibleTexts() =>
        [
            .. Stage.FindAll<Label>()
                .Where(label => label is { IsRunning: true, Alpha: > 0 } && IsInView(label.Element))
                .Select(label => label.PlainText)
                .Where(text => text.Length > 0),
        ];

        /// <summary>Whether one of the visible texts contains this, in any case.</summary>
        public bool Shows(string text) =>
            host.VisibleTexts().Exists(shown => shown.Contains(text, StringComparison.OrdinalIgnoreCase));

        /// <summary>Whether such a control is enabled and can be touched now, without scrolling.</summary>
        public bool CanPress(string nameOrText) =>
            Matches(nameOrText).Exists(element => IsUsable(element) && HitTest.PointOn(element) is not null);

        /// <summary>The control meant. Of several, one that can be touched comes first, then one in a list.</summary>
        /// <exception cref="ControlException">There is none in the scene.</exception>
        public Element FindControl(string nameOrText) =>
            Matches(nameOrText)
                .OrderByDescending(element => HitTest.PointOn(element) is not null)
                .ThenByDescending(IsInTouchableList)
                .ThenByDescending(IsUsable)
                .FirstOrDefault()
            ?? throw new ControlException(
                $"\"{SceneLoader.ActiveName}\" has no active control \"{nameOrText}\". "
                + $"It shows: {string.Join(" | ", host.VisibleTexts())}");

        /// <summary>Where a finger would touch an element, after scrolling to it if need be.</summary>
        /// <exception cref="ControlException">It is covered, hidden or off the screen.</exception>
        public Vector2 PointOn(Element element)
        {
            if (HitTest.PointOn(element) is null && ScrollerOf(element) is { } scroller)
            {
                host.PointOn(scroller.Element);
                scroller.Reveal(element);
                host.RunUntilStill(element);
            }

            return HitTest.PointOn(element) ?? throw new ControlException($"{element.Path} {WhyUntouchable(element)}.");
        }

        /// <summary>Runs until an element has stopped moving on the screen, or for two seconds.</summary>
        public void RunUntilStill(Element element)
        {
            Rect? before = null;
            for (int frame = 0; frame < 2 * host.FrameRate && before != element.ScreenRect; frame += 2)
            {
                before = element.ScreenRect;
                host.RunFrames(2);
            }
        }
    }

    internal static bool IsUsable(Element element) => element.Get<Control>()?.IsUsable != false;

    private static IScroller? ScrollerOf(Element element) => element.Parent?.GetInParents<IScroller>();

    private static bool IsInTouchableList(Element element) =>
        ScrollerOf(element) is { } list && HitTest.PointOn(list.Element) is not null;

    // A label may have no size of its own, and then shows wherever its parent does.
    private static bool IsInView(Element element) =>
        HitTest.IsVisible(element.Rect.IsEmpty && element.Parent is Element parent ? parent : element);

    private static List<Element> Matches(string nameOrText)
    {
        Element[] active = [.. Stage.ActiveObjects().OfType<Element>()];
        IEnumerable<Element?> named = active
            .Where(element => $"/{element.Path}".EndsWith($"/{nameOrText}", StringComparison.OrdinalIgnoreCase))
            .Select(element => IsHandler(element) ? element : element.SelfAndDescendants().OfType<Element>()
                .FirstOrDefault(inner => inner.IsActiveInScene && IsHandler(inner)) ?? HandlerAround(element));
        IEnumerable<Element?> captioned = active
            .Where(element => element.Components.OfType<Label>().Any(label =>
                label.IsRunning && label.PlainText.Trim().Equals(nameOrText, StringComparison.OrdinalIgnoreCase)))
            .Select(HandlerAround);
        return [.. named.Concat(captioned).OfType<Element>().Distinct()];
    }

    private static bool IsHandler(SceneObject member) => member.Get<IPointerHandler>() is not null;

    private static Element? HandlerAround(SceneObject? member) =>
        member is null || IsHandler(member) ? member as Element : HandlerAround(member.Parent);

    private static string WhyUntouchable(Element element)
    {
        Rect visible = HitTest.VisibleRect(element);
        return !element.IsActiveInScene ? "is not active"
            : element.ScreenRect.IsEmpty ? "has no size"
            : visible.IsEmpty ? $"is off the screen or masked, at {element.ScreenRect.Centre}"
            : !HitTest.IsVisible(element) ? "is not drawn"
            : !HitTest.IsExposed(element) ? "is in a group that lets pointers through"
            : HitTest.At(visible.Centre) is { } cover && !element.IsWithin(cover) ? $"is covered by {cover.Path}"
            : "takes no pointers";
    }
}

/// <summary>A player could not have done what was asked.</summary>
public sealed class ControlException(string message) : Exception(message);
