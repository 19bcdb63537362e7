/*
 * Drives the ad layer from both ends: the tests call QvSDK as the game would and Network as the ad
 * network would, then compare what the game heard (Heard), what was logged (Events) and which
 * plugin calls were made (Plugins.Calls). Plugins.Answers scripts what the plugins return, as a
 * value or as a function of the placement. Time moves through App.Step and App.Run, so delays and
 * banner rotation are measured in simulated seconds.
 */
using Zenfor.Brisca;

namespace Zenfor.Tests;

public sealed class AdTests : PublisherTest
{
    /// <summary>
    /// Subscribes before Start, and clears the calls last so that those of starting up do not count
    /// in the tests. Each test thus begins with an interstitial reported ready and a rewarded video
    /// available.
    /// </summary>
    public AdTests()
    {
        QvSDK.VideoSuccessEvent += () => Heard.Add("success");
        QvSDK.VideoCancelEvent += () => Heard.Add("cancel");
        QvSDK.VideoFailEvent += () => Heard.Add("fail");
        QvSDK.InterstitialCloseEvent += () => Heard.Add("closed");
        QvSDK.InterstitialFailEvent += () => Heard.Add("not shown");
        Plugins.Answers["IsRewardedVideoAvailable"] = true;
        Start();
        Network.OnInterstitialReady();
        Plugins.Calls.Clear();
    }

    [Fact]
    public void A_late_reward_counts_but_not_for_the_next_video()
    {
        // With the scale at zero the waits below still end, so they run on unscaled time.
        Time.Scale = 0;
        QvSDK.ShowRewarded("menu");
        Network.OnVideoOpened();
        Network.OnVideoClosed();
        // The outcome waits about a second after the close: at 0.9 seconds nothing is heard even
        // once the reward has come, and at 1.1 it is a success.
        App.Run(0.9f);
        Network.OnVideoRewarded("menu");
        Assert.Empty(Heard);
        App.Run(0.2f);

        QvSDK.ShowRewarded("menu");
        Network.OnVideoClosed();
        App.Run(1.1f);

        // The second video closes without a reward of its own and is a cancel, so the first reward
        // was used up. It was not reported as opened, which is why there is one pair of events.
        Assert.Equal(["success", "cancel"], Heard);
        Assert.Equal(["ad, [ad_type, rewarded] [ad_location, menu]", "ad_video, [ad_location, menu]"], Events);
    }

    [Fact]
    public void A_capped_or_broken_video_fails_a_frame_later()
    {
        Plugins.Answers["IsRewardedVideoPlacementCapped"] = (string placement) => placement == "capped";
        QvSDK.ShowRewarded("menu");
        Network.OnVideoShowFailed("broken");
        QvSDK.ShowRewarded("capped");
        Assert.Empty(Heard);
        App.Step();

        Assert.Equal(["fail", "fail"], Heard);
        // The capped placement fails without reaching the network; the one call is for "menu".
        Assert.Single(Plugins.CallsTo("ShowRewardedVideo"));
        Assert.Equal("ad_fail, [ad_type, rewarded] [ad_location, menu]", Events[0]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_missing_or_capped_interstitial_is_loaded_once_and_raises_nothing(bool capped)
    {
        // False means no ad is loaded, true a loaded ad whose placement is capped; both must lead
        // to the same single load.
        Plugins.Answers["IsInterstitialReady"] = capped;
        Plugins.Answers["IsInterstitialPlacementCapped"] = (string placement) => capped && placement == "end";
        Assert.False(QvSDK.IsInterstitialReady("end"));
        QvSDK.ShowInterstitial("end");
        Network.OnInterstitialLoadFailed("none");
        App.Step(3);

        Assert.Equal(["IAdNetwork.LoadInterstitial()"], Plugins.Calls);
        Assert.Empty(Heard);
    }

    /// <summary>
    /// A close after a reward starts no new load, while a failure followed by a close loads once
    /// and is heard once, as "not shown".
    /// </summary>
    [Theory]
    [InlineData("closed", "closed", 1)]
    [InlineData("rewarded", "closed", 0)]
    [InlineData("failed", "not shown", 1)]
    public void An_interstitial_is_shown_once_and_ends_once(string end, string outcome, int loads)
    {
        Plugins.Answers["IsInterstitialReady"] = true;
        QvSDK.ShowInterstitial("end");
        QvSDK.ShowInterstitial("end");
        Network.OnInterstitialOpened();
        if (end == "rewarded")
            Network.OnInterstitialRewarded();
        else if (end == "failed")
            Network.OnInterstitialShowFailed("broken");
        Network.OnInterstitialClosed();

        Assert.Single(Plugins.CallsTo("ShowInterstitial"));
        Assert.Equal([outcome], Heard);
        Assert.Equal(["ad, [ad_type, interstitial] [ad_location, end]"], Events);
        Assert.Equal(loads, Plugins.CallsTo("LoadInterstitial").Length);
    }

    [Fact]
    public void The_game_hears_ads_open_and_get_clicked_and_loaded_videos_and_missing_ones_are_counted()
    {
        QvSDK.InterstitialDisplayEvent += () => Heard.Add("interstitial shown");
        QvSDK.InterstitialClickEvent += () => Heard.Add("interstitial clicked");
        QvSDK.VideoDisplayEvent += () => Heard.Add("video shown");
        QvSDK.BannerDisplayEvent += () => Heard.Add("banner shown");
        Plugins.Answers["IsInterstitialReady"] = true;

        QvSDK.ShowInterstitial("end");
        Network.OnInterstitialOpened();
        Network.OnInterstitialClicked();
        Network.OnVideoAvailabilityChanged(true);
        QvSDK.ShowRewarded("menu");
        Network.OnVideoOpened();
        QvSDK.ShowBanner();
        Network.OnBannerLoaded();
        QvSDK.TrackNoRewardedVideo("shop");

        Assert.Equal(["interstitial shown", "interstitial clicked", "video shown", "banner shown"], Heard);
        // Opening the video logs both ad and ad_video; the click and the banner log nothing.
        Assert.Equal(
            [
                "ad, [ad_type, interstitial] [ad_location, end]", "ad_fill, [ad_type, rewarded]",
                "ad, [ad_type, rewarded] [ad_location, menu]", "ad_video, [ad_location, menu]",
                "ad_fail, [ad_type, rewarded] [ad_location, shop]",
            ],
            Events);
    }

    [Theory]
    [InlineData(AdType.interstitial, true)]
    [InlineData(AdType.banner, false)]
    public void Fills_and_failures_are_logged_for_every_kind_of_ad_but_banners(AdType type, bool logged)
    {
        var tracker = new AnalyticsTracker();
        tracker.TrackFill(type);
        tracker.TrackAdFail(type, "x");

        Assert.Equal(
            logged ? [$"ad_fill, [ad_type, {type}]", $"ad_fail, [ad_type, {type}] [ad_location, x]"] : [], Events);
    }

    [Fact]
    public void Milestones_count_ads_over_all_runs_but_no_banners()
    {
        var tracker = new AnalyticsTracker();
        for (var i = 0; i < 4; i++)
            tracker.TrackDisplay(AdType.interstitial, "end");
        Restart();
        Assert.Equal(4, Preferences.GetInt("qv_displayed_ads_count"));
        tracker.TrackDisplay(AdType.banner, "bottom");
        Assert.Empty(Events);

        // Continues from the four stored displays, so 196 more reach 200. The fifth logs ad and
        // ad_video before its milestone, which puts ads_5 at index 2.
        for (var i = 4; i < 200; i++)
            tracker.TrackDisplay(AdType.rewarded, "end");

        Assert.Equal("ads_5", Events[2]);
        Assert.Equal("5 10 25 50 75 100 200".Split(' '), Events.Where(e => e.StartsWith("ads_")).Select(e => e[4..]));
    }

    [Fact]
    public void A_banner_is_retried_while_wanted_and_hidden_if_it_loads_too_late()
    {
        QvSDK.ShowBanner();
        Network.OnBannerLoadFailed("none");
        App.Step();
        QvSDK.HideBanner();
        Network.OnBannerLoaded();
        QvSDK.ShowBanner();

        // The first show loads, the failure and the next frame destroy and load again, hiding and
        // the late load each hide, and the last show finds a loaded banner to display.
        Assert.Equal(
            ["LoadBanner", "DestroyBanner", "LoadBanner", "HideBanner", "HideBanner", "DisplayBanner"],
            Plugins.Calls.Where(call => call.StartsWith("IAdNetwork")).Select(call => call.Split('.', '(')[1]));
    }

    /// <summary>
    /// 620 frames of 0.1 seconds are 62 seconds. With interval 3 and refresh 10.5, shows fall at 0,
    /// 10.5, 21, 31.5, 42 and 52.5, and the first of each three is "own". A refresh of "0" or
    /// "soon" gives thirty seconds, so three shows; an interval of "0" or "often" leaves one
    /// network banner that does not rotate.
    /// </summary>
    [Theory]
    [InlineData("3", "10.5", "own net net own net net")]
    [InlineData("3", "0", "own net net")]
    [InlineData("1", "soon", "own own own")]
    [InlineData("0", "1", "net")]
    [InlineData("often", "1", "net")]
    public void Banners_rotate_by_the_remote_rhythm(string interval, string refresh, string shown)
    {
        SetRemote($$"""{"QuarroBannerInterval": "{{interval}}", "BannerRefreshTime": "{{refresh}}"}""");
        Network.OnBannerLoaded();
        Time.Scale = 0;
        QvSDK.ShowBanner();
        App.Step(620, 0.1f);
        QvSDK.HideBanner();
        App.Step(620, 0.1f);

        var shows = Plugins.Calls.Where(call => call.Contains("ShowBanner") || call.Contains("DisplayBanner"));
        Assert.Equal(shown.Split(' '), shows.Select(call => call.StartsWith("IAdNetwork") ? "net" : "own"));

        // This layer writes even its warnings as information.
        Assert.Empty(App.Warnings);
    }

    [Theory]
    [InlineData("")]
    [InlineData("0")]
    public void Without_a_refresh_time_the_banner_is_reloaded_after_thirty_seconds(string refresh)
    {
        SetRemote($$"""{"QuarroBannerInterval": "3", "BannerRefreshTime": "{{refresh}}"}""");
        Network.OnBannerLoaded();
        QvSDK.ShowBanner();

        App.Step(290, 0.1f);
        var shownBy29Seconds = Shows().Length;
        App.Step(15, 0.1f);

        Assert.Equal((1, 2), (shownBy29Seconds, Shows().Length));

        string[] Shows() =>
            [.. Plugins.Calls.Where(call => call.Contains("ShowBanner") || call.Contains("DisplayBanner"))];
    }

    [Fact]
    public void An_unparsable_refresh_time_keeps_the_one_the_banners_already_rotate_by()
    {
        SetRemote("""{"QuarroBannerInterval": "3", "BannerRefreshTime": "10"}""");
        Network.OnBannerLoaded();
        QvSDK.ShowBanner();
        App.Step(50, 0.1f);
        SetRemote("""{"QuarroBannerInterval": "3", "BannerRefreshTime": "soon"}""");

        App.Step(300, 0.1f);

        var shows = Plugins.Calls.Where(call => call.Contains("ShowBanner") || call.Contains("DisplayBanner"));
        // The ten seconds stay in force over 35 seconds in all: shows at 0, 10, 20 and 30. Falling
        // back to thirty would give two.
        Assert.Equal(4, shows.Count());
    }

    /// <summary>
    /// Unlike "0", these values stop the rotation instead of giving thirty seconds. 1e309 is too
    /// large even for a double, and 0.999 lies just below one second.
    /// </summary>
    [Theory]
    [InlineData("NaN")]
    [InlineData("-0.5")]
    [InlineData("0.0001")]
    [InlineData("1e-40")]
    [InlineData("0.999")]
    [InlineData("Infinity")]
    [InlineData("1e309")]
    public void A_refresh_time_that_cannot_pace_a_rotation_is_logged_once_and_stops_it(string refresh)
    {
        SetRemote($$"""{"QuarroBannerInterval": "3", "BannerRefreshTime": "{{refresh}}"}""");
        Network.OnBannerLoaded();
        // Counted after the remote values arrive, so the one message must come from showing.
        var linesBefore = App.Log.Count;

        QvSDK.ShowBanner();
        App.Step(620, 0.1f);
        QvSDK.ShowBanner();
        App.Step(620, 0.1f);

        var shows = Plugins.Calls.Where(call => call.Contains("ShowBanner") || call.Contains("DisplayBanner"));
        // Two calls to ShowBanner give two shows in 124 seconds; the second takes the next place
        // in the order, which is the network's.
        Assert.Equal(["own", "net"], shows.Select(call => call.StartsWith("IAdNetwork") ? "net" : "own"));
        Assert.Single(App.Log.Skip(linesBefore), entry => entry.Message.Contains($"\"{refresh}\""));
        Assert.InRange(App.Log.Count - linesBefore, 1, 10);
    }
}
