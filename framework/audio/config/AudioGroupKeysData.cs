namespace Vantor.Audio;

/// <summary>A key that stands for several clip keys. It hides clip entries of the same name.</summary>
public sealed class AudioGroupKeysData : AudioDataHelper
{
    public string groupKey = "";
    public SequenceOfPlay sequenceOfPlay = SequenceOfPlay.PlayOneRandomSound;

    /// <summary>Whether the group's additional data replaces that of its members.</summary>
    public bool overrideAudioSettings;

    public AudioGroupKeys audioGroupKeys = new();
}
