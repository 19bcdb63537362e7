namespace Kessa;

/// <summary>
/// Plays a clip when told to. It keeps its own clock in real time, so it behaves the same with no sound device and
/// at any time scale. It stops when it leaves play.
/// </summary>
public sealed class SoundEmitter : Component
{
    private double position;
    private bool isPaused;
    private Voice? voice;

    /// <summary>Setting it stops the emitter.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The speed of playback: 2 is an octave up, 0 stands still, below 0 runs backwards.</summary>
    public float Pitch { get; set => field = float.IsFinite(value) ? value : field; } = 1;

    /// <summary>From -1, left only, to 1, right only.</summary>
    public float Pan { get; set => field = Math.Clamp(value, -1, 1); }

    public bool Loops { get; set; }

    public bool IsMuted { get; set; }

    /// <summary>Whether it plays on while the application, and with it the listener, is paused.</summary>
    public bool IgnoresListenerPause { get; set; }

    /// <summary>From 0, the most important, to 255: which sounds give way when too many play at once.</summary>
    public int Priority { get; set; } = 128;

    /// <summary>From 0, the same everywhere, to 1, wholly shaped by where it is.</summary>
    public float SpatialBlend { get; set => field = Maths.Clamp01(value); }

    /// <summary>How wide a positional sound is, in degrees: 0 is a point, 180 is all around.</summary>
    public float Spread { get; set; }

    public SoundRolloff Rolloff { get; set; }

    public float MinDistance { get; set; } = 1;

    public float MaxDistance { get; set; } = 500;

    public SoundEffectHints EffectHints { get; set; } = new();

    /// <summary>False while paused.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip. Set before <see cref="Play"/>, it says where to start.</summary>
    public float Position
    {
        get => (float)position;
        set
        {
            position = value > 0 ? Math.Min(value, Clip?.Length ?? 0) : 0;
            Silence();
        }
    }

    private bool IsHeld => Application.IsPaused && !IgnoresListenerPause;

    /// <summary>Starts the clip, or starts it over. Does nothing without a clip or out of play.</summary>
    public void Play()
    {
        if (IsPlaying)
            Stop();
        if (Clip is null || !IsInPlay)
            return;
        isPaused = false;
        IsPlaying = true;
        Sounds.Playing.Add(this);
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;
        Halt();
        isPaused = true;
    }

    public void Resume()
    {
        if (isPaused)
            Play();
    }

    public void Stop()
    {
        Halt();
        isPaused = false;
        position = 0;
    }

    protected override void OnAwake() => Sounds.EmitterCount++;

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Sounds.EmitterCount--;

    internal void Advance(float seconds)
    {
        if (IsHeld)
            return;
        var length = Clip!.Length;
        position += seconds * Pitch;
        if (position >= 0 && position < length)
            return;
        if (Loops && length > 0)
        {
            position -= Math.Floor(position / length) * length;
            return;
        }

        // The device runs a little behind this clock: leave it to play the tail out.
        if (length > 0 && voice is { Loops: false })
            voice = null;
        Stop();
    }

    internal void SendTo(Mixer mixer)
    {
        if (IsHeld)
        {
            Silence();
            return;
        }

        var isNew = voice is null;
        voice ??= new Voice(Clip!, position, Priority);
        voice.Gain = IsMuted ? Vector2.Zero : Volume * SoundPlacement.StereoGain(this);
        voice.Pitch = Pitch;
        voice.Loops = Loops;
        if (isNew)
            mixer.Add(voice);
    }

    private void Halt()
    {
        if (IsPlaying)
            Sounds.Playing.Remove(this);
        IsPlaying = false;
        Silence();
    }

    private void Silence()
    {
        voice?.Release();
        voice = null;
    }
}
