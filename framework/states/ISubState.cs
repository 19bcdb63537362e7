namespace Vantor.States;

/// <summary>A state that lies on top of a main state without leaving it.</summary>
public interface ISubState : IState
{
    event Action<ISubState>? WillLeave;

    event Action<ISubState>? WillAbort;

    void Leave();

    /// <summary>Tells it that a switch takes it off the stack.</summary>
    void Abort();

    void Aborted();

    void WillTerminate(IState expropriation);
}
