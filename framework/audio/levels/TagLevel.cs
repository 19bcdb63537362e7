namespace Vantor.Audio;

/// <summary>What moves a tagged source only: its tag's settings, and the fades of its tag and of its type.</summary>
internal sealed class TagLevel(AudioSettings settings, string tag, AudioType type)
{
    private readonly Level level = new(settings.TagVolume(tag), settings.TagMute(tag));
    private readonly SmartProperty<float> tagFade = settings.TagFadeFactor(tag, initial: 1);
    private readonly SmartProperty<float> typeFade = settings.TypeFadeFactor(type, initial: 1);

    public float Gain => level.Gain * tagFade.Value * typeFade.Value;
}
