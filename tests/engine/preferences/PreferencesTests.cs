/*
 * Checks that preferences survive kills, failing disks and damaged files. Most tests save numbered
 * versions with Save, break something through app.Disk or directly in the data folder, restart,
 * and ask AssertHolds which version came back. A successful save keeps the version before it as a
 * last good copy in a .bak file beside the main one, so after Save(1) and Save(2) a broken main
 * file must lead back to 1. The last tests cover FolderLock, which lets one holder at a time have
 * a data folder.
 */
namespace Kessa.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TestApp app = new();

    private string MainFile => Path.Combine(app.Folders.Data, "preferences.json");

    public void Dispose() => app.Dispose();

    [Fact]
    public void Only_what_was_flushed_survives_a_kill()
    {
        // Serves as key and value alike, so both must survive quoting, escapes, a NUL,
        // right-to-left letters and a character that takes two UTF-16 units.
        const string text = "\"Ünï\\\n\0 שלום 🎯+/=";
        Preferences.SetString(text, text);
        Preferences.SetInt("number", int.MinValue);
        Preferences.SetInt("deleted", 1);
        Assert.True(Preferences.Flush());
        Preferences.DeleteKey("deleted");
        Assert.True(Preferences.Flush());
        // Set after the last flush, so the kill loses it and it is missing from the keys below.
        Preferences.SetInt("late", 1);

        app.KillAndRestart();

        Assert.Equal([text, "number"], Preferences.Keys);
        Assert.Equal(text, Preferences.GetString(text));
        Assert.Equal(int.MinValue, Preferences.GetInt("number"));
        // Reading an entry as the other type gives the default and does not convert the value or
        // throw.
        Assert.Equal(7, Preferences.GetInt(text, 7));
        Assert.Equal("", Preferences.GetString("number"));
    }

    [Fact]
    public void A_flush_with_nothing_new_leaves_the_disk_alone()
    {
        Save(1);
        // Sets the same values again, which must not count as a change worth writing.
        Save(1);

        Assert.Equal(1, app.Disk.Writes);
    }

    [Fact]
    public void What_listeners_store_at_pause_and_quit_is_flushed()
    {
        new SceneObject("Saver").Add<Saver>();
        // The listener does not flush here, so the entry survives the kill only if the engine
        // flushes after calling its listeners.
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
        // Allows the disk 0, 1, 2 and so on operations until the third save gets through, so each
        // point of failure is met once. The three errors expected at the end mean that a save
        // needs three operations.
        for (var succeeded = false; !succeeded; operations++)
        {
            Save(1);
            // Two good saves in every round give the failing one both a main file and a copy that
            // it could spoil.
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
        List<bool> told = [];
        Preferences.FailingToSaveChanged += () => told.Add(Preferences.IsFailingToSave);
        app.Disk.IsFailing = true;
        Assert.False(Save(1));
        // Nothing was set since the failure, yet the flush must try again and not report success
        // for lack of changes.
        Assert.False(Preferences.Flush());
        app.Disk.IsFailing = false;
        Assert.True(Preferences.Flush());
        Assert.True(Save(2));

        app.KillAndRestart();

        AssertHolds(2);
        // Two failures in a row raise the event once, as it tells of changes of the state and not
        // of each attempt.
        Assert.Equal([true, false], told);
    }

    [Fact]
    public void A_failed_save_is_logged_once_however_many_of_its_parts_flush_and_a_later_one_again()
    {
        new SceneObject("Saver").Add<Saver>().FlushesAtPause = true;
        app.Disk.IsFailing = true;

        // The listener, the engine and the call below all fail to flush before the next frame, and
        // together they log one error.
        app.Engine.SetPaused(true);
        Assert.False(Preferences.Flush());
        Assert.Contains("could not be saved", Assert.Single(app.Errors));

        app.Engine.SetPaused(false);
        app.Step();
        Assert.False(Save(2));
        Assert.Equal(2, app.Errors.Count());
    }

    [Theory]
    [InlineData(typeof(IOException))]
    [InlineData(typeof(UnauthorizedAccessException))]
    [InlineData(typeof(ArgumentException))]
    [InlineData(typeof(InvalidOperationException))]
    [InlineData(typeof(OutOfMemoryException))]
    public void Whatever_makes_a_flush_fail_it_is_a_failed_save_that_is_logged(Type failure)
    {
        Save(1);
        // The last three types are not what a disk usually throws, so a flush has to treat any of
        // these as a failed save and not let it escape.
        app.Disk.Fault = () => (Exception)Activator.CreateInstance(failure, "Broken on purpose.")!;
        app.Disk.IsFailing = true;

        Assert.False(Save(2));

        Assert.True(Preferences.IsFailingToSave);
        Assert.Contains("could not be saved", Assert.Single(app.Errors));
        app.Disk.IsFailing = false;
        // Version 2 stayed in memory after the failure, and quitting writes it now that the disk
        // works.
        app.QuitAndRestart();
        AssertHolds(2);
    }

    [Fact]
    public void With_a_folder_in_the_way_no_newer_save_is_left_where_the_next_start_does_not_look()
    {
        Save(1);
        Save(2);
        // A directory under the main file's name cannot be replaced by a file, so the save fails
        // at its last stage, with the older copy still in place.
        File.Delete(MainFile);
        Directory.CreateDirectory(MainFile);

        Assert.False(Save(3));

        // The exact list shows that the failed save leaves no temporary file with version 3
        // behind, which a restart would not read.
        Assert.Equal([MainFile, MainFile + ".bak"], Directory.GetFileSystemEntries(app.Folders.Data).Order());
        app.KillAndRestart();
        AssertHolds(1);
        Directory.Delete(MainFile);
        Assert.True(Save(4));
    }

    [Fact]
    public void A_file_that_cannot_be_written_back_whole_is_set_aside_and_the_last_good_copy_used()
    {
        const int tooLong = 200_000_000;
        Save(1);
        Save(2);
        // Writes well-formed JSON holding version 2, so the length of one entry is the sole reason
        // to reject it. It is written in pieces of 1 MiB, the last one shorter.
        using (var file = File.Create(MainFile))
        {
            file.Write("{\"a\": 2, \"b\": \"version 2\", \"long\": \""u8);
            var letters = new byte[1 << 20];
            Array.Fill(letters, (byte)'x');
            for (var written = 0; written < tooLong; written += letters.Length)
                file.Write(letters, 0, Math.Min(letters.Length, tooLong - written));
            file.Write("\"}"u8);
        }

        var size = new FileInfo(MainFile).Length;
        app.KillAndRestart();

        AssertHolds(1);
        Assert.Contains("'long' is too long", Assert.Single(app.Warnings));
        // The setter refuses the same length that the reader does, so a value that could not be
        // read back never gets into the store.
        Assert.Throws<ArgumentException>(() => Preferences.SetString("long", new string('x', tooLong)));
        Assert.True(Save(3));
        app.QuitAndRestart();
        AssertHolds(3);
        // The file was moved aside whole, not cut short.
        Assert.Equal(size, new FileInfo(MainFile + ".unreadable-1").Length);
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
        // Version 1 is saved once, so in the second round it can come only from the copy that the
        // first recovery kept. That round also shows that a second damaged file gets a name of its
        // own.
        Save(1);
        for (var round = 1; round <= 2; round++)
        {
            Save(2);
            File.WriteAllText(MainFile, damage);
            app.KillAndRestart();
            AssertHolds(1);
        }

        // Nothing was saved since the last recovery, so there is no main file now and the values
        // must come from the copy again.
        app.KillAndRestart();

        AssertHolds(1);
        Assert.Empty(Preferences.LastGoodCopy);
        Assert.Equal([damage, damage], Directory.GetFiles(app.Folders.Data, "*.unreadable-*").Select(File.ReadAllText));
    }

    [Fact]
    public void A_file_with_an_entry_that_its_reader_cannot_use_never_becomes_the_last_good_copy()
    {
        Save(1);
        Save(2);
        app.KillAndRestart();
        Assert.Equal(1, Preferences.LastGoodCopy["a"]);

        // Marks what was loaded as unusable to its reader. Without this, Save(4) would make
        // version 3 the last good copy; with it, version 1 stays through both saves.
        Preferences.ReportUnreadable();
        Save(3);
        Save(4);

        Assert.Equal((1, "version 1"), (Preferences.LastGoodCopy["a"], Preferences.LastGoodCopy["b"]));
        app.KillAndRestart();
        AssertHolds(4);
        // The restart ends the effect of the report, so the version it loaded becomes the last
        // good copy as usual.
        Save(5);
        Assert.Equal(4, Preferences.LastGoodCopy["a"]);
    }

    [Fact]
    public void An_unreadable_file_that_cannot_be_moved_is_never_overwritten()
    {
        Save(1);
        File.WriteAllText(MainFile, "damaged");
        // The disk fails during the restart, so the damaged file stays where it is, and with a
        // single save before there is no copy to fall back on.
        app.Disk.IsFailing = true;
        app.KillAndRestart();
        Assert.Empty(Preferences.Keys);
        app.Disk.IsFailing = false;

        // Refused although the disk works again, because writing would destroy the one file that
        // might still be rescued.
        Assert.False(Save(2));
        Assert.Equal("damaged", File.ReadAllText(MainFile));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_gives_a_store_in_memory()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["file"], "");
        // A path below a plain file, where no directory can be created.
        var blocked = folder["file/data"];
        app.Engine.Dispose();
        using var blockedApp = new TestApp(setup => setup with { Folders = setup.Folders with { Data = blocked } });
        using var folderLock = FolderLock.TryTake(blocked);

        Assert.NotNull(folderLock);
        // The lock excludes a second holder even though no lock file can exist there.
        Assert.Null(FolderLock.TryTake(blocked));
        Assert.False(Save(1));
        AssertHolds(1);
        Assert.Contains("could not be saved", Assert.Single(blockedApp.Errors));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_folder_is_held_by_one_copy_at_a_time(bool isReadOnly, bool hasLockFile)
    {
        var folder = Directory.CreateDirectory(app.Folders.Data).FullName;
        // Taking and releasing the lock once leaves the lock file behind, for the case where the
        // folder turns read-only afterwards.
        if (hasLockFile)
            FolderLock.TryTake(folder)!.Dispose();
        using var readOnly = isReadOnly ? new ReadOnlyFolder(folder) : null;

        using (var first = FolderLock.TryTake(folder))
        {
            Assert.NotNull(first);
            Assert.Null(FolderLock.TryTake(folder));
        }

        using var next = FolderLock.TryTake(folder);
        Assert.NotNull(next);
        // A lock file exists if it was there before or could be created; a read-only folder
        // without one is still locked, but by other means.
        Assert.Equal(hasLockFile || !isReadOnly, File.Exists(Path.Combine(folder, ".lock")));
    }

    [Fact]
    public void A_copy_that_took_the_folder_while_it_could_not_be_written_keeps_it_once_it_can()
    {
        var folder = Directory.CreateDirectory(app.Folders.Data).FullName;
        FolderLock? first;
        using (new ReadOnlyFolder(folder))
            first = FolderLock.TryTake(folder);

        using (first)
        {
            Assert.NotNull(first);
            // The folder is writable again by now, so a second taker could create the lock file;
            // it must still notice the holder that had to do without.
            Assert.Null(FolderLock.TryTake(folder));
        }

        using var next = FolderLock.TryTake(folder);
        Assert.NotNull(next);
    }

    /// <summary>
    /// Writes the version as a number and as text, so a mixture of two versions cannot pass
    /// AssertHolds.
    /// </summary>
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
        /// <summary>Whether it saves what it stores at pause itself, before the engine does.</summary>
        public bool FlushesAtPause { get; set; }

        public void OnApplicationPause(bool paused)
        {
            Preferences.SetInt("paused", 1);
            if (FlushesAtPause)
                Preferences.Flush();
        }

        public void OnApplicationQuit() => Preferences.SetInt("quit", 1);
    }
}
