namespace Kessa;

/// <summary>Whether particles cover what is behind them or add light to it.</summary>
public enum ParticleBlend
{
    Alpha,
    Additive,
}
