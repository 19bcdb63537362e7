/*
 * Checks the WAV reader on two fronts: equal samples from different encodings, and a clip or an
 * error, never both or neither, from damaged input.
 */
using CsCheck;

namespace Kessa.Tests;

public sealed class WavFileTests
{
    /// <summary>
    /// Bytes are little-endian: 0040 is 0x4000, and 16384 / 32768 = 0.5. Eight-bit samples are
    /// unsigned around 128, so C0 gives (192 - 128) / 128 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(1, 8, "C0 40")]
    [InlineData(1, 16, "0040 00C0")]
    [InlineData(1, 24, "000040 0000C0")]
    [InlineData(1, 32, "00000040 000000C0")]
    [InlineData(3, 32, "0000003F 000000BF")]
    public void Every_sample_format_reads_the_same(short encoding, short bits, string hex)
    {
        var file = TestSounds.Wav(Convert.FromHexString(hex.Replace(" ", "")), bits, encoding, channels: 2);

        var clip = WavFile.Read("clip", file);

        Assert.Equal([0.5f, -0.5f], clip.Samples);
        Assert.Equal((2, 1f / 8000), (clip.Channels, clip.Length));
    }

    [Fact]
    public void A_damaged_file_is_read_or_refused_and_never_crashes_the_reader()
    {
        var whole = TestSounds.Wav(new byte[8], bits: 16);
        var place = Gen.Int[0, whole.Length - 1];
        Gen.Select(place, Gen.Byte, place).Sample((index, value, cut) =>
        {
            byte[] file = [.. whole];
            file[index] = value;
            // A cut of 0 keeps the full length; the largest leaves one byte.
            var (clip, error) = WavFile.TryRead("clip", () => file[..^cut]);
            return clip is null != error is null;
        }, iter: 3000);
    }
}
