namespace Vantor.States;

/// <summary>Identifies the framework's own state service.</summary>
public interface DefaultStateModule : IStateService;
