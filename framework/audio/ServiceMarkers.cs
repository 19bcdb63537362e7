using Vantor.Audio;

// Not in Vantor.Audio, where the first would hide the former name of the service's class.
namespace Vantor;

/// <summary>Marks the framework's own audio service.</summary>
public interface CoreAudio : IAudioService;

[Obsolete("Use IAudioService.")]
public interface IAudioModule : IAudioService;
