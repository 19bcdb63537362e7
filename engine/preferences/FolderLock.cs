using System.Security.Cryptography;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Kessa;

/// <summary>
/// Keeps a second copy of the program out of the player's folder. It ends with its process, however that ends.
/// </summary>
public sealed class FolderLock : IDisposable
{
    private const int WindowsSharingViolation = unchecked((int)0x80070020);
    private const int LinuxWouldBlock = 11;
    private const int BsdWouldBlock = 35;

    private readonly IDisposable? handle;

    private FolderLock(IDisposable? handle) => this.handle = handle;

    private static int HeldByAnother => OperatingSystem.IsWindows() ? WindowsSharingViolation
        : OperatingSystem.IsLinux() ? LinuxWouldBlock
        : BsdWouldBlock;

    /// <summary>The lock, or nothing while another copy holds it.</summary>
    /// <remarks>
    /// A folder that cannot be written is held all the same, since it may become writable while both copies run. Its
    /// lock file, if it has one, is held without writing it; otherwise a lock file among the machine's temporary
    /// files, named for the folder, stands in for it.
    /// </remarks>
    public static FolderLock? TryTake(string folder)
    {
        var path = Path.Combine(folder, ".lock");
        var standIn = Path.Combine(Path.GetTempPath(), $"kessa-{Fingerprint(folder)}.lock");
        if (TryOpen(() => CreateAndOpen(folder, path), out var taken)
            || TryOpen(() => File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.None), out taken))
        {
            // A copy that took the folder while it could not be written holds only the stand-in.
            if (taken is not null && IsHeld(standIn))
            {
                taken.Dispose();
                return null;
            }

            return taken;
        }

        if (TryOpen(() => Open(standIn), out taken))
            return taken;

        // With no place for a lock at all, a second copy cannot be told apart.
        return new FolderLock(handle: null);
    }

    public void Dispose() => handle?.Dispose();

    private static SafeFileHandle CreateAndOpen(string folder, string path)
    {
        Directory.CreateDirectory(folder);
        return Open(path);
    }

    private static SafeFileHandle Open(string path) =>
        File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

    /// <returns>Whether that settled it: the lock is taken, or another copy holds it.</returns>
    private static bool TryOpen(Func<SafeFileHandle> open, out FolderLock? taken)
    {
        taken = null;
        try
        {
            taken = new FolderLock(open());
            return true;
        }
        catch (IOException exception) when (exception.HResult == HeldByAnother)
        {
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Whether another copy holds the lock file.</summary>
    private static bool IsHeld(string path)
    {
        try
        {
            using var probe = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.None);
            return false;
        }
        catch (IOException exception) when (exception.HResult == HeldByAnother)
        {
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static string Fingerprint(string folder) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Path.GetFullPath(folder))))[..32];
}
