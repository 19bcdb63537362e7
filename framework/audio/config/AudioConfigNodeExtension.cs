namespace Vantor.Audio;

/// <summary>More clips and groups, to follow those of the node "audio".</summary>
public sealed class AudioConfigNodeExtension : ConfigNodeExtension
{
    public List<AudioData> audioData = [];
    public List<AudioGroupKeysData> audioGroupKeysData = [];

    public override Type ExtendedType => typeof(AudioConfigNode);

    public override void MergeTo(ConfigNode node)
    {
        var audio = (AudioConfigNode)node;
        audio.audioData.AddRange(audioData);
        audio.audioGroupKeysData.AddRange(audioGroupKeysData);
    }
}
