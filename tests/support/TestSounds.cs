using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Tarnwick.Testing;

/// <summary>Makes sounds and sound files, and measures what was heard.</summary>
public static class TestSounds
{
    public static SoundClip Tone(float seconds, float hertz = 440, string name = "tone") => new(name,
    [
        .. Enumerable.Range(0, (int)(seconds * Mixer.SampleRate))
            .Select(i => 0.5f * (float)Math.Sin(Math.Tau * hertz * i / Mixer.SampleRate)),
    ]);

    /// <summary>The frequency of a steady tone in the left channel of the mixer's output.</summary>
    public static float FrequencyOf(ReadOnlySpan<float> stereo)
    {
        var frames = MemoryMarshal.Cast<float, Vector2>(stereo);
        var rises = 0;
        for (var i = 1; i < frames.Length; i++)
            rises += frames[i - 1].X < 0 && frames[i].X >= 0 ? 1 : 0;
        return (float)rises * Mixer.SampleRate / frames.Length;
    }

    /// <summary>A WAV file around raw samples, with a chunk of odd length before them as editors leave one.</summary>
    public static byte[] Wav(byte[] samples, short bits = 8, short encoding = 1, short channels = 1, int rate = 8000) =>
    [
        .. "RIFF"u8, .. BitConverter.GetBytes(46 + samples.Length), .. "WAVEfmt "u8, .. BitConverter.GetBytes(16),
        .. BitConverter.GetBytes(encoding), .. BitConverter.GetBytes(channels), .. BitConverter.GetBytes(rate),
        .. BitConverter.GetBytes(rate * channels * bits / 8), .. BitConverter.GetBytes((short)(channels * bits / 8)),
        .. BitConverter.GetBytes(bits),
        .. "LIST"u8, .. BitConverter.GetBytes(1), 0, 0,
        .. "data"u8, .. BitConverter.GetBytes(samples.Length), .. samples,
    ];

    public static AssetBundle Bundle(string path, params (string Name, byte[] Content)[] assets)
    {
        using (var archive = ZipFile.Open(path, ZipArchiveMode.Create))
        {
            foreach (var (name, content) in assets)
            {
                using var entry = archive.CreateEntry(name).Open();
                entry.Write(content);
            }
        }

        return AssetBundle.Open(path)!;
    }
}
