namespace Tarnwick.Desktop;

/// <summary>How the window starts out.</summary>
public sealed record WindowOptions
{
    /// <summary>It is made smaller if the screen is.</summary>
    public int Height { get; init; } = 960;

    /// <summary>Runs frames as fast as they can be drawn, for measuring.</summary>
    public bool Uncapped { get; init; }
}
