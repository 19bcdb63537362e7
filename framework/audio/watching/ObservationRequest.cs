namespace Vantor;

/// <summary>A condition on one object. With no function it holds at once.</summary>
public sealed class ObservationRequest<T>(
    T objectToObserve, Func<T, bool>? validateFunction, Action? validateConditionFulfilled) : IObservationRequest
{
    public bool IsCompleted() => validateFunction?.Invoke(objectToObserve) ?? true;

    public void ValidateConditionFulfilled() => validateConditionFulfilled?.Invoke();
}
