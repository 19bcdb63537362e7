/*
 * Lets AndroidFirebaseInAppMessagingService drive the native plugin, which is looked up by
 * ClassName and answers the object named by KessaGameObject.
 */
namespace Zenfor.Plugins;

/// <summary>The in-app messaging plugin.</summary>
public interface IInAppMessaging
{
    const string ClassName = "com.zenfor.sdk.firebaseinappmessaging.NativeFirebaseInAppMessaging";

    /// <inheritdoc cref="IPushMessaging.KessaGameObject"/>
    string KessaGameObject { get; }

    void Initialize();

    void TriggerEvent(string name);

    void SetMessagesSuppressed(bool value);

    void SetAutomaticDataCollectionEnabled(bool value);
}
