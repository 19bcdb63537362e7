/*
 * Plays short clips, encoded on the spot by the ffmpeg program, through the engine's video player
 * and through the advertising view built on it. A test encodes a clip into its own temporary
 * folder, starts a player whose events are noted in one shared list, and waits for those notes
 * before it looks at the texture. The test framework makes a new instance for each case, so list
 * and folder start empty. The clip fades from red to black, which lets the brightness of one pixel
 * tell which picture is showing.
 */
using System.Diagnostics;
using Quarro;
using Zenfor.Brisca;

namespace Tarnwick.Desktop.Tests;

public sealed class VideoTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> heard = [];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_video_plays_from_its_first_picture_to_its_last_at_its_own_pace()
    {
        using var app = new TestApp(setup => setup with { VideoDecoder = new FfmpegDecoder() });
        // The leading dash, colon, space and shell characters are there to break a decoder that
        // passes the path on as anything but one plain argument.
        var player = Play(Encode("-odd: $(name).mp4"));
        // With game time stopped, the video can only get on if it follows unscaled time.
        Time.Scale = 0;

        app.AwaitOutside(() => heard.Count > 0);
        Assert.Equal(["prepared", "started"], heard);
        Assert.InRange(Centre(player)[0], 240, 255);
        // The first pixel is opaque black while the centre is red, so the wide picture does not
        // reach the texture's corner.
        Assert.Equal([0, 0, 0, 255], player.Texture.Pixels[..4]);

        // The condition itself steps the app, so frames go by for as long as the wait lasts.
        app.AwaitOutside(() =>
        {
            app.Step();
            return heard.Contains("ended");
        });
        Assert.InRange(Centre(player)[0], 0, 60);
        // 30 pictures a second for 0.5 seconds make 15, and each one must have reached the texture
        // once.
        Assert.Equal(15, player.Texture.Version);
        Assert.True(Time.UnscaledNow >= 0.49);
    }

    [Fact]
    public void A_promoted_video_is_downloaded_and_plays_in_its_view()
    {
        using var server = new ScriptedServer();
        // One server gives both the queue and the clip that the queue's address leads to.
        server.Answer("/clip.mp4", File.ReadAllBytes(Encode("clip.mp4")));
        server.Answer("/api/videos/", $$"""{"queue": [{"videoURL": "{{server.Address}}/clip.mp4", "title": "Hi"}]}""");
        var settings = $"<?xml version='1.0'?><plist><dict><key>Quarro_endpoint</key><string>{server.Address}</string>";
        var content = new ResourceCatalog()
            .Add(PublisherConfiguration.ResourcePath, () => settings + "</dict></plist>")
            .AddQuarroVideoPrefab(new QuarroConfigurator());
        using var app = new TestApp(setup => setup with { Resources = content, VideoDecoder = new FfmpegDecoder() });
        var view = QuarroVideoAd.Instance!;
        app.AwaitOutside(() => view.IsVideoReady);

        view.ShowQuarroVideoAd(VideoSize.small, VideoAnchorPosition.topLeft, Vector3.Zero);
        app.AwaitOutside(() => view.videoTitle.Text == "Hi");

        var player = view.quarroVideoAdController.CurrentVideoPlayer;
        Assert.Same(player.Texture, view.videoTexture.Texture);
        Assert.InRange(Centre(player)[0], 240, 255);

        // With no consent asked for, the advertising identifier is withheld.
        Assert.Equal("/api/videos/com.bundle.game/0/default", server.RequestsTo("/api/videos/")[0].Path);
    }

    [Theory]
    [InlineData("ffmpeg", "garbage")]
    [InlineData("ffmpeg", "ffconcat version 1.0\nfile private.mp4\n")]
    [InlineData("no-such-program", "garbage")]
    [InlineData(null, "garbage")]
    public void Garbage_a_playlist_or_a_missing_decoder_fails_cleanly(string? program, string content)
    {
        var decoder = program is null ? null : new FfmpegDecoder(program);
        using var app = new TestApp(setup => setup with { VideoDecoder = decoder });
        // A real, playable video lies beside the download, so a decoder that followed the playlist
        // would report "prepared" and not "failed".
        Encode("private.mp4");
        File.WriteAllText(folder["download"], content);
        Play(folder["download"]);

        app.AwaitOutside(() => heard.Count > 0);
        // Two more frames give a second event the chance to show itself; the failure must be told
        // once.
        app.Step(2);

        Assert.Equal(["failed"], heard);
    }

    private static byte[] Centre(VideoPlayer player) =>
        player.Texture.Pixels[(player.Texture.Pixels.Length / 2 + player.Texture.Width * 2)..][..4];

    /// <summary>Half a second of a wide red picture that fades to black.</summary>
    private string Encode(string name)
    {
        const string source = "color=red:size=64x32:rate=30:duration=0.5,fade=out:0:15";
        using var ffmpeg = Process.Start("ffmpeg", ["-v", "error", "-f", "lavfi", "-i", source, folder[name]]);
        ffmpeg.WaitForExit();
        return folder[name];
    }

    private VideoPlayer Play(string path)
    {
        // The handlers are attached before Play, so even an event raised at once is noted.
        var player = new SceneObject("Video").Add(new VideoPlayer { FilePath = path });
        player.Prepared += () => heard.Add("prepared");
        player.Started += () => heard.Add("started");
        player.Ended += () => heard.Add("ended");
        player.Failed += _ => heard.Add("failed");
        player.Play();
        return player;
    }
}
