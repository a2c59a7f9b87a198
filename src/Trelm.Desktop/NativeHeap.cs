using System.Runtime.InteropServices;

namespace Trelm.Desktop;

/// <summary>The C library's allocator, from which the graphics driver and the rasteriser take their memory.</summary>
internal static unsafe class NativeHeap
{
    /// <summary>M_ARENA_MAX.</summary>
    private const int ArenaLimit = -8;

    /// <summary>glibc gives each thread an arena that keeps what was freed, and we have dozens of threads.</summary>
    public static void ShareArenas()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "mallopt", out var mallopt))
            ((delegate* unmanaged<int, int, int>)mallopt)(ArenaLimit, 2);
    }
}
