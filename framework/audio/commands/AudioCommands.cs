namespace Vantor.Audio;

/// <summary>Targets for the event actions of UI controls, which call them by name.</summary>
public static class AudioCommands
{
    public static void Play(AudioParam param) => Core.Audio?.Play(param.audioKey);

    public static void PlayPredefinedButtonSound() => Core.Audio?.PredefinedSounds.ButtonClick.Play();
}
