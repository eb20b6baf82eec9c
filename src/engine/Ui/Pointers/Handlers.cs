/*
 * Finds and tells the components on a scene object that implement a pointer interface.
 * PointerRouter and PointerTrack pick a target with Nearest, then pass it to a named method such
 * as Down, which gives Tell the interface and the call to make. Finding asks for a running
 * component, while telling needs only an enabled one that is not destroyed. Nothing is remembered
 * here, so the caller holds the target between calls.
 */
namespace Sundrift.Engine.Ui.Pointers;

/// <summary>Finds pointer handlers and calls them.</summary>
internal static class Handlers
{
    /// <summary>
    /// Nearest stops at the first object that passes, so one whose handlers of the kind are not
    /// running is skipped in favour of its parents.
    /// </summary>
    public static bool AreOn<T>(SceneObject member)
        where T : IPointerHandler
    {
        for (int i = 0; i < member.Components.Count; i++)
        {
            if (member.Components[i] is T and Component { IsRunning: true })
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The nearest object, from this one up, with a running handler of the kind.</summary>
    public static SceneObject? Nearest<T>(SceneObject? member)
        where T : IPointerHandler => member is null || AreOn<T>(member) ? member : Nearest<T>(member.Parent);

    /// <summary>
    /// A null member makes the comparison with Count false, so nothing is called and callers may
    /// pass "no target" freely. Count is read again on each pass, as a handler may change the list.
    /// </summary>
    public static void Tell<T, TNews>(SceneObject? member, TNews news, Action<T, TNews> call)
        where T : IPointerHandler
    {
        // The object need not be active: one that was hidden while held must still hear that it is released.
        for (int i = 0; i < member?.Components.Count; i++)
        {
            if (member.Components[i] is T handler and Component { IsEnabled: true, IsDestroyed: false })
            {
                try
                {
                    // An exception ends only this handler's turn: the others on the object are
                    // still told, and the caller goes on to update its own state.
                    call(handler, news);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, handler);
                }
            }
        }
    }

    /// <summary>
    /// The lambda's parameter types settle T and TNews for Tell.
    /// </summary>
    public static void Down(SceneObject? member, PointerEvent pointer) =>
        Tell(member, pointer, static (IPressHandler handler, PointerEvent news) => handler.OnPointerDown(news));

    public static void Up(SceneObject? member, PointerEvent pointer) =>
        Tell(member, pointer, static (IPressHandler handler, PointerEvent news) => handler.OnPointerUp(news));

    public static void Click(SceneObject? member, PointerEvent pointer) =>
        Tell(member, pointer, static (IClickHandler handler, PointerEvent news) => handler.OnPointerClick(news));

    public static void Enter(SceneObject? member, PointerEvent pointer) =>
        Tell(member, pointer, static (IEnterHandler handler, PointerEvent news) => handler.OnPointerEnter(news));

    public static void Exit(SceneObject? member, PointerEvent pointer) =>
        Tell(member, pointer, static (IEnterHandler handler, PointerEvent news) => handler.OnPointerExit(news));

    public static void BeginDrag(SceneObject? member, PointerEvent pointer) =>
        Tell(member, pointer, static (IDragHandler handler, PointerEvent news) => handler.OnBeginDrag(news));

    public static void Drag(SceneObject? member, PointerEvent pointer) =>
        Tell(member, pointer, static (IDragHandler handler, PointerEvent news) => handler.OnDrag(news));

    public static void EndDrag(SceneObject? member, PointerEvent pointer) =>
        Tell(member, pointer, static (IDragHandler handler, PointerEvent news) => handler.OnEndDrag(news));

    public static void Wheel(SceneObject? member, Vector2 notches) =>
        Tell(member, notches, static (IWheelHandler handler, Vector2 news) => handler.OnWheel(news));
}
