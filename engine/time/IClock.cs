namespace Kessa;

/// <summary>The host's source of time.</summary>
public interface IClock
{
    /// <summary>Seconds since any fixed moment; never runs backwards.</summary>
    double Seconds { get; }
}
