using System.Runtime.InteropServices;

namespace Kandimor.Host.Platform;

/// <summary>The C library's heap, in which software GL keeps its textures.</summary>
internal static unsafe class NativeHeap
{
    private const int MappingThresholdOption = -3;
    private const int LargeBlockBytes = 256 << 10;

    /// <summary>Has large blocks go back to the system when they are freed, where the library would keep them.</summary>
    public static void ReturnLargeBlocks()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "mallopt", out var setOption))
            ((delegate* unmanaged<int, int, int>)setOption)(MappingThresholdOption, LargeBlockBytes);
    }
}
