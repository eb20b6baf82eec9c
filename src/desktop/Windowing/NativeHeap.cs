using System.Runtime.InteropServices;

namespace Sundrift.Desktop.Windowing;

/// <summary>Tunes the C library's allocator for a software rasteriser.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;
    private const int MapThreshold = -3;
    private const int MostArenas = -8;

    /// <summary>
    /// Mesa's rasteriser frees its buffers after every frame. Left alone, glibc hands them back to the kernel and
    /// faults them in again, which more than halves the frame rate.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (Find("mallopt") is { } address)
        {
            var mallopt = (delegate* unmanaged<int, int, int>)address;
            mallopt(TrimThreshold, 1 << 30);
            mallopt(TopPad, 64 << 20);
            // Its buffers of a frame are smaller than this. Larger blocks, such as pictures and scenery, are mapped on
            // their own, and go back to the system as soon as they are freed rather than leave holes in the heap.
            mallopt(MapThreshold, 4 << 20);

            // Or every thread that ever loaded something would keep its own freed memory.
            mallopt(MostArenas, 1);
        }
    }

    /// <summary>Hands what is free at this moment back to the system.</summary>
    public static void Trim()
    {
        if (Find("malloc_trim") is { } address)
        {
            ((delegate* unmanaged<nuint, int>)address)(0);
        }
    }

    private static nint? Find(string function) => OperatingSystem.IsLinux()
        && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out nint address)
            ? address
            : null;
}
