/*
 * Exposes the state of the current entry and its emitter. The emitter is looked up through the
 * lease at each access, so once it is released or destroyed, getters give 0, false or null and
 * setters leave it alone.
 */
namespace Vantor.Audio;

public sealed partial class CoreAudioSource
{
    public string Key => audioData.key;

    public bool IsPlaying => Emitter is { IsPlaying: true };

    public bool IsPaused { get; private set; }

    /// <summary>
    /// The source's own volume, before the gains of UpdateVolume, so it is not what is heard.
    /// Setting 1.5 stores 1.
    /// </summary>
    public float Volume
    {
        get => Emitter is null ? 0 : volume;
        set
        {
            volume = Maths.Clamp01(value);
            UpdateVolume();
        }
    }

    public float Time
    {
        get => Emitter?.Position ?? 0;
        set
        {
            // Without a clip there is no length to check against, and the position is ignored.
            // With a clip of 3 seconds, 2.9 is accepted and 3 is refused.
            if (Emitter is not { Clip.Length: var length } emitter)
                return;
            if (value < length)
            {
                emitter.Position = value;
                return;
            }

            Log.WarningFormat(
                "Playback position you are trying to set ({0}) is greater than audio clip's length {1}", value, length);
        }
    }

    public float SpatialBlend { get => Emitter?.SpatialBlend ?? 0; set => Emitter?.SpatialBlend = value; }

    public bool Spatialize
    {
        get => Emitter is { EffectHints.Spatialize: true };
        set => Emitter?.EffectHints = Emitter.EffectHints with { Spatialize = value };
    }

    public float Pitch { get => Emitter?.Pitch ?? 0; set => Emitter?.Pitch = value; }

    public bool Loop { get => Emitter is { Loops: true }; set => Emitter?.Loops = value; }

    public bool Mute { get => Emitter is { IsMuted: true }; set => Emitter?.IsMuted = value; }

    public bool IgnoreListenerPause
    {
        get => Emitter is { IgnoresListenerPause: true };
        set => Emitter?.IgnoresListenerPause = value;
    }

    public SceneObject? Carrier => lease.Carrier;

    public SoundClip? Clip => Emitter?.Clip;

    internal string? Tag => audioData.tag;

    private SoundEmitter? Emitter => lease.Emitter;
}
