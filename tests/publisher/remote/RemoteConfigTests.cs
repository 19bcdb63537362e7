/*
 * Checks how fetched remote values replace the old ones and which event reports it. The test plays
 * the plugin by hand: Deliver sets what it answers and then sends the success callback, other
 * callbacks go through Tell, and Heard keeps both events in order.
 */
using Zenfor.Brisca;

namespace Zenfor.Tests;

public sealed class RemoteConfigTests : PublisherTest
{
    public RemoteConfigTests()
    {
        FirebaseRemoteConfig.FirebaseRemoteConfigFetchedSuccessfulEvent += () => Heard.Add("fetched");
        FirebaseRemoteConfig.FirebaseRemoteConfigFetchedFailEvent += () => Heard.Add("failed");
        Start();
    }

    [Fact]
    public void Values_are_fetched_at_start_and_on_return_replaced_whole_and_kept_on_failure()
    {
        Tell("FirebaseRemoteConfig", "OnInitializeSucceeded");
        Deliver("a", "1");
        LeaveAndReturn();
        Deliver("b", "2");
        Tell("FirebaseRemoteConfig", "ConfigLoadFailed", "offline");

        Assert.Equal(2, Plugins.CallsTo("Fetch").Length);
        Assert.Equal(["fetched", "fetched", "failed"], Heard);
        // The second fetch had no "a", so that key now reads as empty, while "b" outlives the
        // failed load.
        Assert.Equal(("", "2"), (FirebaseRemoteConfig.GetValueForKey("a"), FirebaseRemoteConfig.GetValueForKey("b")));
    }

    [Theory]
    [InlineData("", "old", true)]
    [InlineData("""{"a": 5}""", "5", true)]
    [InlineData("[1]", "", false)]
    [InlineData("{", "", false)]
    public void A_json_text_replaces_the_values(string json, string value, bool succeeds)
    {
        Deliver("a", "old");
        SetRemote(json);

        Assert.Equal(value, FirebaseRemoteConfig.GetValueForKey("a"));
        // Deliver accounts for one event. A rejected text empties the values but raises neither
        // event, so the count stays at 1.
        Assert.Equal(succeeds ? 2 : 1, Heard.Count);
    }

    private void Deliver(string key, string value)
    {
        Plugins.Answers["GetRemoteConfigs"] = new[] { KeyValuePair.Create(key, value) };
        Tell("FirebaseRemoteConfig", "OnFetchSucceeded");
    }
}
