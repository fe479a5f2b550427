using System.Runtime.InteropServices;

namespace Tovrin.Desktop;

/// <summary>The C library's allocator, which holds the pixels of every picture.</summary>
public static class NativeHeap
{
    private const int MappingThresholdOption = -3;
    private const int MostArenasOption = -8;
    private const int LargeBlockBytes = 256 << 10;

    /// <summary>
    /// Left alone, the GNU allocator keeps a pool for every thread that ever baked a picture, and stops giving large
    /// blocks back to the system once it has seen a few.
    /// </summary>
    public static unsafe void KeepSmall()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var address))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(MostArenasOption, 1);
        setOption(MappingThresholdOption, LargeBlockBytes);
    }
}
