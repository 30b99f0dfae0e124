using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Orchard.Desktop;

/// <summary>Linux's sound library, which SDL may load. Left alone, it prints every complaint on the player's terminal.</summary>
static unsafe class Alsa
{
    /// <summary>Drops those complaints. What matters of them reaches the log through SDL's own error.</summary>
    public static void Hush()
    {
        // The library is never freed: SDL unloads its own handle after a failed attempt, and the handler would go with it.
        if (!NativeLibrary.TryLoad("libasound.so.2", out nint library)
            || !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
            return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    // The caller clears its arguments away, so a handler that reads none need not declare them.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore() { }
}
