using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kandimor.Host.Audio;

/// <summary>
/// Keeps Linux's sound library from printing a screenful of complaints while the device is looked for on a computer without a
/// sound card. Whether a card was found is logged by <see cref="AudioDevice"/> in one line.
/// </summary>
internal static unsafe class SoundSystemMessages
{
    private static bool _quieted;

    public static void Quiet()
    {
        if (!_quieted
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
            _quieted = true;
        }
    }

    /// <summary>The library passes the message's arguments after its format; they are left where they are.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
