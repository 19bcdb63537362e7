/*
 * Takes a queue of entries through one emitter. BeginEntry prepares the emitter and requests the
 * clip, OnAudioClipLoaded hands the source to whoever plays it, and Start has the Supervisor watch
 * for the end. SoundStoppedPlaying then begins the next entry or, after the last, reports the end
 * and lets a pooled emitter go. While it is in use, the source stays in context.Sources.
 */
using System.Collections;
using EngineTime = Kessa.Time;

namespace Vantor.Audio;

/// <summary>Plays the entries of one request on an emitter, one after another, and reports the end.</summary>
public sealed partial class CoreAudioSource : ICoreAudioSource
{
    private readonly AudioContext context;
    private readonly Queue<AudioData> clipsToPlay;
    private readonly EmitterLease lease;
    private AudioData audioData;
    private TagLevel? tagLevel;
    private float volume;
    private Action? playCallback;
    private IEnumerator? fade;
    private bool isWatched;
    private int startFrame;

    internal CoreAudioSource(
        AudioContext context, Queue<AudioData> playlist, EmitterLease lease, Action<CoreAudioSource>? onLoaded)
    {
        this.context = context;
        this.lease = lease;
        clipsToPlay = playlist;
        // The playlist must hold at least one entry, or Dequeue throws.
        audioData = clipsToPlay.Dequeue();
        // Must come before BeginEntry: a load can fail inside that call and release the source,
        // which would then be added after its removal.
        context.Sources.Add(this);
        BeginEntry(onLoaded);
    }

    public event Action? SoundPlaybackStopped;

    public void Play(float time) => Play(callback: null, time);

    /// <summary>
    /// On a paused source this only resumes, and on a playing one it does nothing. In both cases
    /// the new callback and time are ignored.
    /// </summary>
    public void Play(Action? callback = null, float time = 0)
    {
        if (Emitter is not { Clip: not null } emitter)
            Log.ErrorFormat("Error while trying to start playing of audio with key: {0}.", Key);
        else if (IsPaused)
            Resume();
        else if (!emitter.IsPlaying)
            Start(emitter, callback, time);
    }

    public void FadeIn(float fadeTime, Action? playbackEnded = null) =>
        context.Host.StartCoroutine(fade = FadingIn(fadeTime, playbackEnded));

    public void FadeOut(float fadeTime)
    {
        // Otherwise both fades would move the volume against each other.
        if (fade is not null)
            context.Host.StopCoroutine(fade);
        fade = null;
        context.Host.StartCoroutine(FadingOut(fadeTime));
    }

    public void Pause()
    {
        // Read before the emitter is paused, while it still counts as playing. The or keeps a
        // second Pause from clearing the state.
        IsPaused |= IsPlaying;
        Emitter?.Pause();
    }

    public void Resume()
    {
        if (IsPaused)
            Emitter?.Resume();
        IsPaused = false;
    }

    /// <summary>
    /// Reports nothing itself. If the source is watched, a later check finds the emitter silent and
    /// goes on as after a natural end, including to a next entry.
    /// </summary>
    public void Stop()
    {
        IsPaused = false;
        Emitter?.Stop();
    }

    /// <summary>
    /// With an own volume of 0.8, a master of 0.5, a type at 1 and a tag at 0.5, and no mute or
    /// fade, the emitter gets 0.2.
    /// </summary>
    internal void UpdateVolume() =>
        Emitter?.Volume = volume * context.Levels.GainOf(audioData.type) * (tagLevel?.Gain ?? 1);

    /// <summary>The owner is done with it. A managed source ends by itself, and plays on.</summary>
    internal void Destroy()
    {
        if (!lease.IsPooled)
            Release();
    }

    /// <summary>The service is ending. An owned source is still its owner's to delete.</summary>
    internal void ShutDown()
    {
        Stop();
        isWatched = false;
        ReleaseIfSpent();
    }

    private void BeginEntry(Action<CoreAudioSource>? onLoaded)
    {
        var entry = audioData;
        entry.additionalData.ApplyTo(lease.Acquire(entry.key));
        volume = entry.additionalData.defaultVolume;
        tagLevel = string.IsNullOrEmpty(entry.tag) ? null : new TagLevel(context.Settings, entry.tag, entry.type);
        UpdateVolume();
        context.Clips.Load(entry, clip => OnAudioClipLoaded(clip, onLoaded));
    }

    private void OnAudioClipLoaded(SoundClip? clip, Action<CoreAudioSource>? onLoaded)
    {
        // A streaming clip can arrive after the emitter is gone. On either failure onLoaded is not
        // called and no further entry is begun.
        if (clip is null || Emitter is not { } emitter)
        {
            ReleaseIfSpent();
            return;
        }

        emitter.Clip = clip;
        onLoaded?.Invoke(this);
    }

    private void Start(SoundEmitter emitter, Action? callback, float time)
    {
        // A skipped effect drops its callback, but the playlist moves on and SoundPlaybackStopped
        // is still raised after the last entry.
        if (context.Levels.Skips(audioData.type))
        {
            playCallback = null;
            SoundStoppedPlaying();
            return;
        }

        playCallback = callback;
        if (time > 0)
            Time = time;
        emitter.SwitchedOn = true;
        emitter.Play();
        startFrame = EngineTime.FrameCount;
        // Playing again right after Stop can come before the watch has noticed the end. The flag
        // keeps that from adding a second watch.
        if (!isWatched)
            Supervisor.Instance.Observe(this, static source => source.HasClipEnded(), OnClipEnded);
        isWatched = true;
    }

    /// <summary>
    /// Never in the frame it started: a callback that replays a sound which cannot play would hang that frame.
    /// </summary>
    private bool HasClipEnded() => EngineTime.FrameCount > startFrame
        && (Emitter is null || !(IsPlaying || IsPaused || Application.IsPaused));

    private void OnClipEnded()
    {
        // Cleared first, so that a next entry or a callback that plays again is watched anew.
        isWatched = false;
        SoundStoppedPlaying();
    }

    private void SoundStoppedPlaying()
    {
        // Taken out of the field first, so that a callback that plays again can set its own.
        // Between entries it is passed along and so runs only after the last.
        var callback = playCallback;
        playCallback = null;
        if (Emitter is not null && clipsToPlay.TryDequeue(out var next))
        {
            audioData = next;
            BeginEntry(source => source.Play(callback));
            return;
        }

        try
        {
            SoundPlaybackStopped?.Invoke();
            callback?.Invoke();
        }
        finally
        {
            // Released after the listeners, which can still read the source, and even when one of
            // them throws.
            ReleaseIfSpent();
        }
    }

    private void ReleaseIfSpent()
    {
        if (lease.IsPooled || Emitter is null)
            Release();
    }

    private void Release()
    {
        context.Sources.Remove(this);
        lease.Release();
        IsPaused = false;
    }

    private IEnumerator FadingIn(float fadeTime, Action? playbackEnded)
    {
        var target = Maths.Clamp01(Volume);
        Volume = 0;
        Play(playbackEnded);
        while (Emitter is not null && Volume < target)
        {
            // With a target of 0.8 and a fade of 2 seconds, a frame of 0.5 seconds adds 0.2. The
            // minimum prevents overshooting.
            Volume = Math.Min(Volume + target * Fades.Step(fadeTime), target);
            yield return null;
        }

        Volume = target;
    }

    private IEnumerator FadingOut(float fadeTime)
    {
        var start = Volume;
        while (Volume > 0 && start > 0)
        {
            Volume -= start * Fades.Step(fadeTime);
            yield return null;
        }

        // The volume is restored for the next play. Stop follows in the same step, with no frame
        // in between at the restored volume.
        Volume = start;
        Stop();
    }
}
