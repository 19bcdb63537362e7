namespace Vantor;

/// <summary>A condition for the <see cref="Supervisor"/> to watch, and what to do once it holds.</summary>
public interface IObservationRequest
{
    bool IsCompleted();

    void ValidateConditionFulfilled();
}
