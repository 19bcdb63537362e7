namespace Vantor;

/// <summary>What the native side of a plugins service asks of the application.</summary>
public interface IPluginsSystem
{
    event Action? DisableAllTouches;

    event Action? EnableAllTouches;
}
