using System.Globalization;
using Tarnwick.Content;
using Zenfor.Brisca;

namespace Tarnwick.Desktop.Tests;

public sealed class StandInTests
{
    private readonly List<string> heard = [];

    [Theory]
    [InlineData(true, "success")]
    [InlineData(false, "cancel")]
    public void The_clip_blocks_the_game_from_the_call_until_its_outcome(bool watchesOut, string outcome)
    {
        using var app = Start();
        QvSDK.VideoSuccessEvent += () => heard.Add("success");
        QvSDK.VideoCancelEvent += () => heard.Add("cancel");
        // With game time stopped, the clip can only finish by unscaled time.
        Time.Scale = 0;
        // This press comes before the call, so the first check in the loop shows that the clip
        // hides even a key already pressed.
        app.Press(Key.Escape);

        QvSDK.ShowRewarded("menu");
        while (heard.Count == 0)
        {
            Assert.False(Input.WasPressed(Key.Escape));
            Assert.NotNull(GraphicRaycaster.HitAt(Screen.Size / 2));
            // Bounds the wait as well: a clip that never reports an outcome fails here instead of
            // looping forever.
            Assert.InRange(Time.UnscaledNow, 0, watchesOut ? 6.2 : 1.2);
            // The button may not be there yet, so each pass looks again until it can be tapped.
            if (!watchesOut && Scenes.Find("CloseAdButton") is { } close)
                app.Tap(close);
            app.Press(Key.Escape);
        }

        Assert.Null(GraphicRaycaster.HitAt(Screen.Size / 2));
        app.Press(Key.Escape);
        Assert.True(Input.WasPressed(Key.Escape));
        // Outlasts the whole clip, so a cancelled one that still reported success would add a
        // second entry.
        app.Run(7);
        Assert.Equal([outcome], heard);
    }

    [Fact]
    public void An_interstitial_closes_and_the_next_is_ready()
    {
        using var app = Start();
        QvSDK.InterstitialCloseEvent += () => heard.Add("closed");
        QvSDK.ShowInterstitial("end");

        app.Tap(Scenes.Find("CloseAdButton")!);

        Assert.Equal(["closed"], heard);
        Assert.Null(Scenes.Find("Interstitial"));
        Assert.True(QvSDK.IsInterstitialReady("end"));
    }

    [Fact]
    public void The_outcome_of_a_clip_can_be_answered_with_the_next_ad()
    {
        using var app = Start();
        // Opens the next ad from inside the clip's own event, so closing the clip must not take
        // the new ad with it.
        QvSDK.VideoSuccessEvent += () => QvSDK.ShowInterstitial("end");
        QvSDK.ShowRewarded("menu");
        app.Run(7);

        Assert.Null(Scenes.Find("RewardedClip"));
        Assert.NotNull(Scenes.Find("Interstitial"));
    }

    [Fact]
    public void The_notice_leads_to_its_pages_and_is_accepted_once_for_good()
    {
        using var app = Start("de-DE");
        // Consent must still be missing before each of the five taps, so reading a page or going
        // back does not count as accepting.
        foreach (var button in (string[])["PrivacyLink", "BackButton", "TermsLink", "BackButton", "AcceptButton"])
        {
            Assert.False(ConsentManager.Instance!.ConsentsReady);
            app.Tap(Scenes.Find(button)!);
        }

        Assert.True(ConsentManager.Instance!.ConsentsReady);
        app.QuitAndRestart();
        QvSDK.StartQvSDK();
        // Waits for the start to complete, since before that a missing notice would prove nothing.
        app.RunUntil(() => QvSDK.InitializationComplete);
        Assert.Null(Scenes.Find("ConsentNotice"));
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// A locale without a country, such as "de", or with a numeric area, such as "es-419", falls
    /// back to US.
    /// </summary>
    [Theory]
    [InlineData("el-CY", "CY")]
    [InlineData("fr-RE", "RE")]
    [InlineData("de", "US")]
    [InlineData("es-419", "US")]
    [InlineData("", "US")]
    public void The_region_comes_from_the_locale(string locale, string region)
    {
        using var app = Start(locale);

        Assert.Equal(region, QvSDK.GetDeviceRegion());
    }

    [Fact]
    public void Remote_values_are_read_at_each_fetch_and_outlive_a_broken_file()
    {
        using var app = Start();
        Assert.True(FirebaseRemoteConfig.FirebaseConfigReady);

        // Valid JSON that is too long only by its padding. Its interval of 0 differs from the 2
        // read earlier, so using it would show in the banners.
        var tooLong = $$"""{"QuarroBannerInterval": 0, "padding": "{{new string(' ', RemoteConfigFile.MaxBytes)}}"}""";
        foreach (var content in (string[])["""{"QuarroBannerInterval": 2}""", "{ broken", tooLong])
        {
            File.WriteAllText(Path.Combine(app.Folders.Data, "remote-config.json"), content);
            // Pausing and resuming brings about the next fetch.
            app.Engine.SetPaused(true);
            app.Engine.SetPaused(false);
            app.Step();
        }

        // One warning each for the broken and the oversized file. The interval stays 2, so the
        // promotion takes the first and third of three banners.
        Assert.Equal(2, app.Warnings.Count());
        Assert.All(app.Warnings, warning => Assert.Contains("remote-config.json", warning));
        foreach (var banner in (string[])["PromotionBanner", "NetworkBanner", "PromotionBanner"])
        {
            QvSDK.ShowBanner();
            var shown = Scenes.AllObjects.Where(each => each.IsActive && each.Get<Canvas>() is not null);
            Assert.Equal(banner, Assert.Single(shown, each => each.Name.EndsWith("Banner")).Name);
        }
    }

    [Fact]
    public void Analytics_are_json_lines_in_a_bounded_file()
    {
        using var folder = new TempFolder();
        var analytics = new AnalyticsFile(folder["data"], maxBytes: 200);
        var path = Path.Combine(folder["data"], "analytics.jsonl");
        // Covers values that are awkward in JSON: a float must not grow digits as a double, a line
        // break must stay escaped to keep one record per line, and NaN becomes null.
        analytics.LogEvent("won", new Dictionary<string, object> { ["n"] = 0.1f, ["t"] = "a\nb", ["x"] = double.NaN });
        analytics.SetUserProperty("p", "v");
        Assert.Equal(
            ["""{"event":"won","parameters":{"n":0.1,"t":"a\nb","x":null}}""", """{"property":"p","value":"v"}"""],
            File.ReadAllLines(path));

        for (var i = 0; i < 50; i++)
            analytics.LogEvent($"e{i}");

        // Fifty events of about 32 bytes come to some 1,600, so older ones must have been dropped.
        // The sum over the folder may reach twice the limit of 200.
        Assert.InRange(Directory.GetFiles(folder["data"]).Sum(file => new FileInfo(file).Length), 200, 400);
        Assert.Equal("""{"event":"e49","parameters":{}}""", File.ReadLines(path).Last());
    }

    /// <summary>
    /// The locale is passed in, so results do not depend on the machine's own. Taps need the event
    /// system, and the three steps let the plugins get ready before a test goes on.
    /// </summary>
    private static TestApp Start(string locale = "en-US")
    {
        var app = new TestApp(setup => setup with
        {
            Resources = GameContent.CreateCatalog(),
            Plugins = StandIns.CreateRegistry(setup.Folders, new CultureInfo(locale)),
        });
        new SceneObject("Events").Add<EventSystem>();
        QvSDK.StartQvSDK();
        app.Step(3);
        return app;
    }
}
