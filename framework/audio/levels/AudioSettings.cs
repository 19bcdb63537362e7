/*
 * Maps each audio setting to its key, initial value and container in the data service.
 * AudioLevels, TagLevel and the faders share state by asking for the same key here, not by passing
 * objects around. Changing a key of a stored property therefore cuts it off from the values
 * players have saved.
 */
using System.Collections;
using Vantor.Data;

namespace Vantor.Audio;

/// <summary>
/// The audio service's properties in the data service, stored and temporary: all their keys are here.
/// </summary>
internal sealed class AudioSettings(IDataService data, AudioConfigNode node, string? containerKey)
{
    /// <summary>The only setting that lives in the default container.</summary>
    public SmartProperty<float> MasterVolume() =>
        data.GetProperty(node.masterVolumeConfigKeyName, node.defaultMasterVolume);

    public SmartProperty<bool> MasterMute() => Stored("AudioCoreMute", false);

    /// <summary>
    /// A type other than music or voice uses the effects key, but its initial volume is still
    /// looked up by its own type. Without a configured entry it is 1.
    /// </summary>
    public SmartProperty<float> TypeVolume(AudioType type)
    {
        var key = type switch
        {
            AudioType.Music => node.musicVolumeConfigKey,
            AudioType.Voice => node.voiceVolumeConfigKey,
            _ => node.sfxVolumeConfigKey,
        };
        return Stored(key, node.defaultAudioTypesVolumes.Find(entry => entry.type == type)?.volume ?? 1);
    }

    /// <summary>
    /// The enum member's name is part of the stored key: Music gives AudioCoreMusicMute.
    /// </summary>
    public SmartProperty<bool> TypeMute(AudioType type) => Stored($"AudioCore{type}Mute", false);

    /// <summary>
    /// The type's fader writes this factor and TagLevel reads it, so it moves tagged sources only.
    /// </summary>
    public SmartProperty<float> TypeFadeFactor(AudioType type, float initial) =>
        data.GetTemporaryProperty($"AudioMutedFadeTypeProperty_{type}_Volume", initial);

    public SmartProperty<IEnumerator?> TypeFade(AudioType type) =>
        data.GetTemporaryProperty<IEnumerator?>($"AudioMutedTypeFadeEnumerator_{type}");

    public SmartProperty<float> TagVolume(string tag) => Stored($"AudioTagProperty_{tag}_Volume", 1f);

    public SmartProperty<bool> TagMute(string tag) => Stored($"AudioTagProperty_{tag}_Mute", false);

    public SmartProperty<float> TagFadeFactor(string tag, float initial) =>
        data.GetTemporaryProperty($"AudioMutedFadeTagProperty_{tag}_Volume", initial);

    /// <summary>
    /// Holds the running fade, so that a later fader for the same tag can stop it.
    /// </summary>
    public SmartProperty<IEnumerator?> TagFade(string tag) =>
        data.GetTemporaryProperty<IEnumerator?>($"AudioMutedFadeTagEnumerator_{tag}");

    /// <summary>Which of a key's entries has its turn next.</summary>
    public SmartProperty<int> NextIndex(string key) => Stored(key + "_PlayOneSound", 0);

    private SmartProperty<T> Stored<T>(string key, T initial) => data.GetProperty(key, initial, containerKey);
}
