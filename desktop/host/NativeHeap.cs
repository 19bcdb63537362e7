using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>Tunes the C library's allocator for software OpenGL, which takes and frees megabytes a frame.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;

    /// <summary>Stops freed memory going back to the system only to be faulted in again a frame later.</summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(TrimThreshold, 256 << 20);
        }
        catch (EntryPointNotFoundException)
        {
            // Only the GNU C library has the option, or the need for it.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
