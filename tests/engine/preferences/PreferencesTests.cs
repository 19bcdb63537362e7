namespace Kessa.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TestApp app = new();

    private string MainFile => Path.Combine(app.Folders.Data, "preferences.json");

    public void Dispose() => app.Dispose();

    [Fact]
    public void Only_what_was_flushed_survives_a_kill()
    {
        const string text = "\"Ünï\\\n\0 שלום 🎯+/=";
        Preferences.SetString(text, text);
        Preferences.SetInt("number", int.MinValue);
        Preferences.SetInt("deleted", 1);
        Assert.True(Preferences.Flush());
        Preferences.DeleteKey("deleted");
        Assert.True(Preferences.Flush());
        Preferences.SetInt("late", 1);

        app.KillAndRestart();

        Assert.Equal([text, "number"], Preferences.Keys);
        Assert.Equal(text, Preferences.GetString(text));
        Assert.Equal(int.MinValue, Preferences.GetInt("number"));
        Assert.Equal(7, Preferences.GetInt(text, 7));
        Assert.Equal("", Preferences.GetString("number"));
    }

    [Fact]
    public void A_flush_with_nothing_new_leaves_the_disk_alone()
    {
        Save(1);
        Save(1);

        Assert.Equal(1, app.Disk.Writes);
    }

    [Fact]
    public void What_listeners_store_at_pause_and_quit_is_flushed()
    {
        new SceneObject("Saver").Add<Saver>();
        app.Engine.SetPaused(true);
        app.KillAndRestart();
        Assert.True(Preferences.HasKey("paused"));

        new SceneObject("Saver").Add<Saver>();
        app.QuitAndRestart();
        Assert.True(Preferences.HasKey("quit"));
    }

    [Fact]
    public void Whichever_operation_of_a_flush_fails_a_whole_version_is_left()
    {
        var operations = 0;
        for (var succeeded = false; !succeeded; operations++)
        {
            Save(1);
            Save(2);
            app.Disk.OperationsLeft = operations;
            succeeded = Save(3);
            app.Disk.IsFailing = false;

            app.KillAndRestart();

            AssertHolds(succeeded ? 3 : 2);
        }

        Assert.Equal(3, app.Errors.Count());
        Assert.Empty(app.Warnings);
    }

    [Fact]
    public void A_failed_flush_is_made_up_for_by_the_next()
    {
        app.Disk.IsFailing = true;
        Assert.False(Save(1));
        app.Disk.IsFailing = false;
        Assert.True(Preferences.Flush());

        app.KillAndRestart();

        AssertHolds(1);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"a\": 2, \"b\": \"")]
    [InlineData("[1]")]
    [InlineData("{\"a\": null}")]
    [InlineData("{\"a\": 1.5}")]
    [InlineData("{\"a\": \"\\ud800\"}")]
    public void An_unreadable_file_is_set_aside_and_the_last_good_copy_used(string damage)
    {
        Save(1);
        for (var round = 1; round <= 2; round++)
        {
            Save(2);
            File.WriteAllText(MainFile, damage);
            app.KillAndRestart();
            AssertHolds(1);
        }

        app.KillAndRestart();

        AssertHolds(1);
        Assert.Equal([damage, damage], Directory.GetFiles(app.Folders.Data, "*.unreadable-*").Select(File.ReadAllText));
    }

    [Fact]
    public void An_unreadable_file_that_cannot_be_moved_is_never_overwritten()
    {
        Save(1);
        File.WriteAllText(MainFile, "damaged");
        app.Disk.IsFailing = true;
        app.KillAndRestart();
        Assert.Empty(Preferences.Keys);
        app.Disk.IsFailing = false;

        Assert.False(Save(2));
        Assert.Equal("damaged", File.ReadAllText(MainFile));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_gives_a_store_in_memory()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["file"], "");
        var blocked = folder["file/data"];
        app.Engine.Dispose();
        using var blockedApp = new TestApp(setup => setup with { Folders = setup.Folders with { Data = blocked } });
        using var folderLock = FolderLock.TryTake(blocked);

        Assert.NotNull(folderLock);
        Assert.False(Save(1));
        AssertHolds(1);
        Assert.Contains("could not be saved", Assert.Single(blockedApp.Errors));
    }

    [Fact]
    public void A_folder_is_held_by_one_copy_at_a_time()
    {
        using (var first = FolderLock.TryTake(app.Folders.Data))
        {
            Assert.NotNull(first);
            Assert.Null(FolderLock.TryTake(app.Folders.Data));
        }

        using var next = FolderLock.TryTake(app.Folders.Data);
        Assert.NotNull(next);
    }

    private static bool Save(int version)
    {
        Preferences.SetInt("a", version);
        Preferences.SetString("b", $"version {version}");
        return Preferences.Flush();
    }

    private static void AssertHolds(int version) =>
        Assert.Equal((version, $"version {version}"), (Preferences.GetInt("a"), Preferences.GetString("b")));

    private sealed class Saver : Component, IApplicationListener
    {
        public void OnApplicationPause(bool paused) => Preferences.SetInt("paused", 1);

        public void OnApplicationQuit() => Preferences.SetInt("quit", 1);
    }
}
