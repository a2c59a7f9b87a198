using System.Runtime.InteropServices;

namespace Trelm.Desktop;

/// <summary>The C library's allocator, from which the graphics driver and the rasteriser take their memory.</summary>
internal static unsafe class NativeHeap
{
    /// <summary>M_MMAP_THRESHOLD.</summary>
    private const int MapThreshold = -3;

    /// <summary>M_ARENA_MAX.</summary>
    private const int ArenaLimit = -8;

    /// <summary>A block this large or larger has pages of its own, which go back to the system when it is freed.</summary>
    private const int MappedFrom = 256 << 10;

    /// <summary>
    /// glibc gives each thread an arena that keeps what was freed, and we have dozens of threads. Left to itself, it
    /// also raises the size from which blocks are mapped to that of each mapped block freed, so that the megabytes
    /// that a model's picture takes while it is drawn would then stay with the arenas.
    /// </summary>
    public static void Tune()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out var export))
            return;
        var mallopt = (delegate* unmanaged<int, int, int>)export;
        mallopt(ArenaLimit, 2);
        mallopt(MapThreshold, MappedFrom);
    }
}
