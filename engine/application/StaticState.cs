namespace Kessa;

/// <summary>Resets all static state, so that a process can run application after application.</summary>
public static class StaticState
{
    private static readonly List<Action> resets = [];

    /// <summary>Runs an action whenever an application ends. Call it from a static constructor.</summary>
    public static void OnReset(Action reset)
    {
        lock (resets)
            resets.Add(reset);
    }

    internal static void Reset()
    {
        // A reset may touch a type for the first time and so register another.
        for (var i = 0; i < resets.Count; i++)
            resets[i]();
    }
}
