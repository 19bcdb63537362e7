namespace Vantor.States;

/// <summary>Targets for the event actions of UI controls.</summary>
public static class StateCommands
{
    public static void SwitchState(StateParam param) => Core.States?.SwitchState(param.state);

    public static void EnterSubstate(SubStateParam param) => Core.States?.EnterSubstate(param.subState);
}
