namespace Vantor.Audio;

/// <summary>What clip entries and groups have in common.</summary>
public abstract class AudioDataHelper
{
    public AudioAdditionalData additionalData = new();
}
