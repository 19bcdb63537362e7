using Vantor.Audio;

namespace Vantor;

/// <summary>The former name of <see cref="IAudioService"/>.</summary>
[Obsolete("Use IAudioService.")]
public interface IAudioModule : IAudioService;
