/*
 * Turns sound keys into playing or caller-owned sources, and passes volume and mute changes on to
 * the levels of the current run. Initialize builds one AudioContext, which holds the settings,
 * playlists, pools and live sources, and Deinitialize disposes it; nearly all other members reach
 * it through Context and so throw outside that span. Play, FadeIn and GetAudioSource all end in
 * Request, which looks up the playlist for the key, picks a lease that decides where the emitter
 * comes from, and creates the source. Mute events for the master and the types are relayed from
 * the levels, while the one for tags is raised here.
 */
using System.Diagnostics.CodeAnalysis;
using Vantor.Data;
using Vantor.Logging;

namespace Vantor.Audio;

/// <summary>The framework's audio service: it resolves keys to sources, and owns their pools and loudness.</summary>
[RequiredServices(typeof(IDataService))]
[InitializeAfterServices(typeof(ILoggerConfiguratorService))]
[FormerlyKnownAs("Vantor.Audio.CoreAudio")]
public sealed class AudioService : AsyncCoreService, CoreAudio
{
    private const string NullObjectMessage =
        "The referenced scene object is null. Pass a non-null argument or use another overload.";

    /// <summary>
    /// Non-null only between Initialize and Deinitialize; read it through Context, which turns a
    /// call outside that span into a clear exception.
    /// </summary>
    private AudioContext? context;

    public event Action<string, bool>? MutedAudioWithTag;

    public event Action<AudioType, bool>? MutedAudioType;

    public event Action<bool>? MutedAllAudio;

    /// <summary>The data container that holds the audio settings.</summary>
    public string? DataContainerKey { get; private set; }

    public IPredefinedSounds PredefinedSounds => Context.Node.predefinedSounds;

    public float MasterVolume { get => GetVolume(); set => SetVolume(value); }

    public float SfxVolume { get => GetVolume(AudioType.Sfx); set => SetVolume(value, AudioType.Sfx); }

    public float MusicVolume { get => GetVolume(AudioType.Music); set => SetVolume(value, AudioType.Music); }

    public float VoiceVolume { get => GetVolume(AudioType.Voice); set => SetVolume(value, AudioType.Voice); }

    internal AudioContext Context =>
        context ?? throw new InvalidOperationException("The audio service is not running.");

    private AudioLevels Levels => Context.Levels;

    public ICoreAudioSource? Play(string key) => PlayManaged(key, at: null, callback: null);

    public ICoreAudioSource? Play(string key, float time) => PlayManaged(key, at: null, callback: null, time);

    public ICoreAudioSource? Play(string key, Action? playbackEndedCallback) =>
        PlayManaged(key, at: null, playbackEndedCallback);

    public ICoreAudioSource? Play(string key, SceneObject sceneObject, Action? playbackEndedCallback = null)
    {
        // An object that is null or gone is reported as an error here, and no sound plays in its
        // stead. FadeIn differs: it passes such an object on, and Request then plays without a
        // position.
        if (sceneObject.Exists())
            return PlayManaged(key, sceneObject, playbackEndedCallback);
        Exceptions.Throw(new ArgumentNullException(nameof(sceneObject), NullObjectMessage));
        return null;
    }

    public ICoreAudioSource? FadeIn(string key, float fadeTime, Action? playbackEndedCallback = null) =>
        FadeIn(key, fadeTime, sceneObject: null, playbackEndedCallback);

    public ICoreAudioSource? FadeIn(
        string key, float fadeTime, SceneObject? sceneObject, Action? playbackEndedCallback = null) =>
        Request(key, isManaged: true, sceneObject, source => source.FadeIn(fadeTime, playbackEndedCallback));

    /// <summary>
    /// With no onLoaded action nothing starts the source, and isManaged being false gives it an
    /// owned lease instead of a pooled one.
    /// </summary>
    public ICoreAudioSource? GetAudioSource(string key, SceneObject? sceneObject = null) =>
        Request(key, isManaged: false, sceneObject, onLoaded: null);

    public void DeleteCoreAudioSource(ref ICoreAudioSource? source)
    {
        (source as CoreAudioSource)?.Destroy();
        source = null;
    }

    public void SetMute(bool isMuted, float fadeTime = 0) => Levels.SetMute(isMuted, fadeTime);

    public void SetMute(bool isMuted, AudioType type, float fadeTime = 0) => Levels.SetMute(isMuted, type, fadeTime);

    public void SetMute(bool isMuted, string tag, float fadeTime = 0)
    {
        Levels.SetMute(isMuted, tag, fadeTime);
        // A fade of 0.5 raises nothing here, while 0 or less raises the event at once, even if the
        // tag already had that state.
        if (fadeTime <= 0)
            MutedAudioWithTag?.Invoke(tag, isMuted);
    }

    public void SetTemporaryMute(bool mute, float fadeTime = 0) => Levels.SetTemporaryMute(mute, fadeTime);

    public bool IsMuted() => Levels.Master.Mute.Value;

    public bool IsMuted(AudioType type) => Levels.Of(type).Mute.Value;

    /// <summary>
    /// Tag values are read straight from the settings, whereas those of the master and the types
    /// come from the levels.
    /// </summary>
    public bool IsMuted(string tag) => Context.Settings.TagMute(tag).Value;

    public void SetVolume(float volume) => Levels.SetVolume(volume, Levels.Master);

    public void SetVolume(float volume, AudioType type) => Levels.SetVolume(volume, Levels.Of(type));

    public void SetVolume(float volume, string tag) => Levels.SetVolume(volume, tag);

    public float GetVolume() => Levels.Master.Volume.Value;

    public float GetVolume(AudioType type) => Levels.Of(type).Volume.Value;

    public float GetVolume(string tag) => Context.Settings.TagVolume(tag).Value;

    public List<string>? LoadAssetBundleSounds(AssetBundle? bundle) =>
        IsGiven(bundle) ? Context.Bundles.Load(Context.Node.audioData, bundle) : null;

    public void LoadAssetBundleSoundsAsync(AssetBundle? bundle, Action<List<string>?>? callback)
    {
        if (IsGiven(bundle))
            Context.Bundles.LoadAsync(Context.Node.audioData, bundle, callback);
    }

    public void UnloadAssetBundleSounds(List<string>? keys) => Context.Bundles.Unload(keys);

    protected override void Initialize(Action<bool> onFinished)
    {
        var node = Core.Config.GetDeserializedPropertyTree<AudioConfigNode>(AudioConfigNode.ConfigKey);
        var data = Core.Require<IDataService>();
        DataContainerKey = data.DefaultLocalContainerKey;
        if (string.IsNullOrEmpty(DataContainerKey))
            Log.Error("Audio service requires you to set 'Core.Data.DefaultLocaleContainerKey'. Check DataConfig.");

        // Must be assigned before the next lines, because Levels goes through Context, which
        // throws while this is null.
        context = new AudioContext(
            node, new AudioSettings(data, node, DataContainerKey), Core.Require<IPulsorHostService>());
        // The handlers look up the event fields each time they run, so listeners added after
        // initialization are reached too.
        Levels.MasterMuteChanged += isMuted => MutedAllAudio?.Invoke(isMuted);
        Levels.TypeMuteChanged += (type, isMuted) => MutedAudioType?.Invoke(type, isMuted);
        Log.Info("Core Audio Initialized");
        onFinished(true);
    }

    protected override void Deinitialize(Action onFinished)
    {
        // Disposal shuts down the live sources and clears the pools, so it has to come before the
        // reference is dropped. The listeners go as well, so a later Initialize starts with none.
        Context.Dispose();
        context = null;
        (MutedAudioWithTag, MutedAudioType, MutedAllAudio) = (null, null, null);
        onFinished();
    }

    private static bool IsGiven([NotNullWhen(true)] AssetBundle? bundle)
    {
        if (bundle is null)
            Log.Error("Unable to load audio assets from given AssetBundle.");
        return bundle is not null;
    }

    /// <summary>
    /// The callback and start time travel inside the action given to the source, so Request needs
    /// to know nothing of them.
    /// </summary>
    private CoreAudioSource? PlayManaged(string key, SceneObject? at, Action? callback, float time = 0) =>
        Request(key, isManaged: true, at, source => source.Play(callback, time));

    /// <summary>
    /// Returns null for a key without a playlist, before any pool is touched or source created.
    /// </summary>
    private CoreAudioSource? Request(string key, bool isManaged, SceneObject? at, Action<CoreAudioSource>? onLoaded)
    {
        if (Context.Playlists.For(key) is not { } playlist)
            return null;

        // An object that no longer exists counts as none, so the choice below needs only a null
        // check.
        at = at.Exists() ? at : null;
        // Play("click") takes a pooled lease, the same call with an object a positional one, and
        // GetAudioSource an owned one with or without an object. Only the chosen branch reads its
        // pool property, so a pool is not built until a sound needs it.
        EmitterLease lease = !isManaged ? new OwnedLease(at)
            : at is null ? new PooledLease(Context.ComponentPool)
            : new PositionalLease(Context.SceneObjectPool, at);
        return new CoreAudioSource(Context, playlist, lease, onLoaded);
    }
}
