namespace Vantor.Audio;

/// <summary>Marks the framework's own audio service.</summary>
public interface CoreAudio : IAudioService;

[Obsolete("Use IAudioService.")]
public interface IAudioModule : IAudioService;
