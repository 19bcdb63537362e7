namespace Vantor.Audio;

/// <summary>The sounds that the framework itself has a use for.</summary>
public interface IPredefinedSounds
{
    IPredefinedSound ButtonClick { get; }
}

/// <summary>A sound whose key the configuration chooses.</summary>
public interface IPredefinedSound
{
    void Play(Action? playbackEndedCallback = null);
}
