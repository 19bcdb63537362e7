namespace Tarnwick.GameSystem;

/// <summary>Appends a handler to another component's event. One without parameters gets no arguments.</summary>
public interface IEventBus
{
    void Subscribe(ref Action? inAction, Action outAction);

    void Subscribe<T>(ref Action<T>? inAction, Action outAction);

    void Subscribe<T>(ref Action<T>? inAction, Action<T> outAction);

    void Subscribe<T1, T2>(ref Action<T1, T2>? inAction, Action outAction);

    void Subscribe<T1, T2>(ref Action<T1, T2>? inAction, Action<T1, T2> outAction);
}
