namespace Vantor;

/// <summary>A component that carries a structured argument for an event action.</summary>
public class EventParameterComponent : Component
{
    /// <summary>The control whose event uses it.</summary>
    public EngineObject? eventHost;
}
