namespace Kessa;

/// <summary>How an emitter wants sound effects applied. The built-in mixer has no effects, and ignores these.</summary>
public readonly record struct SoundEffectHints()
{
    public bool BypassEffects { get; init; }

    public bool BypassListenerEffects { get; init; }

    public bool BypassReverbZones { get; init; }

    public bool Spatialize { get; init; }

    public float ReverbZoneMix { get; init; } = 1;

    public float DopplerLevel { get; init; } = 1;
}
