namespace Vantor;

/// <summary>The hook through which configuration patches arrive from outside.</summary>
public interface IRemoteConfigHandler
{
    /// <param name="configDownloadedCallback">Given when the services wait for it.</param>
    void Initialize(Action? configDownloadedCallback);

    void Deinitialize(Action? callback);
}
