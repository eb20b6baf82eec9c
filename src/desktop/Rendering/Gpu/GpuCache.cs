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

    /// <summary>Frees the copies that are not wanted, though their data lives on; asked for again, they are made anew.</summary>
    public void Free(Predicate<TCopy> isUnwanted)
    {
        for (int i = all.Count - 1; i >= 0; i--)
        {
            (WeakReference<TData> data, TCopy copy) = all[i];
            if (isUnwanted(copy))
            {
                if (data.TryGetTarget(out TData? original))
                {
                    copies.Remove(original);
                }

                copy.Dispose();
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
