/*
 * Lets a substate end in two ways: Leave asks the service, announces WillLeave and hands the
 * substate to FinalizeSubstate, while Abort raises WillAbort and calls Aborted without consulting
 * the service.
 */
namespace Vantor.States;

/// <summary>The base of every substate.</summary>
public abstract class SubState : State, ISubState
{
    public event Action<ISubState>? WillLeave;

    public event Action<ISubState>? WillAbort;

    /// <summary>Known once it has been entered.</summary>
    internal StateService? Service { get; set; }

    public virtual void Leave()
    {
        // A refusal returns before WillLeave, so subscribers hear nothing of it.
        if (Service is not null && Service.RefusesExit(Identifier))
            return;
        WillLeave?.Invoke(this);
        if (Service is null)
            Log.Error("This substate was not initialised yet, but Leave was called!");
        else
            Service.FinalizeSubstate(this);
    }

    public void Abort()
    {
        WillAbort?.Invoke(this);
        Aborted();
    }

    public virtual void Aborted() { }

    public virtual void WillTerminate(IState expropriation) { }
}
