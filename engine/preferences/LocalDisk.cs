/*
 * Writes and renames through system calls whose exceptions reach the caller.
 */
namespace Kessa;

/// <summary>The machine's own file system.</summary>
public sealed class LocalDisk : IDisk
{
    public void WriteAndSync(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Create truncates an existing file, so shorter content leaves no old tail.
        using var file = File.OpenHandle(path, FileMode.Create, FileAccess.Write);
        RandomAccess.Write(file, content, fileOffset: 0);
        // Without this, a power cut after the rename could lose the bytes.
        RandomAccess.FlushToDisk(file);
    }

    public void Rename(string from, string to) => File.Move(from, to, overwrite: true);
}
