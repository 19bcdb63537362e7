using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>Linux's sound library prints a page of errors on a machine with no sound card.</summary>
internal static unsafe class AlsaMessages
{
    public static void HushOnThisThread()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_local", out var setHandler))
        {
            delegate* unmanaged[Cdecl]<void> handler = &Ignore;
            ((delegate* unmanaged[Cdecl]<void*, void*>)setHandler)(handler);
        }
    }

    // The caller clears its arguments away, so they need not be declared.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
