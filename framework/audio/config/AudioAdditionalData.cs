namespace Vantor.Audio;

/// <summary>How an entry or a group sounds.</summary>
public sealed class AudioAdditionalData
{
    public bool loop;
    public bool bypassEffects;
    public bool bypassListenerEffects;
    public bool bypassReverbZones;
    public float defaultVolume = 1;

    /// <summary>Every entry must set it: at 0 a sound stands still, unheard, and never ends.</summary>
    public float defaultPitch;

    public float stereoPan;
    public float spatialBlend;
    public float reverbZoneMix = 1;
    public float dopplerLevel = 1;
    public int priority = 128;
    public int spread;
    public int minDistance;
    public int maxDistance = 500;
    public SoundRolloff roloffMode;

    /// <summary>Sets everything but the volume, which is only one factor of what is heard.</summary>
    internal void ApplyTo(SoundEmitter emitter)
    {
        emitter.Loops = loop;
        emitter.Pitch = defaultPitch;
        emitter.Priority = priority;
        emitter.Pan = stereoPan;
        emitter.SpatialBlend = spatialBlend;
        emitter.IgnoresListenerPause = false;
        emitter.EffectHints = emitter.EffectHints with
        {
            BypassEffects = bypassEffects,
            BypassListenerEffects = bypassListenerEffects,
            BypassReverbZones = bypassReverbZones,
        };
        if (spatialBlend <= 0)
            return;

        emitter.EffectHints = emitter.EffectHints with { ReverbZoneMix = reverbZoneMix, DopplerLevel = dopplerLevel };
        emitter.Spread = spread;
        emitter.Rolloff = roloffMode;
        emitter.MinDistance = minDistance;
        emitter.MaxDistance = maxDistance;
    }
}
