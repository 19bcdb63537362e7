/*
 * Exercises FileUtility against the folders of a TestApp, which xUnit's new instance per test
 * creates afresh. A path is taken relative to its TargetDirectory, or as given with Global.
 * Refused and failed file operations are logged instead of thrown, so the tests look at both the
 * files and app.Errors.
 */
using Vantor.Utility;
using static Vantor.Utility.TargetDirectory;

namespace Vantor.Tests.Utility;

public sealed class FileUtilityTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_file_is_written_moved_and_deleted_with_folders_made_as_needed()
    {
        FileUtility.WriteTextFile("a/one.txt", "één", PersistentDataPath);
        // Neither b nor b/c exists yet; the move has to create them.
        FileUtility.MoveFile("a/one.txt", "b/c/two.txt", PersistentDataPath);

        // A missing file reads as null and logs no error, as the final check on app.Errors
        // confirms.
        Assert.Null(FileUtility.ReadTextFile("a/one.txt", PersistentDataPath));
        Assert.Equal("één", FileUtility.ReadTextFile(Path.Combine(app.Folders.Data, "b/c/two.txt"), Global));

        FileUtility.DeleteDirectory("b", PersistentDataPath);
        // The file went with its directory, so this deletes nothing and must stay silent.
        FileUtility.DeleteFile("b/c/two.txt", PersistentDataPath);

        Assert.False(FileUtility.DirectoryExists("b", PersistentDataPath));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_taken_destination_and_a_denied_write_are_logged_and_harm_nothing()
    {
        FileUtility.WriteTextFile("folder/one", "1", Cache);
        FileUtility.WriteTextFile("two", "2", Cache);

        FileUtility.MoveFile("folder/one", "two", Cache);
        // "folder" is already a directory, so the write fails with an UnauthorizedAccessException,
        // which is logged.
        FileUtility.WriteTextFile("folder", "3", Cache);

        Assert.Equal("12", FileUtility.ReadTextFile("folder/one", Cache) + FileUtility.ReadTextFile("two", Cache));
        Assert.Collection(
            app.Errors,
            error => Assert.Equal("Cannot move file to the occupied path.", error),
            error => Assert.StartsWith("Unauthorized access exception while writing file folder.\n", error));
    }

    [Fact]
    public void An_asynchronous_write_is_complete_and_closed_when_it_calls_back()
    {
        var path = Path.Combine(app.Folders.Cache, "new/file");
        string? seen = null;

        // The callback reads the file itself, so seen gets the full content only if the data has
        // been written and the file released by then.
        FileUtility.WriteTextFileAsync("new/file", "content", Cache, () => seen = File.ReadAllText(path));
        app.AwaitOutside(() => seen is not null);

        Assert.Equal("content", seen);
    }

    [Fact]
    public void Shipped_files_can_be_read_but_not_changed()
    {
        // The absolute path with Global plants the file in a folder that the StreamingAssets
        // target refuses to change.
        FileUtility.WriteTextFile(Path.Combine(app.Folders.StreamingAssets, "dir/file"), "a\r\nb", Global);

        FileUtility.WriteTextFile("dir/file", "", StreamingAssets);
        FileUtility.WriteTextFileAsync("dir/file", "", StreamingAssets);
        FileUtility.MoveFile("dir/file", "moved", StreamingAssets);
        FileUtility.DeleteFile("dir/file", StreamingAssets);
        FileUtility.DeleteDirectory("dir", StreamingAssets);
        FileUtility.CreateDirectory("other", StreamingAssets);

        // Text read from StreamingAssets gets the platform's line ending after each line, the last
        // one included, so "a\r\nb" does not come back character for character.
        Assert.Equal("a\nb\n".ReplaceLineEndings(), FileUtility.ReadTextFile("dir/file", StreamingAssets));
        // One error for each of the six refused calls.
        Assert.Equal(6, app.Errors.Count());
    }

    [Fact]
    public void Each_folder_kind_is_the_folder_it_names()
    {
        // The order must follow the numeric values of TargetDirectory, because Enum.GetValues
        // sorts by them. The first kind adds no folder, so "x" stays "x".
        string[] folders =
            ["", AppContext.BaseDirectory, app.Folders.Data, app.Folders.Cache, app.Folders.StreamingAssets];

        Assert.Equal(
            folders.Select(folder => Path.Combine(folder, "x")),
            Enum.GetValues<TargetDirectory>().Select(folder => FileUtility.GetGlobalPathToFile("x", folder)));
        Assert.Throws<ArgumentOutOfRangeException>(() => FileUtility.GetGlobalPathToFile("x", (TargetDirectory)5));
    }

    [Fact]
    public void Paths_are_put_together_as_text()
    {
        // Empty parts are skipped and the slash that ends "b/" is not doubled.
        Assert.Equal("a/b/c", FileUtility.CombinePath("a", "", "b/", "c"));
        Assert.Equal("file:///data/x", FileUtility.FixPathFileProtocol("/data/x"));
        // A path that already has a protocol is left alone.
        Assert.Equal("jar://x", FileUtility.FixPathFileProtocol("jar://x"));
        // The split package's file name is replaced by base.apk, while the dot in the folder "a.b"
        // and the path after "!" are kept.
        Assert.Equal("/a.b/base.apk!/x", FileUtility.GetFilePathInBaseApk("/a.b/split_config.arm64.apk!/x"));
    }
}
