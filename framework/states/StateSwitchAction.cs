namespace Vantor.States;

/// <summary>A change of the active state.</summary>
public delegate void StateSwitchAction(IState? previous, IState? current);
