/*
 * Turns the bytes of a WAV file into a SoundClip of float samples. Read checks the header, finds
 * the format and data chunks by id, whichever comes first, and decodes the data one sample at a
 * time. It refuses bad input with InvalidDataException, which TryRead turns into a message in
 * place of a clip.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Kessa;

/// <summary>Reads WAV files of 8, 16, 24 or 32-bit whole numbers or 32-bit floats, mono or stereo.</summary>
internal static class WavFile
{
    private const int WholeNumbers = 1;
    private const int Floats = 3;
    private const int Extensible = 0xFFFE;

    /// <exception cref="InvalidDataException">It is no such file.</exception>
    public static SoundClip Read(string name, ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("It is not a WAV file.");

        var format = FindChunk(file, "fmt "u8);
        if (format.Length < 16)
            throw new InvalidDataException("Its format is cut short.");
        int encoding = ReadUInt16LittleEndian(format);
        // An extensible format keeps its real encoding in the two bytes at offset 24; if it is too
        // short for them, 0xFFFE stays and is refused below.
        if (encoding == Extensible && format.Length >= 26)
            encoding = ReadUInt16LittleEndian(format[24..]);
        int channels = ReadUInt16LittleEndian(format[2..]);
        var sampleRate = ReadInt32LittleEndian(format[4..]);
        int bits = ReadUInt16LittleEndian(format[14..]);
        var isKnownEncoding = (encoding, bits) is (WholeNumbers, 8 or 16 or 24 or 32) or (Floats, 32);
        if (!isKnownEncoding || channels is not (1 or 2) || sampleRate <= 0)
            throw new InvalidDataException("Its format is not supported.");

        var data = FindChunk(file, "data"u8);
        var size = bits / 8;
        // Whole division drops a sample cut short at the end: 7 bytes at 16 bits give 3 samples.
        var samples = new float[data.Length / size];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = Decode(data.Slice(i * size, size), encoding);
        return new SoundClip(name, samples, sampleRate, channels);
    }

    internal static (SoundClip? Clip, string? Error) TryRead(string name, Func<byte[]> fetch)
    {
        // The fetch runs inside the try, so a file that cannot be opened and one that is malformed
        // both come back as an error.
        try
        {
            return (Read(Path.GetFileNameWithoutExtension(name), fetch()), null);
        }
        catch (Exception exception) when (exception
            is IOException or InvalidDataException or UnauthorizedAccessException or ObjectDisposedException)
        {
            return (null, $"The sound {name} cannot be loaded: {exception.Message}");
        }
    }

    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        for (var rest = file[12..]; rest.Length >= 8;)
        {
            // A file that was written as a stream claims more than it has.
            var length = (int)Math.Min(ReadUInt32LittleEndian(rest[4..]), rest.Length - 8);
            if (rest.StartsWith(id))
                return rest.Slice(8, length);
            // Chunks are padded to an even length, so one of 5 bytes takes 8 + 5 + 1 = 14. The cap
            // covers a last chunk without its padding.
            rest = rest[Math.Min(8 + length + length % 2, rest.Length)..];
        }

        throw new InvalidDataException("It lacks its format or its samples.");
    }

    /// <summary>
    /// Whole numbers are scaled to the range -1 to 1. Eight-bit samples are unsigned around 128; in
    /// 24-bit ones the signed top byte carries the sign, so the bytes 00 00 80 give -8388608 and
    /// thus -1.
    /// </summary>
    private static float Decode(ReadOnlySpan<byte> sample, int encoding) => sample.Length switch
    {
        1 => (sample[0] - 128) / 128f,
        2 => ReadInt16LittleEndian(sample) / 32768f,
        3 => ((sbyte)sample[2] << 16 | ReadUInt16LittleEndian(sample)) / 8388608f,
        _ when encoding == Floats => ReadSingleLittleEndian(sample),
        _ => ReadInt32LittleEndian(sample) / 2147483648f,
    };
}
