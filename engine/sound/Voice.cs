namespace Kessa;

/// <summary>One unbroken stretch of a clip in the mixer. Its loudness glides, so that no change clicks.</summary>
internal sealed class Voice(SoundClip clip, double startSeconds, int priority)
{
    private static readonly Vector2 maxGainStep = new(1 / (0.005f * Mixer.SampleRate));

    private readonly float[] samples = clip.Samples;
    private readonly int frameCount = clip.Samples.Length / clip.Channels;
    private double frame = startSeconds * clip.SampleRate;
    private Vector2 currentGain;
    private volatile bool isReleased;

    /// <summary>Left and right.</summary>
    public Vector2 Gain { get; set; }

    public float Pitch { get; set; }

    public bool Loops { get; set; }

    public int Priority => priority;

    /// <summary>Fades it out for good.</summary>
    public void Release() => isReleased = true;

    /// <summary>Adds its next stretch to the output.</summary>
    /// <returns>False once it is over.</returns>
    public bool MixInto(Span<Vector2> output)
    {
        var released = isReleased;
        var target = released || Pitch == 0 ? Vector2.Zero : Gain;
        var step = (double)Pitch * clip.SampleRate / Mixer.SampleRate;

        // From its very start a clip keeps its own attack.
        if (frame == 0 && step != 0)
            currentGain = target;

        foreach (ref var sum in output)
        {
            if (!StayInClip())
                return false;
            currentGain += Vector2.Clamp(target - currentGain, -maxGainStep, maxGainStep);
            sum += Interpolate() * currentGain;
            frame += step;
        }

        return !released || currentGain != Vector2.Zero;
    }

    private bool StayInClip()
    {
        if (frame >= 0 && frame < frameCount)
            return true;
        if (!Loops || frameCount == 0)
            return false;
        frame = (frame % frameCount + frameCount) % frameCount;
        return true;
    }

    private Vector2 Interpolate()
    {
        var index = (int)frame;
        var next = index + 1 < frameCount ? index + 1 : Loops ? 0 : index;
        return Vector2.Lerp(FrameAt(index), FrameAt(next), (float)(frame - index));
    }

    private Vector2 FrameAt(int index) =>
        clip.Channels == 1 ? new(samples[index]) : new(samples[2 * index], samples[2 * index + 1]);
}
