/*
 * Collects host events in Queue and turns them into the keys, pointers, wheel, stick and text that
 * callers read. Advance first clears what belonged to the last frame, then applies events from the
 * front until MustWait holds one back. That event and everything behind it stay queued, so events
 * take effect in the order they came. Apply does the writing, and pointer events go through Move
 * and Press.
 */
using static Sundrift.Engine.Inputs.InputEvent;

namespace Sundrift.Engine.Inputs;

/// <summary>
/// Turns the host's events into one state a frame. A key or pointer changes at most once in a frame and later events
/// wait their turn, so a tap shorter than a frame is still seen going down, held, and coming up.
/// </summary>
internal sealed class InputState
{
    public Queue<InputEvent> Queue { get; } = [];

    public HashSet<Key> Held { get; } = [];

    public List<Key> Changed { get; } = [];

    public List<Pointer> Pointers { get; } = [new Pointer(Pointer.MouseId)];

    public Vector2 Wheel { get; private set; }

    public Vector2 Stick { get; private set; }

    public string TypedText { get; private set; } = "";

    public bool FocusWasLost { get; private set; }

    public void Advance()
    {
        Changed.Clear();
        Wheel = Vector2.Zero;
        TypedText = "";
        FocusWasLost = false;
        // A lifted finger goes only now, one frame after its release, so that its WentUp could be
        // seen. The mouse stays at index 0, where Input.Mouse looks for it.
        Pointers.RemoveAll(static pointer => pointer.Id != Pointer.MouseId && !pointer.IsDown);
        foreach (Pointer pointer in Pointers)
        {
            pointer.IsChanged = false;
            pointer.Delta = Vector2.Zero;
        }

        while (Queue.TryPeek(out InputEvent? next) && !MustWait(next))
        {
            Apply(Queue.Dequeue());
        }
    }

    private bool MustWait(InputEvent next) => next switch
    {
        KeyChanged change => Changed.Contains(change.Key),
        PointerMoved move => PointerWithId(move.Id).IsChanged,
        PointerChanged change => PointerWithId(change.Id).IsChanged,
        FocusLost => Changed.Count > 0 || Pointers.Exists(pointer => pointer.IsChanged),
        _ => false,
    };

    private void Apply(InputEvent next)
    {
        switch (next)
        {
            // Add and Remove return false when nothing changes, so a repeated key-down matches no
            // case and is not recorded as a change.
            case KeyChanged change when change.IsDown ? Held.Add(change.Key) : Held.Remove(change.Key):
                Changed.Add(change.Key);
                break;
            case PointerMoved move:
                Move(PointerWithId(move.Id), move.Position);
                break;
            case PointerChanged change:
                Move(PointerWithId(change.Id), change.Position);
                Press(PointerWithId(change.Id), change.IsDown);
                break;
            case WheelTurned turn:
                Wheel += turn.Notches;
                break;
            case StickMoved move:
                Stick = move.Position;
                break;
            case TextTyped typed:
                TypedText += typed.Text;
                break;
            case FocusLost:
                FocusWasLost = true;
                // Held must be copied before it is cleared, or these keys would never report going
                // up.
                Changed.AddRange(Held);
                Held.Clear();
                Stick = Vector2.Zero;
                Pointers.ForEach(pointer => Press(pointer, isDown: false));
                break;
        }
    }

    private static void Move(Pointer pointer, Vector2 position)
    {
        // Adds up over a frame: moves from x = 0 to 3 and then to 5 give a Delta of 5.
        pointer.Delta += position - pointer.Position;
        pointer.Position = position;
    }

    private static void Press(Pointer pointer, bool isDown)
    {
        // Compares with the old IsDown, so it must run before the next line overwrites it.
        pointer.IsChanged = pointer.IsDown != isDown;
        pointer.IsDown = isDown;
        if (pointer.WentDown)
        {
            // The way to the point of contact is not a drag.
            pointer.Delta = Vector2.Zero;
        }
    }

    private Pointer PointerWithId(int id)
    {
        foreach (Pointer pointer in Pointers)
        {
            if (pointer.Id == id)
            {
                return pointer;
            }
        }

        Pointers.Add(new Pointer(id));
        return Pointers[^1];
    }
}
