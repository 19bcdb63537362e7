namespace Zenfor.Plugins;

/// <summary>The push messaging plugin.</summary>
public interface IPushMessaging
{
    const string ClassName = "com.zenfor.plugins.firebase.messaging.ZnFirebaseMessagingService";

    /// <summary>The name of the object that it answers: the native class's <c>KESSA_GAME_OBJECT</c>.</summary>
    string KessaGameObject { get; }

    void FetchToken();

    void ClearNotifications();
}
