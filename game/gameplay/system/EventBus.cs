/*
 * Adds handlers to event fields taken by ref, because += builds a new delegate that must be
 * written back to the field.
 */
namespace Tarnwick.GameSystem;

/// <inheritdoc/>
public sealed class EventBus : IEventBus
{
    public void Subscribe(ref Action? inAction, Action outAction) => inAction += outAction;

    /// <summary>
    /// Wrapped to drop the argument, so outAction itself is not in the list.
    /// </summary>
    public void Subscribe<T>(ref Action<T>? inAction, Action outAction) => inAction += _ => outAction();

    public void Subscribe<T>(ref Action<T>? inAction, Action<T> outAction) => inAction += outAction;

    public void Subscribe<T1, T2>(ref Action<T1, T2>? inAction, Action outAction) => inAction += (_, _) => outAction();

    public void Subscribe<T1, T2>(ref Action<T1, T2>? inAction, Action<T1, T2> outAction) => inAction += outAction;
}
