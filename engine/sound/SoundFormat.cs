namespace Kessa;

/// <summary>The kinds of sound file. The engine itself decodes only <see cref="Wav"/>.</summary>
public enum SoundFormat
{
    Unknown,
    Aiff,
    It,
    Mod,
    Mpeg,
    OggVorbis,
    S3M,
    Wav,
    Xm,
}
