/*
 * Receives push messages in two ways: as JSON that the plugin sends through the proxy while the
 * application runs, and as intent extras when a notification opened it. The extras are read once
 * after Initialize and again on each resume, which is why message ids are remembered. Both ways
 * replace Data before raising MessageReceived.
 */
using System.Globalization;
using Vantor.Native;
using Zenfor.Brisca.Utils;

namespace ZnSDK.FirebaseMessaging.Android;

/// <summary>Push messages through the publisher's plugin.</summary>
public sealed class AndroidFirebaseMessagingService : MessagingService, IFirebaseMessagingService
{
    private const string MessageIdKey = "google.message_id";
    private const string PublisherPrefix = "zenfor.";

    /// <summary>
    /// Ids already reported. It is not emptied on Deinitialize, so starting the same service again
    /// does not repeat an old notification.
    /// </summary>
    private readonly HashSet<string> processedNotifications = [];

    private static IPushMessaging? Plugin => NativePlugins.Find<IPushMessaging>(IPushMessaging.ClassName);

    private static string CallbackObjectName => Plugin?.KessaGameObject ?? "FirebaseMessaging";

    public void ClearNotifications()
    {
        LogCall(nameof(ClearNotifications));
        Plugin?.ClearNotifications();
    }

    /// <summary>Takes the notification that opened the application, and reports each one once.</summary>
    internal void ProcessIntentExtras()
    {
        LogCall(nameof(ProcessIntentExtras));
        // Clearing comes before the id check, so extras without a message id leave HasData false.
        Data.Clear();
        var extras = ReadIntentExtras();
        if (!extras.TryGetValue(MessageIdKey, out var messageId))
            return;

        Log.Info("Intent extras contain message, storing data");
        // Keys keep their prefix: "zenfor.level" is stored under that full name, while
        // "google.message_id" is left out.
        var ours = extras.Where(each => each.Key.StartsWith(PublisherPrefix, StringComparison.Ordinal));
        foreach (var (key, text) in ours)
            Data[key] = text;
        // Add returns false for a known id. Data is already filled by then, so resuming with the
        // same extras restores the data without a second event.
        if (!processedNotifications.Add(messageId))
            return;
        Log.Info("Intent extras contain new message, sending event");
        ReportMessage();
    }

    internal override void OnMessageReceived(string messageJson) =>
        TakeMessage(JsonObjects.ReadAsTexts(messageJson, "data"), "Notification data {0} = {1}");

    private protected override MessagingComponent AddProxy() =>
        NativeProxyUtility.GetOrAddNativeProxy<AndroidFirebaseMessagingComponent>(CallbackObjectName);

    private protected override void RemoveProxy() =>
        NativeProxyUtility.RemoveNativeProxy<AndroidFirebaseMessagingComponent>(CallbackObjectName);

    private protected override void StartPlugin() => Plugin?.FetchToken();

    private protected override void OnInitialized() => ProcessIntentExtras();

    private static Dictionary<string, string> ReadIntentExtras()
    {
        var texts = new Dictionary<string, string>();
        if (NativePlugins.Find<IActivity>(IActivity.ClassName)?.GetIntentExtras() is not { } extras)
        {
            Log.Info("Intent extras null");
            return texts;
        }

        Log.InfoFormat("Intent extras size: {0}", extras.Count);
        foreach (var (key, value) in extras)
        {
            // The invariant culture keeps numbers the same on every device, 1.5 never becoming
            // "1,5"; a null value becomes an empty text.
            texts[key] = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
            Log.InfoFormat("Intent extras {0} = {1}", key, texts[key]);
        }

        return texts;
    }
}
