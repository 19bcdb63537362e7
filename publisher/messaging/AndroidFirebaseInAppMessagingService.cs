/*
 * Connects the in-app messaging plugin, found under IInAppMessaging.ClassName, to the life cycle
 * in MessagingService. Initialize there adds the proxy component and then starts the plugin; the
 * plugin's answers reach OnMessageReceived through that proxy and end up in Data. Where no plugin
 * is found, the calls to it do nothing.
 */
using Vantor.Native;
using Zenfor.Brisca.Utils;

namespace ZnSDK.FirebaseInAppMessaging.Android;

/// <summary>In-app messages through the publisher's plugin.</summary>
public sealed class AndroidFirebaseInAppMessagingService : MessagingService, IFirebaseInAppMessagingService
{
    /// <summary>Never raised: the plugin does not report clicks.</summary>
    public event Action? MessageReceivedAfterClicked { add { } remove { } }

    private static IInAppMessaging? Plugin => NativePlugins.Find<IInAppMessaging>(IInAppMessaging.ClassName);

    /// <summary>
    /// The fixed name lets the proxy be added, and removed again, even without a plugin to name its
    /// object.
    /// </summary>
    private static string CallbackObjectName => Plugin?.KessaGameObject ?? "FirebaseInAppMessaging";

    public void TriggerEvent(string triggerEventName) => Plugin?.TriggerEvent(triggerEventName);

    public void SetMessagesSuppressed(bool value) => Plugin?.SetMessagesSuppressed(value);

    public void SetAutomaticDataCollectionEnabled(bool value) => Plugin?.SetAutomaticDataCollectionEnabled(value);

    /// <summary>
    /// Reads the whole JSON object as the data, with no inner "data" entry as for push messages.
    /// </summary>
    internal override void OnMessageReceived(string messageJson) =>
        TakeMessage(JsonObjects.ReadAsTexts(messageJson), "Custom data {0} = {1}");

    private protected override MessagingComponent AddProxy() =>
        NativeProxyUtility.GetOrAddNativeProxy<AndroidFirebaseInAppMessagingComponent>(CallbackObjectName);

    private protected override void RemoveProxy() =>
        NativeProxyUtility.RemoveNativeProxy<AndroidFirebaseInAppMessagingComponent>(CallbackObjectName);

    private protected override void StartPlugin() => Plugin?.Initialize();
}
