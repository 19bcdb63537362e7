/*
 * Plays a sound for each shot and for the steps of the weapon's animation, to which it subscribes
 * when a weapon is loaded. Play creates a source for each sound and keeps it until it stops or the
 * level ends, when Delete gives it back. Slow motion changes the pitch of the newest source of
 * each kind.
 */
using Tarnwick.GameSystem;
using Tarnwick.Targets;
using Tarnwick.Weapons.Gameplay;
using Vantor;
using Vantor.Audio;

namespace Tarnwick.Gameplay;

/// <summary>Plays the weapon's sounds and deepens them in slow motion.</summary>
public sealed class AudioController : IComponent
{
    /// <summary>Sounds keep their full pitch down to an eighth of the speed.</summary>
    private const float PitchPerTimeScale = 8;

    /// <summary>The sources that still sound. They are ours to delete.</summary>
    private readonly List<ICoreAudioSource> sounding = [];

    /// <summary>
    /// The newest source of each kind of sound, which replaces the one before it even if that still
    /// sounds.
    /// </summary>
    private readonly Dictionary<Sound, ICoreAudioSource> latest = [];
    private Weapon? weapon;

    private enum Sound
    {
        Shot,
        Shell,
        MagIn,
        MagOut,
        SlideBack,
        SlidePull,
    }

    public void Deinitialize()
    {
        // No weapon may have been loaded, and then there is nothing to unsubscribe.
        if (weapon is { WeaponAnimationHandler: var handler })
        {
            handler.OnMagIn -= OnMagIn;
            handler.OnMagOut -= OnMagOut;
            handler.OnSlideBack -= OnSlideBack;
            handler.OnSlidePull -= OnSlidePull;
        }

        // Delete takes the source off the list, which is what ends this loop.
        while (sounding.Count > 0)
            Delete(sounding[^1]);
        latest.Clear();
    }

    public void OnWeaponLoaded(Weapon loaded)
    {
        weapon = loaded;
        var handler = loaded.WeaponAnimationHandler;
        handler.OnMagIn += OnMagIn;
        handler.OnMagOut += OnMagOut;
        handler.OnSlideBack += OnSlideBack;
        handler.OnSlidePull += OnSlidePull;
    }

    public void OnShoot(TargetShotData[] results, int hitsCount)
    {
        Play(Sound.Shot, weapon?.WeaponData.shotSoundName);
        Play(Sound.Shell, weapon?.WeaponData.shellSoundName);
    }

    public void OnMagIn() => Play(Sound.MagIn, weapon?.WeaponData.magInSoundName);

    public void OnMagOut() => Play(Sound.MagOut, weapon?.WeaponData.magOutSoundName);

    public void OnSlidePull() => Play(Sound.SlidePull, weapon?.WeaponData.slidePullSoundName);

    public void OnSlideBack() => Play(Sound.SlideBack, weapon?.WeaponData.slideBackSoundName);

    public void OnSlowMotion(float timeScale)
    {
        // At a time scale of 0.1 the pitch is 0.8, and at 0.5 the product of 4 is capped at 1.
        foreach (var source in latest.Values)
            source.Pitch = Math.Min(PitchPerTimeScale * timeScale, 1);
    }

    private void Play(Sound sound, string? key)
    {
        if (key is null || Core.Audio?.GetAudioSource(key) is not { } source)
            return;
        latest[sound] = source;
        sounding.Add(source);
        // Subscribed before playing starts, so that even an immediate stop is noticed.
        source.SoundPlaybackStopped += () => Delete(source);
        source.Play();
    }

    private void Delete(ICoreAudioSource? source)
    {
        // Remove succeeds once per source, so a stop reported after Deinitialize does not delete
        // it again.
        if (source is not null && sounding.Remove(source))
            Core.Audio?.DeleteCoreAudioSource(ref source);
    }
}
