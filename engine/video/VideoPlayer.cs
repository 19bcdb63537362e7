namespace Kessa;

/// <summary>Plays a local video file into a texture, in real time and without sound.</summary>
public sealed class VideoPlayer : Component, IUpdatable
{
    private const int Side = 512;
    private const int FramesPerSecond = 30;
    private const float FrameSeconds = 1f / FramesPerSecond;

    private IVideoStream? stream;
    private bool wantsToPlay;
    private float secondsOwed;

    /// <summary>The first frame is in the texture.</summary>
    public event Action? Prepared;

    public event Action? Started;

    public event Action? Ended;

    /// <summary>There is no decoder, or the file gave no picture. The text says which.</summary>
    public event Action<string>? Failed;

    /// <summary>The file to play. Setting it stops the player.</summary>
    public string FilePath
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    } = "";

    /// <summary>A square picture with the video fitted into it; the same object for every video.</summary>
    public Texture Texture => field ??= new Texture(Side, Side);

    public bool IsPlaying { get; private set; }

    private bool IsPreparing { get; set; }

    private bool IsPrepared { get; set; }

    /// <summary>Starts decoding. <see cref="Prepared"/> or <see cref="Failed"/> follows in a later update.</summary>
    public void Prepare()
    {
        if (IsPreparing || IsPrepared)
            return;
        IsPreparing = true;
        stream = Application.Setup.VideoDecoder?.Open(FilePath, Side, Side, FramesPerSecond);
    }

    /// <summary>Plays as soon as it is prepared.</summary>
    public void Play()
    {
        Prepare();
        wantsToPlay = true;
    }

    /// <summary>Lets go of the decoder; the next play starts from the beginning.</summary>
    public void Stop()
    {
        stream?.Dispose();
        stream = null;
        wantsToPlay = IsPreparing = IsPrepared = IsPlaying = false;
        secondsOwed = 0;
    }

    void IUpdatable.Update()
    {
        if (IsPreparing)
            AwaitFirstFrame();
        else if (IsPlaying)
            ShowDueFrames();

        if (IsPrepared && wantsToPlay && !IsPlaying)
        {
            IsPlaying = true;
            Started?.Invoke();
        }
    }

    protected override void OnDisable() => Stop();

    private void AwaitFirstFrame()
    {
        if (TryShowFrame())
        {
            IsPreparing = false;
            IsPrepared = true;
            Prepared?.Invoke();
        }
        else if (stream is not { HasEnded: false })
        {
            var reason = stream is null ? "There is no video decoder." : $"The video {FilePath} cannot be decoded.";
            Stop();
            Failed?.Invoke(reason);
        }
    }

    private void ShowDueFrames()
    {
        // A slow decoder slows the video; it does not make it race afterwards.
        secondsOwed = Math.Min(secondsOwed + Time.UnscaledDelta, Time.MaxDelta + FrameSeconds);
        while (secondsOwed >= FrameSeconds && TryShowFrame())
            secondsOwed -= FrameSeconds;

        if (secondsOwed < FrameSeconds || stream is { HasEnded: false })
            return;
        Stop();
        Ended?.Invoke();
    }

    private bool TryShowFrame()
    {
        if (stream is null || !stream.TryReadFrame(Texture.Pixels))
            return false;
        Texture.MarkChanged();
        return true;
    }
}
