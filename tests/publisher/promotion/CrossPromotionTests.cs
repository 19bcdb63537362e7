/*
 * Checks the cross-promotion video view from the queue request to the tap on the store button.
 * Offer scripts a queue on the local server, the start fetches it, and the first video that can be
 * cached raises the ready event, while a failure raises the fail event; both are noted in Heard.
 * Only then can a show succeed: the decoder opens the cached file, and later videos are downloaded
 * during playback. Network work is awaited with AwaitOutside, while frames and game time advance
 * only through App, so a test has to do both in the right order.
 */
using System.Net;
using Quarro;
using Zenfor.Brisca.Utils;

namespace Zenfor.Tests;

public sealed class CrossPromotionTests : PublisherTest
{
    /// <summary>
    /// The queue path is made of the bundle, the advertising identifier and the placement.
    /// </summary>
    private const string Queue = "/api/videos/com.bundle.game/ad-id/default";

    public CrossPromotionTests()
    {
        Settings["Quarro_endpoint"] = Server.Address;
        // These events are static, so the handlers can be added before the view exists and miss
        // nothing during the start.
        QuarroVideoAd.QuarroIsReady += () => Heard.Add("ready");
        QuarroVideoAd.VideoFailEvent += () => Heard.Add("fail");
        Server.Answer("/good/", "video");
    }

    private static QuarroVideoAd View => QuarroVideoAd.Instance!;

    /// <summary>
    /// Looks at the opacity only; whether the view still catches touches is a separate flag that
    /// some tests check as well.
    /// </summary>
    private static bool IsShown => View.cGroup.Alpha == 1;

    /// <summary>
    /// Paths relative to the cache folder are bare file names, and they also show that playback
    /// reads from the cache and not from the network.
    /// </summary>
    private IEnumerable<string> Played => Decoder.Paths.Select(path => Path.GetRelativePath(App.Folders.Cache, path));

    [Fact]
    public void Videos_of_apps_not_installed_play_in_a_loop_and_are_reported()
    {
        // b is skipped because its app is installed and x because its download fails, so playback
        // runs a, c and then a again.
        Plugins.Answers["HasLaunchIntent"] = (string app) => app == "app.b";
        StartWith("good/a", "good/b", "bad/x", "good/c");
        // Ready comes after the first video alone; the others are not fetched until something is
        // shown.
        Assert.Single(Server.RequestsTo("/good/"));

        View.ShowQuarroVideoAd(VideoSize.small, VideoAnchorPosition.topLeft, new(10, -20, 0), Vector3.Zero);
        App.Step();
        Assert.Equal("Title a", View.videoTitle.Text);
        Assert.Equal(new Vector2(256, 256 + QuarroVideoPrefab.TitleHeight), View.container.Size);
        // Heights are measured from the bottom of the screen: 20 below the top edge of a screen
        // 1920 high gives 1900.
        Assert.Equal(new Vector2(10, 1900), View.container.LocalToScreen(Vector2.Zero));
        foreach (var count in (int[])[2, 3])
        {
            // The next download has to finish before frames are run, since running frames does not
            // bring the data in any sooner.
            App.AwaitOutside(() => !View.quarroVideoAdController.IsVideoDownloading);
            App.RunUntil(() => Decoder.Paths.Count == count);
        }

        App.AwaitOutside(() => Server.RequestsTo("/api/event").Length >= 3);
        Assert.Equal(["a", "c", "a"], Played);
        Assert.Contains(
            "idfa=ad-id&eventType=display&placementName=default&appId=com.bundle.game" +
            $"&videoURL={Server.Address}/good/c&name=Title c&url={Server.Address}/store",
            Server.RequestsTo("/api/event").Select(request => WebUtility.UrlDecode(request.Body)));
    }

    [Fact]
    public void A_cached_video_needs_no_download_and_a_quick_hide_does_not_block_the_next_show()
    {
        Directory.CreateDirectory(App.Folders.Cache);
        // The cache file is named after the last part of the video's address, so good/a is found
        // as a.
        File.WriteAllText(Path.Combine(App.Folders.Cache, "a"), "video");
        StartWith("good/a");
        Show();
        // The hide is still under way when the next show begins, and its end must not make the new
        // view invisible or deaf to touches.
        View.HideQuarroVideoAd();
        // With three arguments the vector is the rotation, and the position falls back to the
        // default checked below as (-7, 9). The form with four arguments takes the position first
        // and then the rotation.
        View.ShowQuarroVideoAd(VideoSize.normal, VideoAnchorPosition.bottomRight, new(0, 0, 30));

        Assert.True(IsShown && View.cGroup.BlocksRaycasts);
        Assert.Equal(30, View.container.Transform.EulerAngles.Z, 0.01f);
        Assert.Empty(Server.RequestsTo("/good/"));
        Assert.Equal(Anchor.BottomRight, View.container.AnchorMin);
        Assert.Equal(new Vector2(-7, 9), View.container.AnchoredPosition);
    }

    [Fact]
    public void A_new_show_has_nothing_of_the_video_before()
    {
        StartWith("good/a", "good/b");
        Show();
        App.Step();
        Assert.NotNull(View.videoTexture.Texture);

        // No frame runs after this call, so the old picture and title must be cleared by the show
        // itself and not by the next video.
        Show();

        Assert.Null(View.videoTexture.Texture);
        Assert.Empty(View.videoTitle.Text);
    }

    [Fact]
    public void A_view_made_before_ads_are_agreed_to_asks_for_its_queue_without_the_advertising_identifier()
    {
        Plugins.Answers["GetISOCountry"] = "deu";
        Settings["Consent_endpoint"] = Server.Address;
        Server.Answer("/rest/consent/user/required/", """{"obj": {"askForConsent": true}}""");
        Start();

        // The open notice holds back the normal start, so the view is created by hand. Its request
        // then carries 0 in place of the identifier.
        QuarroVideoAd.Initialize();

        App.AwaitOutside(() => Server.RequestsTo("/api/videos/").Length > 0);
        Assert.Equal("/api/videos/com.bundle.game/0/default", Server.RequestsTo("/api/videos/")[0].Path);
    }

    [Fact]
    public void With_every_app_installed_nothing_is_downloaded_and_playing_fails()
    {
        Plugins.Answers["HasLaunchIntent"] = true;
        Offer("good/a");
        Start();
        App.AwaitOutside(() => Routines.Count == 0);
        // Having nothing to offer is neither ready nor a failure; the fail event comes only when
        // playback is asked for.
        Assert.Empty(Heard);

        View.quarroVideoAdController.PlayVideo();

        Assert.Equal(["fail"], Heard);
        Assert.Empty(Server.RequestsTo("/good/"));
    }

    [Theory]
    [InlineData(Queue)]
    [InlineData("/silent/a")]
    public void A_server_that_never_answers_is_given_up(string path)
    {
        Offer("silent/a");
        Server.NeverAnswer(path);
        Start();
        App.AwaitOutside(() => Server.RequestsTo(path).Length > 0);
        // 1210 steps of 0.1 s pass 121 s of game time. The request must have reached the server
        // first, or the wait would be spent before the silence begins.
        App.Step(1210, 0.1f);

        Assert.Equal(["fail"], Heard);
    }

    [Fact]
    public void A_queue_host_that_floods_is_hung_up_on_and_the_view_fails()
    {
        Server.Flood(Queue);
        Start();
        App.AwaitOutside(() => Heard.Count > 0);

        Assert.Equal(["fail"], Heard);
        Assert.InRange(Server.FloodedBytes, 0, ScriptedServer.ClientBuffers);
    }

    [Fact]
    public void A_video_larger_than_a_reply_kept_in_memory_goes_whole_into_the_cache()
    {
        // 5 << 20 is 5,242,880 bytes. The fixed seed makes the content repeatable, and random
        // bytes reveal a block that is lost or out of place.
        var video = new byte[5 << 20];
        new Random(3).NextBytes(video);
        Server.Answer("/big/", video);
        StartWith("big/a");

        Assert.Equal(["ready"], Heard);
        Assert.Equal(video, File.ReadAllBytes(Path.Combine(App.Folders.Cache, "a")));
        // The finished video must be the only file, with no temporary one left beside it.
        Assert.Equal(["a"], Directory.GetFiles(App.Folders.Cache).Select(Path.GetFileName));
    }

    [Fact]
    public void A_video_host_that_floods_is_hung_up_on_and_nothing_is_cached()
    {
        Server.Flood("/flood/");
        StartWith("flood/a");

        Assert.Equal(["fail"], Heard);
        Assert.Empty(Directory.GetFiles(App.Folders.Cache));
        // Videos go to disk and have a larger allowance than the queue reply, so the limit is
        // added to what the buffers take in.
        Assert.InRange(Server.FloodedBytes, 0, ReplyBounds.Video + ScriptedServer.ClientBuffers);
    }

    /// <summary>
    /// The replies are no JSON, a null queue and an error status with a well-formed body. The later
    /// show must neither open the view nor report a second failure.
    /// </summary>
    [Theory]
    [InlineData("oops", 200)]
    [InlineData("""{"queue": null}""", 200)]
    [InlineData("""{"queue": []}""", 500)]
    public void Without_a_queue_the_view_fails_and_stays_hidden(string reply, int status)
    {
        Server.Answer(Queue, reply, status);
        Start();
        App.AwaitOutside(() => Heard.Count > 0);
        Show();

        Assert.Equal(["fail"], Heard);
        Assert.False(IsShown);
    }

    /// <summary>
    /// The rows stand for an error page with content, a body one byte short of its announced
    /// length, and a complete but empty file.
    /// </summary>
    [Theory]
    [InlineData(404, 5, 0)]
    [InlineData(200, 5, 1)]
    [InlineData(200, 0, 0)]
    public void A_failed_partial_or_empty_download_is_not_cached(int status, int length, int missing)
    {
        Server.Answer("/bad/", new byte[length], status, missing: missing);
        StartWith("bad/a");

        Assert.Equal(["fail"], Heard);
        Assert.False(File.Exists(Path.Combine(App.Folders.Cache, "a")));
    }

    /// <summary>
    /// The query is ignored, even with a slash in it, so the first address gives a-1.mp4. A last
    /// part that is empty or could lead out of the folder is replaced by a name of 32 hex digits.
    /// </summary>
    [Theory]
    [InlineData("http://x/clips/a-1.mp4?sign=/b", "^a-1.mp4$")]
    [InlineData("http://x/..", "^[0-9a-f]{32}$")]
    [InlineData(@"http://x/a\..\..\b", "^[0-9a-f]{32}$")]
    [InlineData("http://x/", "^[0-9a-f]{32}$")]
    public void The_server_cannot_steer_the_cache_path(string url, string name) =>
        Assert.Matches(name, Path.GetRelativePath(App.Folders.Cache, QuarroFileHelper.GetCachePath(new(url))));

    [Fact]
    public void Before_the_first_video_is_in_the_cache_the_view_is_not_shown()
    {
        Offer("silent/a");
        Server.NeverAnswer("/silent/a");
        Start();
        // Waiting for this request places the show between the arrival of the queue and the
        // arrival of the first video.
        App.AwaitOutside(() => Server.RequestsTo("/silent/a").Length > 0);
        Show();

        Assert.False(IsShown);
        Assert.Empty(Played);
    }

    [Fact]
    public void A_second_show_waits_until_the_player_has_prepared_the_first()
    {
        StartWith("good/a");
        Show();
        // The first show is still preparing its video, so this call must not make the decoder open
        // a second one.
        Show();
        App.Step();

        Assert.True(IsShown);
        Assert.Equal(["a"], Played);
    }

    [Fact]
    public void A_video_that_cannot_be_decoded_hides_the_view()
    {
        // The download itself succeeds, so ready is still raised; the failure comes later, when
        // the decoder delivers no picture.
        Decoder.Frames = 0;
        StartWith("good/a");
        Show();
        App.Step(2);

        Assert.Equal(["ready", "fail"], Heard);
        Assert.False(IsShown);
    }

    /// <summary>
    /// A 302 to the store's web page is turned into a market link, but only if the address starts
    /// with it; the second row merely contains it and is opened unchanged. A 301 is not used, so
    /// the target itself is opened, and a file address opens nothing.
    /// </summary>
    [Theory]
    [InlineData(302, "https://play.google.com/store/apps/details?id=a", "market://details?id=a")]
    [InlineData(302, "http://t/?https://play.google.com/store/apps/", "http://t/?https://play.google.com/store/apps/")]
    [InlineData(301, "https://elsewhere/", "/store")]
    [InlineData(302, "file:///etc/passwd", null)]
    public void A_tap_is_reported_and_opens_only_a_store_or_web_link(int status, string location, string? opened)
    {
        Server.Answer("/store", "", status, $"Location: {location}\r\n");
        // The tap reaches the button only if the scene has an event system.
        new SceneObject("Events").Add<EventSystem>();
        StartWith("good/a");
        View.quarroVideoAdController.OnQuarroClick += () => Heard.Add("click");
        Show();

        App.Tap(View.openStoreBtn);
        App.AwaitOutside(() => Routines.Count == 0);

        Assert.False(IsShown || View.cGroup.BlocksRaycasts);
        Assert.Contains(Server.RequestsTo("/api/event"), request => request.Body.Contains("eventType=click"));
        Assert.Equal(["ready", "click"], Heard);
        // Removing the server's address lets the table name the target as plain /store.
        Assert.Equal(opened, Opened.SingleOrDefault()?.Replace(Server.Address, ""));
    }

    private static void Show() =>
        View.ShowQuarroVideoAd(VideoSize.normal, VideoAnchorPosition.bottomRight, Vector3.Zero);

    private void StartWith(params string[] videos)
    {
        Offer(videos);
        Start();
        // Returns on ready or fail alike. It would wait in vain if every app were installed,
        // because then neither event comes.
        App.AwaitOutside(() => Heard.Count > 0);
    }

    private void Offer(params string[] videos)
    {
        // The last letter of the path names the video: good/b becomes Title b and app.b, which is
        // the name that an installed app has to match.
        var entries = videos.Select(path => $$"""
            {"videoURL": "{{Server.Address}}/{{path}}", "title": "Title {{path[^1]}}",
             "targetURL": "{{Server.Address}}/store", "app": "app.{{path[^1]}}"}
            """);
        // Each queue ends in a null entry, so every test that uses Offer also checks that such an
        // entry is skipped.
        Server.Answer(Queue, $$"""{"app": "game", "campaign": "c", "queue": [{{string.Join(',', entries)}}, null]}""");
    }
}
