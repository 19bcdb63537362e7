namespace Kessa;

/// <summary>A component that, while in play, hears what happens to the application.</summary>
public interface IApplicationListener
{
    void OnApplicationPause(bool paused) { }

    void OnApplicationFocus(bool focused) { }

    /// <summary>The last call before the process ends.</summary>
    void OnApplicationQuit() { }
}
