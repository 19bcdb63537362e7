namespace Vantor.Audio;

/// <summary>The stored volume and mute of all sounds, of one type or of one tag.</summary>
internal sealed record Level(SmartProperty<float> Volume, SmartProperty<bool> Mute)
{
    public float Gain => Mute.Value ? 0 : Volume.Value;
}
