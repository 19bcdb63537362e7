namespace Vantor.Audio;

/// <summary>The volume of one kind of sound until the player sets another.</summary>
public sealed class AudioTypesVolume
{
    public AudioType type;
    public float volume;
}
