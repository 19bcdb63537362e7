namespace Kessa;

/// <summary>The time that a tween follows.</summary>
public enum TweenClock
{
    /// <summary>Slows down and stops with <see cref="Time.Scale"/>.</summary>
    Scaled,
    Real,
}
