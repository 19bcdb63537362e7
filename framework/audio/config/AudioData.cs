namespace Vantor.Audio;

/// <summary>One clip. Entries that share a key are played by the first one's sequence of play.</summary>
public sealed class AudioData : AudioDataHelper
{
    public string key = "";
    public string pathToAudioFile = "";
    public string? tag = "";
    public AudioType type = AudioType.Sfx;
    public SequenceOfPlay sequenceOfPlay = SequenceOfPlay.PlayOneSound;
    public string soundSource = SoundSource.Resources;
}
