/*
 * Hit-tests each current pointer and hands the element found to focus, hover, the wheel and that
 * pointer's PointerTrack. Tracks are kept by pointer id between runs, so a press, its drag and its
 * release meet the same state. Only the mouse sets the hovered control and turns the wheel.
 */
using Sundrift.Engine.Inputs;
using Sundrift.Engine.Ui.Controls;
using Sundrift.Engine.Ui.Navigation;

namespace Sundrift.Engine.Ui.Pointers;

/// <summary>Takes the mouse and each finger to the elements under them.</summary>
internal static class PointerRouter
{
    private static readonly AppLocal<Dictionary<int, PointerTrack>> tracks = new(() => []);
    private static readonly AppLocal<Control?> hovered = new();

    public static Control? Hovered => hovered.Value;

    public static void Run()
    {
        for (int i = 0; i < Input.Pointers.Count; i++)
        {
            Pointer pointer = Input.Pointers[i];
            Element? under = HitTest.At(pointer.Position);
            if (pointer.WentDown)
            {
                // Focus moves before Follow tells any handler of the press.
                Focus.FollowPointer(under?.GetInParents<Control>());
            }

            if (pointer.Id == Pointer.MouseId)
            {
                hovered.Value = under?.GetInParents<Control>();
                if (Input.Wheel != Vector2.Zero)
                {
                    Handlers.Wheel(Handlers.Nearest<IWheelHandler>(under), Input.Wheel);
                }
            }

            if (!tracks.Value.TryGetValue(pointer.Id, out PointerTrack? track))
            {
                tracks.Value[pointer.Id] = track = new PointerTrack();
            }

            track.Follow(pointer, under);
            // Follow has already handled the release here. A finger's track then goes, while the
            // mouse's stays for its next press.
            if (pointer is { Id: not Pointer.MouseId, IsDown: false })
            {
                tracks.Value.Remove(pointer.Id);
            }
        }
    }
}
