/*
 * Checks the start of the SDK as a whole: which services are called and in what order, what can
 * delay the ad network, and what happens when settings, plugins or the facade itself are missing.
 * Settings, stored preferences and plugin answers must be in place before the start, because the
 * start reads them. Restart stands for a new run of the game in which the preferences are kept.
 * The results are read from the recorded plugin calls, the log and InitializationComplete.
 */
using Claunia.PropertyList;
using Zenfor.Brisca;

namespace Zenfor.Tests;

public sealed class StartupTests : PublisherTest
{
    [Fact]
    public void The_services_start_once_and_in_order_with_the_ad_network_last()
    {
        // This answer and the stored ad source show up in the segment below: FbInstalled becomes
        // TRUE, and a-b-c loses its hyphens and becomes abc.
        Plugins.Answers["HasLaunchIntent"] = (string app) => app == "com.facebook.katana";
        Preferences.SetString("QvSDK_ad_source", "a-b-c");
        // The SDK is started directly and then once more through Start; the exact list below
        // leaves no room for a call made twice.
        QvSDK.StartQvSDK();
        Start();

        Assert.Equal(
        [
            "ICrossPromotionBanner.DownloadQueue(game, , 0)",
            "IAnalytics.SetConsent(True)",
            "IAttributionInstance.OptIn()",
            "IAttributionInstance.Connect()",
            "IAttributionInstance.GetDeeplink()",
            "IAnalytics.LogEvent(no_tablet)",
            "IRemoteConfig.Initialize(3600)",
            "ISocialSdk.Init(social, en_US)",
            "IPushMessaging.FetchToken()",
            "IInAppMessaging.Initialize()",
            "IInAppMessaging.SetAutomaticDataCollectionEnabled(True)",
            "IAdNetwork.SetSegment((RAMMemory, 4096) (DeviceOS, iOS9) (QvSDKVersion, 1dot10dot0) (AdSource, abc) " +
            "(FbInstalled, TRUE))",
            "IAdNetwork.SetClientSideCallbacks(True)",
            "IAdNetwork.Init(ads)",
            "IAdNetwork.SetConsent(True)",
            "IAdNetwork.LoadInterstitial()",
        ], Plugins.Calls);
        Assert.Same(QvSDK.Instance, Scenes.Find("QvSDK")?.Get<QvSDK>());
        // Objects are found by their exact name, so this spelling has to match the name that the
        // manager's object is given.
        Assert.Same(ConsentManager.Instance, Scenes.Find("ConsentMaanger")?.Get<ConsentManager>());
    }

    /// <summary>
    /// A wait time that is not a number falls back to 6 seconds. The checks lie 0.1 s before and
    /// after the limit: for 2.5, still waiting at 2.4 and done by 2.6.
    /// </summary>
    [Theory]
    [InlineData("abc", 6)]
    [InlineData("2.5", 2.5)]
    public void Only_the_first_session_waits_for_a_deep_link(string waitTime, float seconds)
    {
        (Settings["wait_for_deeplink"], Settings["deepling_wait_time"]) = ("TRUE", waitTime);
        // With game time standing still, the wait can end only if it is measured in real time.
        Time.Scale = 0;
        Start();
        App.Run(seconds - 0.1f);
        Assert.False(QvSDK.InitializationComplete);
        App.Run(0.2f);
        Assert.True(QvSDK.InitializationComplete);

        // The first run has been recorded, so the same settings no longer hold up the second one.
        Restart();
        Start();
        Assert.True(QvSDK.InitializationComplete);
    }

    /// <summary>
    /// Other letter cases, a trailing space and yes all leave the switch off. The start then
    /// completes without waiting, and one interstitial is loaded automatically.
    /// </summary>
    [Theory]
    [InlineData("initialize_after_remote_config", "true")]
    [InlineData("wait_for_deeplink", "True")]
    [InlineData("manual_interstitial_caching", "TRUE ")]
    [InlineData("manual_interstitial_caching", "yes")]
    public void A_switch_is_on_only_when_it_reads_TRUE_exactly(string key, string value)
    {
        Settings[key] = value;
        Time.Scale = 0;
        Start();

        Assert.True(QvSDK.InitializationComplete);
        Assert.Single(Plugins.CallsTo("LoadInterstitial"));
    }

    [Fact]
    public void What_the_services_keep_between_runs_is_stored_under_its_own_keys()
    {
        Preferences.SetInt("qvsdk_tenjin_session_number", 4);
        Settings["wait_for_deeplink"] = "TRUE";
        Start();

        // The default of 1 tells a stored 0 from a missing key.
        Assert.Equal(0, Preferences.GetInt("QvSDK_FIRST_SESSION", 1));
        Assert.Equal(5, Preferences.GetInt("qvsdk_tenjin_session_number"));
        Assert.Equal(1, Preferences.GetInt("event_no_tablet_tracked"));
        Assert.False(QvSDK.InitializationComplete);

        Restart();
        // Clearing the stored mark brings the event back, which proves that this key is what holds
        // it back in later runs.
        Preferences.SetInt("event_no_tablet_tracked", 0);
        Start();

        Assert.True(QvSDK.InitializationComplete);
        Assert.Equal(["no_tablet"], Events);
    }

    [Theory]
    [InlineData("OnFetchSucceeded")]
    [InlineData("OnFetchFailed")]
    [InlineData("OnInitializeFailed")]
    public void Ads_that_wait_for_the_remote_values_start_once_on_any_answer(string answer)
    {
        (Settings["initialize_after_remote_config"], Settings["manual_interstitial_caching"]) = ("TRUE", "TRUE");
        Start();
        Assert.False(QvSDK.InitializationComplete);

        Tell("FirebaseRemoteConfig", answer);
        // The repeated answer must not initialise the ad network a second time. A failure counts
        // as an answer too, or ads would never start without a connection.
        Tell("FirebaseRemoteConfig", answer);
        App.Step(3);

        Assert.Single(Plugins.Calls, "IAdNetwork.Init(ads)");
        Assert.Empty(Plugins.CallsTo("LoadInterstitial"));
    }

    [Theory]
    [InlineData("appId", "DownloadQueue")]
    [InlineData("Facebook_appId", "ISocialSdk")]
    [InlineData("IronSource_id", "IAdNetwork")]
    [InlineData("TENJIN_API_KEY", "IAttribution")]
    public void A_missing_key_is_one_error_and_skips_only_its_step(string key, string skipped)
    {
        Settings.Remove(key);
        Start();

        Assert.Contains(key, Assert.Single(App.Errors));
        Assert.DoesNotContain(Plugins.Calls, call => call.Contains(skipped));
        Assert.Contains("IRemoteConfig.Initialize(3600)", Plugins.Calls);
        // Only the ad network's key decides whether the start completes; without one of the others
        // the remaining steps still run to the end.
        Assert.Equal(key != "IronSource_id", QvSDK.InitializationComplete);
    }

    [Fact]
    public void With_no_plugin_at_all_the_consents_settle_and_a_video_fails()
    {
        HasPlugins = false;
        Settings["initialize_after_remote_config"] = "TRUE";
        Restart();
        // A rewarded video is the one request here whose caller waits for an outcome, so it must
        // report a failure, while the banner, the consent notice and the return to the game stay
        // silent.
        QvSDK.VideoFailEvent += () => Heard.Add("fail");
        Start();
        QvSDK.ShowBanner();
        QvSDK.ShowRewarded("menu");
        QvSDK.ShowConsent();
        LeaveAndReturn();
        App.Step();

        Assert.True(ConsentManager.Instance is { ConsentsReady: true, IsNoticeOpen: false });
        Assert.Equal(["fail"], Heard);
        Assert.Empty(App.Errors.Concat(App.Warnings));
    }

    [Fact]
    public void A_destroyed_facade_does_nothing_and_never_starts_again()
    {
        // The plugin would offer a video, so a false from IsRewardedReady can only come from the
        // missing facade.
        Plugins.Answers["IsRewardedVideoAvailable"] = true;
        Start();
        QvSDK.Instance!.Owner.DestroyNow();
        // Clears the calls of the first start, so that anything recorded afterwards comes from the
        // destroyed facade.
        Plugins.Calls.Clear();
        Start();
        QvSDK.ShowRewarded("menu");
        QvSDK.ShowBanner();

        Assert.Null(QvSDK.Instance);
        Assert.False(QvSDK.IsRewardedReady("menu"));
        Assert.Empty(Plugins.Calls);
    }

    [Fact]
    public void The_property_list_may_be_binary()
    {
        // Ends the app that the test came with before a second one is built from a catalog holding
        // only the binary list.
        App.Engine.Dispose();
        // The number 42 is stored as a number, not as text, and must still be read back as the
        // string 42.
        var bytes = BinaryPropertyListWriter.WriteToArray(new NSDictionary { { "appId", 42 } });
        using var app = new TestApp(new ResourceCatalog().Add(PublisherConfiguration.ResourcePath, () => bytes));

        Assert.Equal("42", QvSDK.GetAppId());
    }
}
