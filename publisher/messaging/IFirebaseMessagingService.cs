namespace Vantor.Native;

/// <summary>Push messages: those that arrive while the application runs, and the one that opened it.</summary>
public interface IFirebaseMessagingService : IAsyncCoreService
{
    event Action? MessageReceived;

    bool HasData { get; }

    /// <summary>The data of the last message.</summary>
    Dictionary<string, string> GetData();

    void ClearNotifications();
}
