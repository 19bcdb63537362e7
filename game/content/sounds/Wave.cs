namespace Tarnwick.Content;

/// <summary>A sound in the making. Waves never change: shaping and mixing (with +) give a new one.</summary>
/// <remarks>Times are in seconds and pitches in hertz.</remarks>
internal sealed class Wave
{
    private const int Rate = Mixer.SampleRate;
    private const float FadeIn = 0.0006f;
    private const float FadeOut = 0.02f;

    /// <summary>A fade ends about 60 dB down.</summary>
    private const float FadeExponent = 7;

    private readonly float[] samples;

    private Wave(float[] samples) => this.samples = samples;

    private float Seconds => (float)samples.Length / Rate;

    public static Wave operator +(Wave left, Wave right)
    {
        var (longer, shorter) = left.Seconds >= right.Seconds ? (left, right) : (right, left);
        float[] sum = [.. longer.samples];
        for (var i = 0; i < shorter.samples.Length; i++)
            sum[i] += shorter.samples[i];
        return new Wave(sum);
    }

    public static Wave operator *(Wave wave, float gain) => wave.Mapped((sample, _) => sample * gain);

    public static Wave Silence(float seconds) => new(new float[(int)(seconds * Rate)]);

    /// <summary>White noise, the same for the same length.</summary>
    public static Wave Noise(float seconds)
    {
        var random = new Random((int)(seconds * Rate));
        return Silence(seconds).Mapped((_, _) => random.NextSingle() * 2 - 1);
    }

    public static Wave Sine(float seconds, float pitch) => Sweep(seconds, pitch, pitch);

    /// <summary>A sine whose pitch goes most of its way early, as a drum's does.</summary>
    public static Wave Sweep(float seconds, float fromPitch, float toPitch)
    {
        var turns = 0f;
        return Silence(seconds).Mapped((_, progress) =>
        {
            turns = (turns + Glide(fromPitch, toPitch, progress) / Rate) % 1;
            return MathF.Sin(MathF.Tau * turns);
        });
    }

    /// <summary>Dying away over its whole length, as whatever is struck does.</summary>
    public Wave Struck()
    {
        var (level, kept) = (1f, MathF.Exp(-FadeExponent / samples.Length));
        return Mapped((sample, _) => sample * (level *= kept));
    }

    /// <summary>Rising from silence and sinking back, as whatever slides does.</summary>
    public Wave Swelling() => Mapped((sample, progress) => sample * 4 * progress * (1 - progress));

    public Wave LowPass(float fromPitch, float toPitch) => Filtered(fromPitch, toPitch, resonance: 0.8f, band: false);

    public Wave BandPass(float fromPitch, float toPitch, float resonance = 1) =>
        Filtered(fromPitch, toPitch, resonance, band: true);

    /// <summary>Its peaks squashed, which makes it denser and rougher.</summary>
    public Wave Overdriven(float drive) => Mapped((sample, _) => MathF.Tanh(sample * drive));

    public Wave After(float seconds) => new([.. Silence(seconds).samples, .. samples]);

    /// <summary>The finished samples: as loud as <paramref name="peak"/>, and silent at both ends.</summary>
    public float[] Mastered(float peak)
    {
        var seconds = Seconds;
        var faded = Mapped((sample, progress) =>
            sample * Maths.Clamp01(Math.Min(progress * seconds / FadeIn, (1 - progress) * seconds / FadeOut)));
        return (faded * (peak / Math.Max(faded.samples.Max(), -faded.samples.Min()))).samples;
    }

    private static float Glide(float from, float to, float progress)
    {
        var left = (1 - progress) * (1 - progress);
        return to + (from - to) * left * left * left * left;
    }

    /// <summary>A two-pole state-variable filter, which stays stable while its pitch moves.</summary>
    private Wave Filtered(float fromPitch, float toPitch, float resonance, bool band)
    {
        var (bandState, lowState) = (0f, 0f);
        return Mapped((sample, progress) =>
        {
            var tuning = MathF.Tan(MathF.PI * Glide(fromPitch, toPitch, progress) / Rate);
            var middle = (bandState + tuning * (sample - lowState)) / (1 + tuning * (tuning + 1 / resonance));
            var low = lowState + tuning * middle;
            (bandState, lowState) = (2 * middle - bandState, 2 * low - lowState);
            return band ? middle : low;
        });
    }

    /// <param name="change">Given each sample in turn and how far into the wave it is, from 0 to 1.</param>
    private Wave Mapped(Func<float, float, float> change)
    {
        var changed = new float[samples.Length];
        for (var i = 0; i < changed.Length; i++)
            changed[i] = change(samples[i], (float)i / (changed.Length - 1));
        return new Wave(changed);
    }
}
