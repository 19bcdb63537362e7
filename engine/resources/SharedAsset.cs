namespace Kessa;

/// <summary>An asset that is made on demand, shared, and let go of once it has long been out of use.</summary>
internal sealed class SharedAsset(Type type, Func<object> make)
{
    // Making an asset again costs a hitch, so one that every few scenes ask for must not be dropped in between.
    private const int SweepsBeforeRelease = 10;

    private readonly WeakReference latest = new(null);
    private object? kept;
    private int idleSweeps;

    public Type Type => type;

    public object Load()
    {
        idleSweeps = 0;
        return kept ??= latest.Target ??= make();
    }

    /// <summary>A released asset stays the shared one for as long as anything else refers to it.</summary>
    public void Sweep()
    {
        if (++idleSweeps >= SweepsBeforeRelease)
            kept = null;
    }
}
