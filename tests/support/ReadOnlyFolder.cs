using System.Runtime.InteropServices;

namespace Tarnwick.Testing;

/// <summary>Makes a folder and its files read-only for the calling thread, even if that is root's, until disposed.</summary>
public sealed class ReadOnlyFolder : IDisposable
{
    private const uint CapabilitiesVersion = 0x20080522;
    private const uint OverridesPermissions = 1 << 1;

    private readonly string path;

    public ReadOnlyFolder(string path)
    {
        this.path = path;
        SetWritable(false);
    }

    public void Dispose() => SetWritable(true);

    private void SetWritable(bool writable)
    {
        foreach (var entry in new DirectoryInfo(path).GetFileSystemInfos().Append(new DirectoryInfo(path)))
            entry.Attributes = writable ? entry.Attributes & ~FileAttributes.ReadOnly : FileAttributes.ReadOnly;
        if (!OperatingSystem.IsLinux())
            return;

        // Linux keeps capabilities for each thread, as the effective, permitted and inheritable set in two halves.
        uint[] header = [CapabilitiesVersion, 0];
        var sets = new uint[6];
        capget(header, sets);
        sets[0] = writable ? sets[0] | (sets[1] & OverridesPermissions) : sets[0] & ~OverridesPermissions;
        capset(header, sets);
    }

    [DllImport("libc")]
    private static extern void capget(uint[] header, [Out] uint[] sets);

    [DllImport("libc")]
    private static extern void capset(uint[] header, uint[] sets);
}
