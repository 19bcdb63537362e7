namespace Vantor.Input;

/// <summary>The former name of <see cref="IInputService"/>.</summary>
[Obsolete("Use IInputService.")]
public interface IInputModule : IInputService;

/// <summary>The former name of <see cref="InputService"/>.</summary>
[Obsolete("Use InputService.")]
public sealed class DefaultInputModule : InputService, IInputModule;
