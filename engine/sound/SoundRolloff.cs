namespace Kessa;

/// <summary>How a positional sound fades between its minimum and maximum distance.</summary>
public enum SoundRolloff
{
    /// <summary>Half as loud at twice the distance.</summary>
    Logarithmic,

    /// <summary>Evenly down to silence.</summary>
    Linear,
}
