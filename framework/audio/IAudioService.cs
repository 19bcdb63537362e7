namespace Vantor.Audio;

/// <summary>
/// Plays the sounds of the node "audio" by key; an unknown key is logged and gives null. Fade times are in seconds
/// of unscaled time.
/// </summary>
[ServiceTypeKey(ServiceTypeKeys.Audio, "Vantor.Audio.AudioService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IAudioService : IAsyncCoreService
{
    /// <summary>Raised only by a change with no fade.</summary>
    event Action<string, bool>? MutedAudioWithTag;

    event Action<AudioType, bool>? MutedAudioType;

    event Action<bool>? MutedAllAudio;

    IPredefinedSounds PredefinedSounds { get; }

    ICoreAudioSource? Play(string key);

    /// <summary>Plays from some seconds into the clip.</summary>
    ICoreAudioSource? Play(string key, float time);

    ICoreAudioSource? Play(string key, Action? playbackEndedCallback);

    /// <summary>Plays at an object, and follows it.</summary>
    ICoreAudioSource? Play(string key, SceneObject sceneObject, Action? playbackEndedCallback = null);

    ICoreAudioSource? FadeIn(string key, float fadeTime, Action? playbackEndedCallback = null);

    ICoreAudioSource? FadeIn(
        string key, float fadeTime, SceneObject? sceneObject, Action? playbackEndedCallback = null);

    /// <summary>
    /// A source, not yet started, that is the caller's to delete: on the given object, or on a new one.
    /// </summary>
    ICoreAudioSource? GetAudioSource(string key, SceneObject? sceneObject = null);

    /// <summary>
    /// Destroys a source that came from <see cref="GetAudioSource"/>, and clears the reference to any.
    /// </summary>
    void DeleteCoreAudioSource(ref ICoreAudioSource? source);

    /// <summary>A fading mute counts as set only once its fade is over.</summary>
    void SetMute(bool isMuted, float fadeTime = 0);

    void SetMute(bool isMuted, AudioType type, float fadeTime = 0);

    void SetMute(bool isMuted, string tag, float fadeTime = 0);

    /// <summary>Silences everything, without storing that, until every such request has been taken back.</summary>
    void SetTemporaryMute(bool mute, float fadeTime = 0);

    bool IsMuted();

    bool IsMuted(AudioType type);

    bool IsMuted(string tag);

    void SetVolume(float volume);

    void SetVolume(float volume, AudioType type);

    /// <summary>Also becomes the own volume of the tag's live sources.</summary>
    void SetVolume(float volume, string tag);

    float GetVolume();

    float GetVolume(AudioType type);

    float GetVolume(string tag);

    /// <summary>Loads all the configured clips that a bundle holds, or none.</summary>
    /// <returns>Their keys; null on failure.</returns>
    List<string>? LoadAssetBundleSounds(AssetBundle? bundle);

    void LoadAssetBundleSoundsAsync(AssetBundle? bundle, Action<List<string>?>? callback);

    void UnloadAssetBundleSounds(List<string>? keys);
}
