namespace Kessa;

/// <summary>How a surface combines with what lies behind it.</summary>
public enum BlendMode
{
    Opaque,
    Alpha,

    /// <summary>It only ever brightens, as a flash does.</summary>
    Additive,
}
