namespace Vantor.Audio;

/// <summary>A sound whose key the configuration chooses.</summary>
public interface IPredefinedSound
{
    void Play(Action? playbackEndedCallback = null);
}
