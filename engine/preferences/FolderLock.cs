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
    public static FolderLock? TryTake(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, ".lock");
            return new FolderLock(File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException exception) when (exception.HResult == HeldByAnother)
        {
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Nothing can be saved in such a folder, so copies cannot harm each other there.
            return new FolderLock(handle: null);
        }
    }

    public void Dispose() => handle?.Dispose();
}
