namespace Tarnwick.Testing;

/// <summary>A clock that moves only when told to.</summary>
public sealed class ManualClock : IClock
{
    public double Seconds { get; set; }
}
