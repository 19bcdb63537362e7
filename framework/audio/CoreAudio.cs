using Vantor.Audio;

// Not in Vantor.Audio, where it would hide the former name of the service's class.
namespace Vantor;

/// <summary>Marks the framework's own audio service.</summary>
public interface CoreAudio : IAudioService;
