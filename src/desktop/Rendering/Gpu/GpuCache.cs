using System.Runtime.CompilerServices;

namespace Sundrift.Desktop.Rendering.Gpu;

/// <summary>
/// The graphics card's copies of the game's data. It does not keep the data alive, and frees a copy once the
/// collector has taken its original, or when asked to free those not wanted lately.
/// </summary>
internal sealed class GpuCache<TData, TCopy>(Func<TData, TCopy> create) : IDisposable
    where TData : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TData, Entry> copies = [];
    private readonly List<(WeakReference<TData> Data, Entry Entry)> all = [];
    private int sweptAtCollection;

    public TCopy this[TData data]
    {
        get
        {
            if (!copies.TryGetValue(data, out Entry? entry))
            {
                copies.Add(data, entry = new Entry(create(data)));
                all.Add((new WeakReference<TData>(data), entry));
            }

            entry.LastWanted = Time.FrameCount;
            return entry.Copy;
        }
    }

    /// <summary>The copy of that data, if one has been made and not freed, without counting it as wanted.</summary>
    public TCopy? Find(TData data) => copies.TryGetValue(data, out Entry? entry) ? entry.Copy : null;

    /// <summary>The copies made so far, and not yet freed.</summary>
    public IEnumerable<TCopy> Copies => all.Select(entry => entry.Entry.Copy);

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
                all[i].Entry.Copy.Dispose();
                all.RemoveAt(i);
            }
        }
    }

    /// <summary>
    /// Frees the copies that nothing has asked for since that frame, though their data lives on, as the island's does
    /// while the garage is shown. Asked for again, they are made anew.
    /// </summary>
    public void FreeUnwantedSince(long frame)
    {
        for (int i = all.Count - 1; i >= 0; i--)
        {
            (WeakReference<TData> data, Entry entry) = all[i];
            if (entry.LastWanted < frame)
            {
                if (data.TryGetTarget(out TData? original))
                {
                    copies.Remove(original);
                }

                entry.Copy.Dispose();
                all.RemoveAt(i);
            }
        }
    }

    public void Dispose()
    {
        all.ForEach(entry => entry.Entry.Copy.Dispose());
        all.Clear();
        copies.Clear();
    }

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy { get; } = copy;

        public long LastWanted { get; set; }
    }
}
