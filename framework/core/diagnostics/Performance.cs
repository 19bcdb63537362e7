namespace Vantor.Diagnostics;

/// <summary>Named stopwatches that report to the log.</summary>
public static class Performance
{
    private const double FrameSeconds = 1f / 60;

    static Performance() => StaticState.OnReset(RegisteredExecutions.Clear);

    /// <summary>The start of each running measurement, in ticks of the wall clock.</summary>
    public static Dictionary<string, long> RegisteredExecutions { get; } = [];

    public static void StartExecution(string key)
    {
        if (!RegisteredExecutions.TryAdd(key, DateTime.UtcNow.Ticks))
            Log.InfoFormat("The key {0} already is measured. ignoring", key);
    }

    public static void EndExecution(string key)
    {
        if (!RegisteredExecutions.Remove(key, out var start))
        {
            Log.InfoFormat("The key {0} already not being currently measured. ignoring", key);
            return;
        }

        var seconds = TimeSpan.FromTicks(DateTime.UtcNow.Ticks - start).TotalSeconds;
        Log.InfoFormat(
            "Execution of {0} ended. Measured time: {1}. Approx: {2} 60FPS frames",
            key, seconds, seconds / FrameSeconds);
    }
}
