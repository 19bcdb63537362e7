namespace Vantor.Audio;

/// <inheritdoc cref="IPredefinedSounds"/>
public sealed class PredefinedSounds : IPredefinedSounds
{
    public PredefinedSound buttonClick = new();

    public IPredefinedSound ButtonClick => buttonClick;
}

/// <inheritdoc cref="IPredefinedSound"/>
public sealed class PredefinedSound : IPredefinedSound
{
    public string key = "";

    public void Play(Action? playbackEndedCallback = null) => Core.Audio.Play(key, playbackEndedCallback);
}
