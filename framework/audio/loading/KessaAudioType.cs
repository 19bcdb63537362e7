/*
 * Lists the known sound file extensions, by which AssetBundleSoundLoader picks out a bundle's
 * sounds, and maps a path to its format.
 */
namespace Vantor.Audio;

/// <summary>The extensions of sound files.</summary>
public static class KessaAudioType
{
    public const string Ogg = ".ogg";
    public const string Mp3 = ".mp3";
    public const string Aif = ".aif";
    public const string Wav = ".wav";
    public const string Xm = ".xm";
    public const string Mod = ".mod";
    public const string It = ".it";
    public const string S3M = ".s3m";

    public static IReadOnlyList<string> AudioExtensions { get; } = [Ogg, Mp3, Aif, Wav, Xm, Mod, It, S3M];

    /// <summary>
    /// Case matters: a.ogg gives OggVorbis, but a.OGG and a name without an extension give Unknown.
    /// A new extension belongs both here and in AudioExtensions.
    /// </summary>
    public static SoundFormat GetAudioType(string path) => Path.GetExtension(path) switch
    {
        Ogg => SoundFormat.OggVorbis,
        Mp3 => SoundFormat.Mpeg,
        Aif => SoundFormat.Aiff,
        Wav => SoundFormat.Wav,
        Xm => SoundFormat.Xm,
        Mod => SoundFormat.Mod,
        It => SoundFormat.It,
        S3M => SoundFormat.S3M,
        _ => SoundFormat.Unknown,
    };
}
