using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorvane.Desktop;

/// <summary>Linux's sound library, which writes a page of complaints to the console when there is no sound card.</summary>
internal static unsafe class Alsa
{
    /// <summary>The library stays loaded, so the setting holds for whoever opens it later.</summary>
    public static void Hush()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var library)
            || !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var address))
            return;
        var setHandler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)address;
        setHandler(&Ignore);
    }

    // In this calling convention the caller clears its arguments away, so the handler need not declare them.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
