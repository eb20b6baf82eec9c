using System.Runtime.CompilerServices;

namespace Sundrift.Engine;

/// <summary>One application's values of every <see cref="AppLocal{T}"/>.</summary>
internal sealed class AppLocalSlots : IDisposable
{
    private static int reserved;

    private readonly Lock gate = new();
    private IStrongBox?[] boxes = new IStrongBox?[256];

    public IStrongBox? this[int slot] => slot < boxes.Length ? boxes[slot] : null;

    public static int Reserve() => Interlocked.Increment(ref reserved) - 1;

    /// <summary>Returns the box that holds the slot: another thread's, if that came first.</summary>
    public IStrongBox Fill(int slot, IStrongBox box)
    {
        lock (gate)
        {
            if (slot >= boxes.Length)
            {
                Array.Resize(ref boxes, slot * 2);
            }

            return boxes[slot] ??= box;
        }
    }

    public void Dispose()
    {
        foreach (IStrongBox? box in boxes)
        {
            (box?.Value as IDisposable)?.Dispose();
        }
    }
}
