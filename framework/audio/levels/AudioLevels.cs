/*
 * Combines the volumes and mutes of all sounds, of a type and of a tag into the loudness of the
 * live sources. A change goes to a property or to a MuteFader, and UpdateSources then has each
 * source work out its volume again, for which the source asks GainOf. The master and type mute
 * flags are followed wherever they are changed. Volumes are not, so they must go through SetVolume
 * to be heard at once. Dispose ends the following.
 */
namespace Vantor.Audio;

/// <summary>Keeps the volumes and mutes, and every live source as loud as they say.</summary>
internal sealed class AudioLevels : IDisposable
{
    /// <summary>
    /// A fade-out from 1 over 2 seconds glides to about 0.1 in some 1.8 seconds and then drops to
    /// 0.
    /// </summary>
    private const float TypeAndTagCutoff = 0.1f;

    private readonly AudioSettings settings;
    private readonly HashSet<CoreAudioSource> sources;
    private readonly IPulsorHostService host;
    private readonly Dictionary<AudioType, Level> types = [];
    private readonly Semaphore temporaryMuteSemaphore = new();
    private readonly MuteFader masterFader;
    private readonly MuteFader temporaryFader;
    private Action? unsubscribe;

    public AudioLevels(AudioSettings settings, HashSet<CoreAudioSource> sources, IPulsorHostService host)
    {
        this.settings = settings;
        this.sources = sources;
        this.host = host;
        Master = new Level(settings.MasterVolume(), settings.MasterMute());
        Follow(Master.Mute, isMuted => MasterMuteChanged?.Invoke(isMuted));
        foreach (var type in Enum.GetValues<AudioType>())
        {
            types[type] = new Level(settings.TypeVolume(type), settings.TypeMute(type));
            Follow(types[type].Mute, isMuted => TypeMuteChanged?.Invoke(type, isMuted));
        }

        // The master fader writes the stored mute. The temporary one keeps a flag of its own that
        // nothing here reads, so a temporary mute works through its factor alone and does not make
        // Skips true.
        masterFader = new MuteFader(host, UpdateSources) { Flag = Master.Mute };
        temporaryFader = new MuteFader(host, UpdateSources);
    }

    public event Action<bool>? MasterMuteChanged;

    public event Action<AudioType, bool>? TypeMuteChanged;

    public Level Master { get; }

    /// <summary>An unknown type counts as an effect.</summary>
    public Level Of(AudioType type) => types.GetValueOrDefault(type) ?? types[AudioType.Sfx];

    /// <summary>What the own volume of an untagged source of a type is multiplied by.</summary>
    public float GainOf(AudioType type) =>
        Master.Gain * Of(type).Gain * masterFader.Factor.Value * temporaryFader.Factor.Value;

    /// <summary>Muted effects are not played at all; music and voices run on unheard.</summary>
    public bool Skips(AudioType type) => type == AudioType.Sfx && (Master.Mute.Value || Of(type).Mute.Value);

    public void SetVolume(float volume, Level level)
    {
        level.Volume.Value = Maths.Clamp01(volume);
        UpdateSources();
    }

    public void SetVolume(float volume, string tag)
    {
        settings.TagVolume(tag).Value = Maths.Clamp01(volume);
        foreach (var source in sources.Where(source => source.Tag == tag))
            source.Volume = volume;
    }

    /// <summary>The latest request wins, also over a fade that has not reached its end.</summary>
    public void SetMute(bool isMuted, float fadeTime)
    {
        // During a fade-out the flag is still false, so comparing flags alone would ignore a
        // request to unmute and let the fade run on to silence.
        if (masterFader.IsFading || isMuted != Master.Mute.Value)
            masterFader.Set(isMuted, fadeTime);
    }

    /// <summary>
    /// Each call makes a new fader, yet it can stop the type's earlier fade, because Running and
    /// Factor come from the settings by key.
    /// </summary>
    public void SetMute(bool isMuted, AudioType type, float fadeTime) => new MuteFader(host, UpdateSources)
    {
        Flag = Of(type).Mute,
        Factor = settings.TypeFadeFactor(type, initial: isMuted ? 1 : 0),
        Running = settings.TypeFade(type),
        Cutoff = TypeAndTagCutoff,
    }.Set(isMuted, fadeTime);

    public void SetMute(bool isMuted, string tag, float fadeTime)
    {
        new MuteFader(host, UpdateSources)
        {
            Flag = settings.TagMute(tag),
            Factor = settings.TagFadeFactor(tag, initial: isMuted ? 1 : 0),
            Running = settings.TagFade(tag),
            Cutoff = TypeAndTagCutoff,
        }.Set(isMuted, fadeTime);
        // Without a fade, Set updates the sources before it changes the flag, and tag flags are
        // not followed. Without this call an unmuted tag would stay silent until the next update.
        UpdateSources();
    }

    public void SetTemporaryMute(bool mute, float fadeTime)
    {
        var wasMuted = temporaryMuteSemaphore.IsLocked;
        if (mute)
            temporaryMuteSemaphore.Raise();
        else
            temporaryMuteSemaphore.Release();
        // A request that leaves the lock as it was starts no fade, so overlapping mutes do not
        // restart each other's.
        if (temporaryMuteSemaphore.IsLocked != wasMuted)
            temporaryFader.Set(mute, fadeTime);
    }

    public void Dispose() => unsubscribe?.Invoke();

    private void Follow(SmartProperty<bool> mute, Action<bool> announce)
    {
        mute.ValueChanged += OnChanged;
        unsubscribe += () => mute.ValueChanged -= OnChanged;

        void OnChanged(bool isMuted)
        {
            // Sources come first, so that listeners find the new loudness already applied.
            UpdateSources();
            announce(isMuted);
        }
    }

    private void UpdateSources()
    {
        foreach (var source in sources)
            source.UpdateVolume();
    }
}
