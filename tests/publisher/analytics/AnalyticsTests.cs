/*
 * Checks which event parameters reach the analytics plugin, when the delay of a deep link is
 * reported, and how consent changes reach attribution. The deep link test plays the plugin's part
 * by calling the callback last handed to GetDeeplink, then compares the calls that the plugins
 * recorded.
 */
using Zenfor.Brisca;

namespace Zenfor.Tests;

public sealed class AnalyticsTests : PublisherTest
{
    [Fact]
    public void Only_plain_parameters_reach_the_plugin()
    {
        // The null and the char are dropped without an error, and the other entries keep the order
        // in which they were added.
        QvSDK.SendEvent("e", new()
        {
            ["a"] = "x",
            ["b"] = true,
            ["none"] = null!,
            ["c"] = 1,
            ["d"] = 2L,
            ["odd"] = 'x',
            ["e"] = 0.5f,
            ["f"] = 1.5,
        });

        Assert.Equal(["e, [a, x] [b, True] [c, 1] [d, 2] [e, 0.5] [f, 1.5]"], Events);
    }

    [Fact]
    public void The_delay_of_a_deep_link_is_reported_only_the_first_time()
    {
        Start();
        Restart();
        QvSDK.StartQvSDK();
        // 8 steps of 0.0625 s make exactly the 0.5 expected below, since 0.0625 is a power of two
        // and adds up without rounding.
        App.Step(8, 0.0625f);
        DeliverLink();
        Assert.Equal(["TenjinDeeplinkDelay, [delay, 0.5] [session_number, 2]"], Events);

        Restart();
        Start();
        DeliverLink();

        Assert.Empty(Events);
        Assert.Equal(
            ["IAnalytics.SetUserProperty(ad_network, net)", "IAnalytics.SetUserProperty(campaign_id, 7)"],
            Plugins.CallsTo("SetUserProperty"));
        Assert.Equal("7", Preferences.GetString("QvSDK_campaign_id"));
    }

    [Fact]
    public void Attribution_follows_a_withdrawn_consent_and_a_given_one()
    {
        Start();
        var attribution = Scenes.Find("TenjinProvider")!.Get<TenjinProvider>()!;
        // Drops the calls made during the start, which already include an OptIn.
        Plugins.Calls.Clear();

        attribution.ChangeConsent(false);
        attribution.ChangeConsent(true);

        Assert.Equal(["IAttributionInstance.OptOut()", "IAttributionInstance.OptIn()"], Plugins.Calls);
    }

    private void DeliverLink() => Plugins.Last<Action<IReadOnlyDictionary<string, string>>>("GetDeeplink")(
        new Dictionary<string, string> { ["ad_network"] = "net", ["campaign_id"] = "7" });
}
