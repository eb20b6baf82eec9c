using System.Runtime.CompilerServices;

namespace Sundrift.Desktop.Rendering.Gpu;

/// <summary>
/// The graphics card's copies of the game's data. It does not keep the data alive, and frees a copy once the
/// collector has taken its original.
/// </summary>
internal sealed class GpuCache<TData, TCopy>(Func<TData, TCopy> create) : IDisposable
    where TData : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TData, TCopy> copies = [];
    private readonly List<(WeakReference<TData> Data, TCopy Copy)> all = [];
    private int sweptAtCollection;

    public TCopy this[TData data]
    {
        get
        {
            if (!copies.TryGetValue(data, out TCopy? copy))
            {
                copies.Add(data, copy = create(data));
                all.Add((new WeakReference<TData>(data), copy));
            }

            return copy;
        }
    }

    public void Sweep()
    {
        if (sweptAtCollection == GC.CollectionCount(0))
        {
            return;
        }

        sweptAtCollection = GC.CollectionCount(0);
        for (int i = all.Count - 1; i >= 0; i--)
        {
            if (!all[i].Data.TryGetTarget(out _))
            {
                all[i].Copy.Dispose();
                all.RemoveAt(i);
            }
        }
    }

    public void Dispose()
    {
        all.ForEach(entry => entry.Copy.Dispose());
        all.Clear();
        copies.Clear();
    }
}
