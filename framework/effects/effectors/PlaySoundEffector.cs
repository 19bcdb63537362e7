/*
 * Asks the audio service for a sound when the trigger fires, and holds the source only while it
 * plays. Fire subscribes Forget to the source's stop event; Forget unsubscribes and drops the
 * source, whether that event, Reset or the next Fire calls it.
 */
using System.Diagnostics.CodeAnalysis;
using Vantor.Audio;

namespace Vantor.Effects;

/// <summary>Plays a sound.</summary>
public sealed class PlaySoundEffector : TriggerEffector
{
    private ICoreAudioSource? sound;

    public PlaySoundEffectorData Data { get; private set; } = new();

    public override bool AssignData([NotNullWhen(true)] EffectorData? newData) =>
        base.AssignData(newData) && (Data = ViewOf<PlaySoundEffectorData>(newData)) == newData;

    public override void Reset()
    {
        base.Reset();
        if (sound is { IsPlaying: true })
            sound.Stop();
        Forget();
    }

    protected override bool Fire()
    {
        if (string.IsNullOrEmpty(Data.SoundKey))
        {
            Log.Error("Audio key is not filled", this);
            return false;
        }

        Forget();
        if (Core.GetService<IAudioService>() is not { } audio)
            Log.Warning("No audio service in project");
        else if (audio.Play(Data.SoundKey) is { IsPlaying: true } started)
            (sound = started).SoundPlaybackStopped += Forget;
        // Also true without a service or a started sound, so there is no new try until the value
        // is back at 0 or Reset is called.
        return true;
    }

    // A source that has ended goes back to its pool, and may soon be playing somebody else's sound.
    private void Forget()
    {
        sound?.SoundPlaybackStopped -= Forget;
        sound = null;
    }
}
