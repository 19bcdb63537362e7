/*
 * Plays its configured key through Core.Audio, and does nothing while that is null.
 */
namespace Vantor.Audio;

/// <inheritdoc cref="IPredefinedSound"/>
public sealed class PredefinedSound : IPredefinedSound
{
    public string key = "";

    public void Play(Action? playbackEndedCallback = null) => Core.Audio?.Play(key, playbackEndedCallback);
}
