using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kandimor.Host.Platform;

/// <summary>
/// Keeps a refusal from the X display from ending the process. The display library's own handler exits at once, which is what
/// happens when the computer has no GL driver for it; with this one the window fails to open and says why, and a refusal
/// later on is logged.
/// </summary>
internal static unsafe class DisplayErrors
{
    /// <summary>Where the codes lie in the library's error record, after its type, display, resource and serial.</summary>
    private const int CodesOffset = 32;

    private static bool _caught;

    public static void Catch()
    {
        if (!_caught
            && NativeLibrary.TryLoad("libX11.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "XSetErrorHandler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged[Cdecl]<nint, byte*, int>, nint>)setHandler)(&Report);
            _caught = true;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Report(nint display, byte* error)
    {
        var codes = error + CodesOffset;
        Log.Warning($"The display refused a request (error {codes[0]}, request {codes[1]}.{codes[2]}).");
        return 0;
    }
}
