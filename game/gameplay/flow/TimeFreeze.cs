namespace Tarnwick;

/// <summary>Stops game time for as long as anybody holds it stopped: the pause window, a tutorial popup.</summary>
public static class TimeFreeze
{
    private static readonly HashSet<object> holders = [];

    static TimeFreeze() => StaticState.OnReset(holders.Clear);

    public static bool IsHeld => holders.Count > 0;

    public static void Hold(object holder)
    {
        holders.Add(holder);
        Time.Scale = 0;
    }

    /// <summary>After the last release time runs at full speed, whatever it did before.</summary>
    public static void Release(object holder)
    {
        if (holders.Remove(holder) && !IsHeld)
            Time.Scale = 1;
    }

    public static void ReleaseAll()
    {
        holders.Clear();
        Time.Scale = 1;
    }
}
