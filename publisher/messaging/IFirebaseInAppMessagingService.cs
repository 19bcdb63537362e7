namespace Vantor.Native;

/// <summary>Messages that the publisher shows inside the application.</summary>
public interface IFirebaseInAppMessagingService : IAsyncCoreService
{
    event Action? MessageReceived;

    event Action? MessageReceivedAfterClicked;

    bool HasData { get; }

    /// <summary>The custom data of the last message.</summary>
    Dictionary<string, string> GetData();

    void TriggerEvent(string triggerEventName);

    void SetMessagesSuppressed(bool value);

    void SetAutomaticDataCollectionEnabled(bool value);
}
