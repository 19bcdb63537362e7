/*
 * Checks how the audio service finds clips by the origin named in each entry: streaming assets
 * read from a folder, asset bundles loaded and unloaded by call, and built-in resources. The app
 * starts with a fixed table of entries, and tests refer to them by key through Core.Audio. Bundle
 * builds an archive with a chosen second clip, and Load hides whether the blocking or the callback
 * form was used. Streamed clips and asynchronous loads finish in later frames, so those tests wait
 * with AwaitOutside.
 */
using Vantor.Audio;
using static Tarnwick.Testing.AudioApp;

namespace Vantor.Tests;

public sealed class ClipLoadingTests : IDisposable
{
    /// <summary>
    /// A JSON fragment placed inside an entry; the trailing comma lets further properties follow.
    /// </summary>
    private const string Streamed = "\"soundSource\": \"StreamingAssets\",";
    private const string Bundled = "\"soundSource\": \"AssetBundle\",";

    /// <summary>
    /// 8000 bytes make one second, the length checked once the clip has arrived.
    /// </summary>
    private static readonly byte[] oneSecond = TestSounds.Wav(new byte[8000]);

    private readonly TempFolder folder = new();

    /// <summary>
    /// The percent sign, space and hash in the file name would break a path that was turned into a
    /// URL without escaping.
    /// </summary>
    private readonly AudioApp app = new(Entries(
        Entry("streamed", "100% #1.wav", Streamed),
        Entry("first", "Sounds/First.wav", Bundled),
        Entry("second", "second.wav", Bundled),
        Entry("built in", "second.wav"),
        Entry("streamingassets", "100% #1.wav", "\"soundSource\": \"streamingassets\","),
        Entry("resources", "a", "\"soundSource\": \"resources\","),
        Entry("assetbundle", "second.wav", "\"soundSource\": \"assetbundle\",")));

    public void Dispose()
    {
        app.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_streaming_asset_plays_once_it_has_arrived(bool fadesIn)
    {
        Directory.CreateDirectory(app.Folders.StreamingAssets);
        File.WriteAllBytes(Path.Combine(app.Folders.StreamingAssets, "100% #1.wav"), oneSecond);

        var source = fadesIn ? Core.Audio!.FadeIn("streamed", 1)! : Core.Audio!.Play("streamed")!;

        // Also stops on an error, so a failed load reaches the assertion instead of waiting on. A
        // faded source is caught at volume 0, the start of its fade.
        app.AwaitOutside(() => source.IsPlaying || app.Errors.Any());
        Assert.Equal((1, fadesIn ? 0 : 1), (source.Clip!.Length, source.Volume));
    }

    [Fact]
    public void A_missing_streaming_asset_is_an_error_and_frees_its_emitter()
    {
        Core.Audio!.Play("streamed");

        app.AwaitOutside(() => app.Errors.Any());

        // The emitter was taken from the pool before the file was found missing, so the failure
        // path has to return it.
        Assert.Equal(0, ((AudioService)Core.Audio).Context.ComponentPool.Active);
    }

    [Theory]
    [InlineData("streamingassets")]
    [InlineData("resources")]
    [InlineData("assetbundle")]
    public void An_origin_is_known_only_by_its_exact_name(string spelling)
    {
        // The file and the bundle are both provided, so the refusal can come from the lower-case
        // spelling and not from absent data.
        Directory.CreateDirectory(app.Folders.StreamingAssets);
        File.WriteAllBytes(Path.Combine(app.Folders.StreamingAssets, "100% #1.wav"), oneSecond);
        using var bundle = Bundle(second: oneSecond);
        Core.Audio!.LoadAssetBundleSounds(bundle);

        var source = Core.Audio!.Play(spelling)!;
        app.Run(0.5f);

        Assert.False(source.IsPlaying);
        Assert.Contains($"There is no audio with key: {spelling} at {spelling}/", Assert.Single(app.Warnings));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bundles_sounds_play_from_their_load_to_their_unloading(bool async)
    {
        using var bundle = Bundle(second: oneSecond);
        Assert.False(Core.Audio!.Play("first")!.IsPlaying);
        Assert.Contains("forgot to load it first. Requested asset: Sounds/First.wav", app.Errors.Last());

        // Keys come in the order of the archive, where second.wav is first, not in the order of
        // the entries. "built in" names the same file but is left out, having no bundle origin.
        Assert.Equal(["second", "first"], Load(bundle, async));
        Assert.Null(Load(bundle, async));
        Assert.Contains("Duplicated keys: second, first", app.Errors.Last());
        Assert.True(Core.Audio!.Play("first")!.IsPlaying);

        Core.Audio!.UnloadAssetBundleSounds(["first"]);
        app.Step();
        Core.Audio!.Play("first");
        // Unloading silences the playing clip, and playing its key again starts nothing.
        Assert.Empty(app.Playing);
        Assert.True(Core.Audio!.Play("second")!.IsPlaying);
        Core.Audio!.UnloadAssetBundleSounds(["first"]);
        Assert.Contains("Nothing to unload!", app.Warnings.Last());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bundle_with_an_unreadable_clip_loads_nothing(bool async)
    {
        using var bundle = Bundle(second: [1, 2, 3]);

        Assert.Null(Load(bundle, async));
        // The first clip is sound in itself but must not be kept when its neighbour cannot be
        // read.
        Assert.False(Core.Audio!.Play("first")!.IsPlaying);
    }

    [Fact]
    public void Loads_take_turns_and_one_that_throws_does_not_block_the_next()
    {
        app.ExpectsExceptions = true;
        using var bundle = Bundle(second: oneSecond);
        var loader = new AssetBundleSoundLoader(Core.PulsorHost!);
        AudioData[] entries = [new() { key = "k", pathToAudioFile = "second.wav", soundSource = "AssetBundle" }];
        List<int?> counts = [];

        // The null entry makes this load throw before its callback, so -1 must not turn up in
        // counts.
        loader.LoadAsync([null!], bundle, keys => counts.Add(-1));
        loader.LoadAsync(entries, bundle, keys => throw new InvalidOperationException());
        loader.LoadAsync(entries, bundle, keys => counts.Add(keys?.Count));

        app.AwaitOutside(() => counts.Count > 0);
        // The second load stored "k" before its callback threw, so the third finds the key taken
        // and answers null.
        Assert.Equal([null], counts);
        Assert.Single(loader.LoadedSounds);
    }

    /// <summary>
    /// The extension is matched by case and needs its dot: "a.WAV" and "wav" are both unknown.
    /// </summary>
    [Theory]
    [InlineData("Music/Theme.ogg", SoundFormat.OggVorbis)]
    [InlineData("a.mp3", SoundFormat.Mpeg)]
    [InlineData("a.aif", SoundFormat.Aiff)]
    [InlineData("a.wav", SoundFormat.Wav)]
    [InlineData("a.xm", SoundFormat.Xm)]
    [InlineData("a.mod", SoundFormat.Mod)]
    [InlineData("a.it", SoundFormat.It)]
    [InlineData("a.s3m", SoundFormat.S3M)]
    [InlineData("a.WAV", SoundFormat.Unknown)]
    [InlineData("wav", SoundFormat.Unknown)]
    public void A_files_extension_tells_its_format(string path, SoundFormat format) =>
        Assert.Equal(format, KessaAudioType.GetAudioType(path));

    /// <summary>
    /// The second clip's bytes vary, so a test can make one entry unreadable. Folder casing differs
    /// between the two, and the text file must be passed over.
    /// </summary>
    private AssetBundle Bundle(byte[] second) => TestSounds.Bundle(
        folder["sounds.zip"],
        ("assets/second.wav", second), ("Assets/Sounds/First.wav", oneSecond), ("readme.txt", []));

    private List<string>? Load(AssetBundle bundle, bool async)
    {
        if (!async)
            return Core.Audio!.LoadAssetBundleSounds(bundle);
        List<List<string>?> answers = [];
        Core.Audio!.LoadAssetBundleSoundsAsync(bundle, answers.Add);
        app.AwaitOutside(() => answers.Count > 0);
        // Single also fails if the callback has answered more than once.
        return answers.Single();
    }
}
