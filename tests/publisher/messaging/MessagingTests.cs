/*
 * Checks the Android push and in-app messaging services: their start and end, the launch intent
 * and the messages that arrive later. Native messages are played in through a scene object named
 * after the plugin interface. That receiver passes them to the service that started last, and
 * destroying it ends the service.
 */
using ZnSDK;
using ZnSDK.FirebaseInAppMessaging.Android;
using ZnSDK.FirebaseMessaging.Android;

namespace Zenfor.Tests;

public sealed class MessagingTests : PublisherTest
{
    /// <summary>
    /// An intent counts as a notification only if it has the message key in exactly this letter
    /// case.
    /// </summary>
    [Theory]
    [InlineData("google.message_id", "[zenfor.gift, 5]", 1)]
    [InlineData("something else", "", 0)]
    [InlineData("Google.message_id", "", 0)]
    public void The_notification_that_opened_the_game_is_reported_once(string key, string data, int reports)
    {
        // Only the key with the lower-case zenfor. prefix becomes data; the message key, the
        // capitalised one and the null entry are left out.
        Plugins.Answers["GetIntentExtras"] =
            new Dictionary<string, object?> { [key] = "m1", ["zenfor.gift"] = 5, ["Zenfor.gift"] = 6, ["x"] = null };
        var push = Started(new AndroidFirebaseMessagingService());
        Assert.Equal(reports, Heard.Count);
        // Coming back finds the same intent again, which must not be reported twice.
        LeaveAndReturn();

        Assert.Equal(data, string.Concat(push.GetData()));
        Assert.Equal(reports, Heard.Count);
    }

    [Fact]
    public void A_service_tells_before_it_starts_and_ends_and_clears_the_notifications_when_asked()
    {
        var push = new AndroidFirebaseMessagingService();
        push.WillInitialize += () => Heard.Add("starting");
        push.WillDeinitialize += () => Heard.Add("ending");
        push.Initialize();

        push.ClearNotifications();
        push.Deinitialize();

        Assert.Equal(["starting", "ending"], Heard);
        Assert.Single(Plugins.CallsTo("ClearNotifications"));
    }

    /// <summary>
    /// A push message carries its values inside data, an in-app message at the top level. A message
    /// without usable values raises no event but still empties the data of the one before, so the
    /// old entry must be gone in the null rows as well.
    /// </summary>
    [Theory]
    [InlineData(true, """{"data": {"n": 5}, "x": 1}""", "[n, 5]")]
    [InlineData(true, """{"n": 5}""", null)]
    [InlineData(false, """{"n": "five"}""", "[n, five]")]
    [InlineData(false, "garbage", null)]
    public void A_message_replaces_the_data_of_the_service_that_started_last(bool isPush, string json, string? data)
    {
        var (first, last) = (Started(Create()), Started(Create()));
        var receiver = isPush ? "IPushMessaging" : "IInAppMessaging";
        Tell(receiver, "OnMessageReceived", """{"data": {"old": 1}}""");
        Tell(receiver, "OnMessageReceived", json);

        Assert.False(first.HasData);
        Assert.Equal(data ?? "", string.Concat(last.GetData()));
        Assert.Equal(data is null ? 1 : 2, Heard.Count);

        MessagingService Create() =>
            isPush ? new AndroidFirebaseMessagingService() : new AndroidFirebaseInAppMessagingService();
    }

    [Fact]
    public void A_service_survives_a_restart_within_a_frame_and_ends_with_its_receiver()
    {
        var push = Started(new AndroidFirebaseMessagingService());
        // The service is already running, so this call does nothing: three calls to Initialize
        // lead to only two token fetches.
        push.Initialize();
        push.Deinitialize();
        push.Initialize();
        // Gives objects that were due for removal a frame to go, which must not take the restarted
        // service with them.
        App.Step();
        Tell("IPushMessaging", "OnTokenFetchFailed");
        Assert.True(push.IsInitialized);
        Assert.Equal(2, Plugins.CallsTo("FetchToken").Length);

        Scenes.Find("IPushMessaging")!.DestroyNow();

        Assert.False(push.IsInitialized);
    }

    private MessagingService Started(MessagingService service)
    {
        // Subscribes first, because Initialize itself may report the notification that opened the
        // game.
        service.MessageReceived += () => Heard.Add("message");
        service.Initialize();
        return service;
    }
}
