namespace Vantor.Audio;

/// <summary>
/// The handle on one request to play. Once it has given up its emitter, its settings read as 0 or false and writing
/// them does nothing.
/// </summary>
public interface ICoreAudioSource
{
    /// <summary>Raised when the last clip has ended, been stopped or been skipped as a muted effect.</summary>
    event Action? SoundPlaybackStopped;

    /// <summary>The key of the entry being played, which for a group is that of a member.</summary>
    string Key { get; }

    bool IsPlaying { get; }

    bool IsPaused { get; }

    /// <summary>Its own volume, from 0 to 1, before the master, type and tag settings.</summary>
    float Volume { get; set; }

    /// <summary>Seconds into the clip.</summary>
    float Time { get; set; }

    float SpatialBlend { get; set; }

    bool Spatialize { get; set; }

    float Pitch { get; set; }

    bool Loop { get; set; }

    bool Mute { get; set; }

    bool IgnoreListenerPause { get; set; }

    /// <summary>The object that carries the emitter; none for a pooled sound without a place.</summary>
    SceneObject? Carrier { get; }

    SoundClip? Clip { get; }

    /// <summary>An older name of <see cref="Clip"/>.</summary>
    SoundClip? clip => Clip;

    /// <summary>Starts it, or resumes it if it is paused.</summary>
    /// <param name="callback">Runs after the last clip; never for an effect that is skipped as muted.</param>
    /// <param name="time">Where to start, in seconds.</param>
    void Play(Action? callback = null, float time = 0);

    void Play(float time);

    /// <summary>Starts it, rising from silence to its own volume.</summary>
    void FadeIn(float fadeTime, Action? playbackEnded = null);

    /// <summary>Fades to silence, stops, and takes its volume back.</summary>
    void FadeOut(float fadeTime);

    void Pause();

    void Resume();

    /// <summary>Ends the current clip; a sequence goes on with its next.</summary>
    void Stop();
}
