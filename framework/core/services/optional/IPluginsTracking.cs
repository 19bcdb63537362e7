namespace Vantor;

/// <summary>The event tracking of a plugins service.</summary>
public interface IPluginsTracking
{
    void TrackEvent(string eventName);
}
