namespace Vantor.Audio;

/// <summary>The kinds of sound, each with a volume and a mute of its own.</summary>
public enum AudioType
{
    Sfx = 0,
    Music = 1,
    Voice = 2,
}
