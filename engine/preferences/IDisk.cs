namespace Kessa;

/// <summary>The file operations that saving is made of, so that each of them can be made to fail.</summary>
public interface IDisk
{
    /// <summary>Writes a file, and its folder if need be, and returns once the bytes are on the device.</summary>
    void WriteAndSync(string path, ReadOnlySpan<byte> content);

    /// <summary>Renames a file in one step, in place of any that has the new name.</summary>
    void Rename(string from, string to);
}
