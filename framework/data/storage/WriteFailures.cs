namespace Vantor.Data;

/// <summary>
/// Follows whether a storage object keeps records only in memory because a write could not turn them all into text.
/// That lasts until a write of the whole content, asked for later, gets its text: a write of some records cannot tell,
/// as the records that failed may not be among them.
/// </summary>
/// <param name="report">Hears true when records are kept only in memory, and false when they need not be.</param>
internal sealed class WriteFailures(Action<bool> report)
{
    private int writes;
    private int newestFailed;

    /// <summary>Numbers a write as it is asked for.</summary>
    public int Ask() => ++writes;

    public void Failed(int write)
    {
        newestFailed = Math.Max(newestFailed, write);
        report(true);
    }

    public void Succeeded(int write, bool isWhole)
    {
        if (isWhole && write > newestFailed)
            report(false);
    }

    /// <summary>What failed is kept no longer: it was deleted, or its storage object ends.</summary>
    public void Forget() => report(false);
}
