namespace Vantor.Input;

[Obsolete("Use IInputService.")]
public interface IInputModule : IInputService;

[Obsolete("Use InputService.")]
public sealed class DefaultInputModule : InputService, IInputModule;
