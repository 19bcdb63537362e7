/*
 * Follows configuration patches from ConfigTools.ApplyPatch through storage, restart and removal.
 * A permanent patch is kept as a file, next to a counter-patch holding the values it replaced and
 * preferences holding its id and the digest of the configuration it was made for. KillAndRestart
 * plays the next start of the application, which reads these again, and changing the digest field
 * before it plays a new build.
 */
using Vantor.Serialization.Json;
using Vantor.Utility;

namespace Vantor.Tests.Configuration;

public sealed class ConfigToolsTests : IDisposable
{
    private const string Shipped = """{"sample": {"x": 1, "y": 2}}""";
    private const string PatchA = """{"sample": {"x": 10, "y": 20}}""";

    private readonly TestCore app;
    /// <summary>
    /// The content's lambda reads this field whenever it is asked, so a new value set here is what
    /// the next start sees.
    /// </summary>
    private string digest = "first build";

    public ConfigToolsTests() => app = new TestCore(
        Shipped, [], content => content.Add(BuildResources.ConfigHashPath, () => digest));

    /// <summary>
    /// Reads the node anew at each use, because after a restart an object held from the earlier run
    /// would still show old values.
    /// </summary>
    private static (int, int) Values => (SampleNode.Read().x, SampleNode.Read().y);

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_permanent_patch_holds_across_starts_until_the_shipped_configuration_changes()
    {
        ConfigTools.ApplyPatch(PatchA, permanent: true);
        // File names, keys and the id are spelled out here, so a change to the stored form makes
        // the test fail.
        Assert.Equal(PatchA, File.ReadAllText(Path.Combine(app.Folders.Data, "lastPatch.json")));
        var counterPatch = Json.GetPropertyTreeFromJson(File.ReadAllText(Path.Combine(app.Folders.Data, "lastCounterPatch.json")));
        // The counter-patch holds the shipped 1 and 2 that the patch overwrote with 10 and 20.
        Assert.Equal(("1", "2"), (counterPatch.GetProperty("sample/x")?.Value, counterPatch.GetProperty("sample/y")?.Value));
        Assert.Equal("da95385ba5526727853ef19c7e1d3e02", Preferences.GetString("Core_LastPatchId", "absent"));
        Assert.Equal("first build", Preferences.GetString("Core_PatchedConfigHash", "absent"));
        app.KillAndRestart();
        Assert.Equal((10, 20), Values);

        // After the restart the stored id is still known, so the same text is recognized and only
        // noted in the log.
        ConfigTools.ApplyPatch(PatchA, permanent: true);
        Assert.Contains("New patch is identical to currently applied one", app.Logged(LogLevel.Info));

        // The stored digest is still "first build", so the next start finds a mismatch, drops the
        // patch and deletes both files.
        digest = "second build";
        app.KillAndRestart();
        Assert.Equal((1, 2), Values);
        Assert.Empty(Directory.GetFiles(app.Folders.Data, "last*"));
        Assert.Equal("", Preferences.GetString(ConfigTools.LastPatchIdKey, "absent"));
    }

    /// <summary>
    /// The comparison is case-sensitive: the right checksum in upper case counts as a changed file.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Only_the_digest_that_the_build_wrote_marks_the_text_as_the_shipped_one(bool upperCase, bool unchanged)
    {
        var checksum = ConfigTools.GetChecksum(Shipped);
        digest = upperCase ? checksum.ToUpperInvariant() : checksum;

        app.KillAndRestart();

        Assert.Equal(unchanged, ConfigTools.IsConfigFileUnchanged);
    }

    [Fact]
    public void A_passing_patch_lasts_for_this_run_only()
    {
        ConfigTools.ApplyPatch(PatchA, permanent: false);
        Assert.Equal((10, 20), Values);

        app.KillAndRestart();

        Assert.Equal((1, 2), Values);
    }

    /// <summary>
    /// Before a new patch is applied, the counter-patch of the last one is. Patch A sets x and y to
    /// 10 and 20; the second names only y and part, so x returns to 1; the third names only part,
    /// so y returns to 2; the empty one takes part back to null. The held object is the same
    /// throughout.
    /// </summary>
    [Fact]
    public void Each_patch_undoes_what_only_the_one_before_it_had_set()
    {
        var held = SampleNode.Read();

        ConfigTools.ApplyPatch(PatchA, permanent: true);
        ConfigTools.ApplyPatch("""{"sample": {"y": 30, "part": {"size": 1}}}""", permanent: true);
        Assert.Equal((1, 30, 1), (held.x, held.y, held.part?.size));

        ConfigTools.ApplyPatch("""{"sample": {"part": {"size": 2}}}""", permanent: true);
        Assert.Equal((1, 2, 2), (held.x, held.y, held.part?.size));

        ConfigTools.ApplyPatch("{}", permanent: true);
        Assert.Null(held.part);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void Invalid_text_or_a_lost_counter_patch_leaves_the_configuration_as_it_was()
    {
        ConfigTools.ApplyPatch(PatchA, permanent: true);

        // Three refusals in a row: text that ends too early, a key given twice, and a valid patch
        // whose predecessor can't be undone because its counter-patch is gone. Each has to leave
        // 10 and 20 in place.
        ConfigTools.ApplyPatch("""{"sample": {"x": 5""", permanent: true);
        ConfigTools.ApplyPatch("""{"sample": {"x": 5, "x": 6}}""", permanent: true);
        FileUtility.DeleteFile(ConfigTools.LastCounterPatchFilename, ConfigTools.ConfigTargetDirectory);
        ConfigTools.ApplyPatch("""{"sample": {"x": 5}}""", permanent: true);

        Assert.Equal((10, 20), Values);
        Assert.Collection(
            app.Errors,
            error => Assert.StartsWith("Unable to apply patch. Invalid json format.", error),
            error => Assert.StartsWith("Unable to apply patch. Invalid json format.", error),
            error => Assert.StartsWith("Can't load last patch's counter-patch.", error));
    }

    [Fact]
    public void A_stored_patch_that_was_cut_short_does_not_keep_the_application_from_starting()
    {
        ConfigTools.ApplyPatch(PatchA, permanent: true);
        // The first 15 characters are {"sample": {"x" and so are not valid JSON.
        FileUtility.WriteTextFile(ConfigTools.LastPatchFilename, PatchA[..15], ConfigTools.ConfigTargetDirectory);

        app.KillAndRestart();
        Assert.Equal((true, (1, 2)), (Core.IsInitialized, Values));

        // The damaged patch must not count as the one in force, or this would be turned away as
        // identical.
        ConfigTools.ApplyPatch(PatchA, permanent: true);
        Assert.Equal((10, 20), Values);
    }

    [Fact]
    public void A_patch_that_cannot_be_stored_still_applies()
    {
        // A directory that bears the patch's file name makes writing the file fail.
        FileUtility.CreateDirectory(ConfigTools.LastPatchFilename, ConfigTools.ConfigTargetDirectory);

        ConfigTools.ApplyPatch(PatchA, permanent: true);

        Assert.Equal((10, 20), Values);
        Assert.NotEmpty(app.Errors);
        // No id is recorded for a patch that was not stored, so the next start does not look for
        // one.
        Assert.False(Preferences.HasKey(ConfigTools.LastPatchIdKey));
    }

    [Fact]
    public void Only_a_caller_who_asks_gets_the_file_beside_the_program_and_corrupt_text_is_an_error()
    {
        var path = Path.Combine(app.Folders.StreamingAssets, "Core", "config.json");
        FileUtility.WriteTextFile(path, "{corrupt", TargetDirectory.Global);

        // Without being asked for the outside file, loading takes the shipped text and never meets
        // the corrupt one.
        Assert.True(ConfigTools.LoadConfig().ContainsKey("sample"));
        Assert.Throws<InvalidJsonFormatException>(() => ConfigTools.LoadConfig(ConfigTools.LoadConfigText(true)));
        Assert.Equal(["Corrupted config file. Check config.json."], app.Errors);
    }
}
