/*
 * Holds the audio configuration that AudioService fetches under ConfigKey at initialization and
 * keeps for its whole run. An AudioConfigNodeExtension appends its clips and groups to the lists
 * here, so this node's own entries come first.
 */
namespace Vantor.Audio;

/// <summary>The node "audio": the clips and groups by key, the pool sizes and the default volumes.</summary>
public sealed class AudioConfigNode : ConfigNode
{
    public const string ConfigKey = "audio";
    public const string DefaultNodeFileName = "Audio Config Node";

    public string masterVolumeConfigKeyName = "masterVolume";
    public string sfxVolumeConfigKey = "sfxVolume";
    public string musicVolumeConfigKey = "musicVolume";
    public string voiceVolumeConfigKey = "voiceVolume";
    public float defaultMasterVolume = 1;
    /// <summary>
    /// Both sizes are read when a pool is first used, so a later change does not reach a pool
    /// already built.
    /// </summary>
    public int audioSourcePoolSize = 5;
    public int audio3DPoolSize = 5;
    public PredefinedSounds predefinedSounds = new();
    public List<AudioData> audioData = [];
    public List<AudioGroupKeysData> audioGroupKeysData = [];

    public List<AudioTypesVolume> defaultAudioTypesVolumes =
    [
        new() { type = AudioType.Sfx, volume = 1 },
        new() { type = AudioType.Music, volume = 1 },
        new() { type = AudioType.Voice, volume = 1 },
    ];

    public override string Key => ConfigKey;
}
