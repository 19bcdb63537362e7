namespace Tarnwick.Testing;

/// <summary>The real disk, until a test makes it fail. A failing write leaves half its bytes behind.</summary>
public sealed class FaultyDisk : IDisk
{
    private readonly LocalDisk real = new();

    /// <summary>How many more operations succeed; no limit when unset.</summary>
    public int? OperationsLeft { get; set; }

    /// <summary>While set, every flush of changed preferences fails.</summary>
    public bool IsFailing { get => OperationsLeft <= 0; set => OperationsLeft = value ? 0 : null; }

    /// <summary>What a failing operation throws.</summary>
    public Func<Exception> Fault { get; set; } = () => new IOException("No space left on device.");

    /// <summary>How often a file has been written.</summary>
    public int Writes { get; private set; }

    public void WriteAndSync(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, content[..(content.Length / 2)]);
        CountOperation();
        real.WriteAndSync(path, content);
        Writes++;
    }

    public void Rename(string from, string to)
    {
        CountOperation();
        real.Rename(from, to);
    }

    private void CountOperation()
    {
        if (IsFailing)
            throw Fault();
        OperationsLeft--;
    }
}
