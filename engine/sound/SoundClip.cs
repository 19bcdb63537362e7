namespace Kessa;

/// <summary>A sound in memory: samples from -1 to 1, mono or interleaved stereo.</summary>
public sealed class SoundClip
{
    public SoundClip(string name, float[] samples, int sampleRate = 44100, int channels = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "A clip is mono or stereo.");
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
        Channels = channels;
    }

    public string Name { get; }

    public float[] Samples { get; private set; }

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)(Samples.Length / Channels) / SampleRate;

    /// <summary>Frees the samples. An emitter that is playing the clip ends.</summary>
    public void Unload() => Samples = [];

    public override string ToString() => Name;
}
