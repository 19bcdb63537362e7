using System.Runtime.InteropServices;
using System.Threading;

namespace Kessa;

/// <summary>Sums the playing sounds into the stereo stream that the host's device pulls, on any thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    internal const int MaxVoices = 48;

    // The limiter leaves everything below this alone.
    private const float Knee = 0.8f;

    private readonly List<Voice> voices = [];

    internal Lock Gate { get; } = new();

    /// <summary>Fills a buffer with the next samples, left and right in turn, never beyond -1 to 1.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(output);
        lock (Gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(frames))
                    voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in output)
            sample = Limit(sample);
    }

    /// <summary>With too many voices the least important goes unheard, the oldest first. Hold the gate.</summary>
    internal void Add(Voice voice)
    {
        voices.Add(voice);
        if (voices.Count > MaxVoices)
            voices.Remove(voices.MaxBy(each => each.Priority)!);
    }

    private static float Limit(float sample)
    {
        var excess = Math.Abs(sample) - Knee;
        if (excess <= 0)
            return sample;
        return float.IsNaN(sample) ? 0 : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
