/*
 * Checks what a save writes, when it is triggered and what its callers are told. Save returns a
 * box that stays null until the answer arrives, while SaveNow gives the answer at once. By default
 * threads finish only when a test tells them to, which lets the tests order saves, restarts and
 * failures exactly. A final Kill restarts the app without the saving of a quit, so the values read
 * afterwards are the stored ones.
 */
using System.Reflection;
using Vantor.Data;
using Vantor.Kessa;
using Vantor.Serialization.Json;
using static Vantor.Tests.Persistence.DataApp;

namespace Vantor.Tests.Persistence;

public class SavingTests
{
    /// <summary>
    /// Minimal loses the 1 in the kill, stores 2 at the pause but not the later 4, and stores 3 at
    /// the quit. Aggressive stores each change, giving 1, 4 and 3. ManualOnly keeps the 0 from the
    /// explicit save throughout.
    /// </summary>
    [Theory]
    [InlineData(SavingMode.Minimal, 0, 2, 3)]
    [InlineData(SavingMode.Aggresive, 1, 4, 3)]
    [InlineData(SavingMode.ManualOnly, 0, 0, 0)]
    public void The_saving_mode_decides_what_is_left_after_a_kill_a_pause_and_a_quit(
        SavingMode mode, int afterKill, int afterPause, int afterQuit)
    {
        using var app = new DataApp(node => node.Local.savingMode = mode);
        app.Int("a");
        app.SaveNow();
        app.Kill();

        app.Int("a").Value = 1;
        app.Kill();
        Assert.Equal(afterKill, app.Int("a").Value);

        app.Int("a").Value = 2;
        app.Engine.SetPaused(true);
        app.Int("a").Value = 4;
        app.Engine.SetPaused(false);
        app.Kill();
        Assert.Equal(afterPause, app.Int("a").Value);

        // The container is stopped and started again to show that a quit still saves it
        // afterwards.
        app.Data.DeinitializeDataContainer(Local);
        app.Data.InitializeDataContainer(Local);
        app.Int("a").Value = 3;
        app.Quit();
        Assert.Equal(afterQuit, app.Int("a").Value);
    }

    [Fact]
    public void A_container_made_aggressive_by_a_patch_saves_creation_and_removal()
    {
        using var app = new DataApp();
        app.Int("old").Value = 1;
        app.SaveNow();

        // The patch changes the first container while it is running. No save is requested after
        // it, so both the new property and the removal must be stored by the changed mode.
        Core.Config.Update(Json.GetPropertyTreeFromJson("""{"data": {"dataContainers": [{"savingMode": 1}]}}"""));
        app.Data.GetProperty("new", 5);
        app.Data.RemoveProperty("old");
        app.Kill();

        Assert.Equal((0, 5), (app.Int("old").Value, app.Int("new").Value));
    }

    [Fact]
    public void Events_and_answers_tell_how_each_save_went()
    {
        // Without threads each answer arrives during its own call, which fixes the order of the
        // events.
        using var app = new DataApp(node => node.Local.serializeOnThread = false);
        List<string> events = [];
        app.Data.WillSaveContainer += key => events.Add($"will {key}");
        app.Data.SavingContainerSucceeded += key => events.Add($"saved {key}");
        app.Data.SavingContainerFailed += key => events.Add($"failed {key}");
        app.Data.WillSaveProperty += key => events.Add($"will {key}");
        app.Data.SavingPropertySucceeded += key => events.Add($"saved {key}");
        app.Data.SavingPropertyFailed += key => events.Add($"failed {key}");
        app.Int("a");

        app.Data.Save(Local, (_, saved) => events.Add($"{saved}"));
        app.Data.Save("Nowhere", (_, saved) => events.Add($"{saved}"));
        app.Data.SaveProperty("a", (_, saved) => events.Add($"{saved}"));
        app.Data.SaveProperty("b", (_, saved) => events.Add($"{saved}"));
        app.Disk.IsFailing = true;
        app.Data.SaveAllImmediately(saved => events.Add($"all {saved}"));

        // On success the callback runs between the "will" event and the "saved" event. Unknown
        // names follow the same order and end in "failed". Saving everything on the failing disk
        // gives only its callback and no container events.
        Assert.Equal(
            "will Local, True, saved Local, will Nowhere, False, failed Nowhere, "
            + "will a, True, saved a, will b, False, failed b, all False",
            string.Join(", ", events));
    }

    [Fact]
    public void A_threaded_save_stores_the_values_of_the_moment_it_was_asked_for()
    {
        using var app = new DataApp();
        app.UseRealThreads();
        app.Int("a").Value = 1;

        var saved = app.Save();
        // The change comes after the request but possibly before the thread has finished, so the
        // stored 1 proves that the values were captured when the save was asked for.
        app.Int("a").Value = 2;
        app.AwaitOutside(() => saved.Value is not null);
        app.Kill();

        Assert.Equal(1, app.Int("a").Value);
    }

    [Fact]
    public void A_threaded_save_lands_before_the_core_restarts_and_never_after()
    {
        using var app = new DataApp();
        app.Int("a").Value = 1;
        var saved = app.Save();

        Core.Deinitialize(() => Core.Initialize());
        // Shutting down completes the waiting save before the core starts again, so the new run
        // can read 1.
        Assert.True(saved.Value);
        app.Int("a").Value += 1;
        app.SaveNow();
        // If the old thread could still write here, it would put 1 over the newly saved 2.
        app.FinishThreadsNewestFirst();
        app.Kill();

        Assert.Equal(2, app.Int("a").Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_value_that_cannot_be_serialized_fails_its_own_save_only(bool perProperty)
    {
        using var app = new DataApp(node =>
        {
            if (perProperty)
                node.Local.History[0] = PerProperty(SerializationFormat.Binary);
        });
        app.Int("a").Value = 1;
        app.Save();
        // A stream cannot be serialized, so the next whole save fails. The saves before and after
        // it still have to store "a" and "b".
        app.Data.GetProperty("stream", new MemoryStream());

        var failed = app.Save();
        app.Int("b").Value = 2;
        app.Data.SaveProperty("b");
        app.FinishThreadsNewestFirst();
        app.Kill();

        Assert.False(failed.Value);
        Assert.Equal((1, 2), (app.Int("a").Value, app.Int("b").Value));
    }

    /// <summary>
    /// A service is no data type, though the readers know it by name; the text of either format names it as the type
    /// of its property.
    /// </summary>
    [Theory]
    [InlineData(SerializationFormat.Binary, false)]
    [InlineData(SerializationFormat.Binary, true)]
    [InlineData(SerializationFormat.Json, false)]
    [InlineData(SerializationFormat.Json, true)]
    public void A_container_that_cannot_be_written_fails_to_save_until_a_whole_save_asked_for_later_gets_through(
        SerializationFormat format, bool perProperty)
    {
        using var app = new DataApp(node =>
        {
            if (perProperty)
                node.Local.History[0] = PerProperty(format);
            node.Local.History[0].serializationFormat = format;
        });
        List<bool> told = [];
        // Records the failure state at each change, so the list also shows that the state is not
        // announced repeatedly.
        Preferences.FailingToSaveChanged += () => told.Add(Preferences.IsFailingToSave);
        app.Int("a").Value = 1;
        var older = app.Save();
        // Even with a null value this property spoils the container, because its declared type is
        // written with it.
        app.Data.GetProperty<PulsorHostService?>("service", null);

        app.Save();
        app.FinishThreadsNewestFirst();
        // The older save was asked for before the bad property existed, so it succeeds although
        // the newer one fails.
        Assert.True(older.Value);
        app.Int("b").Value = 2;
        app.Data.SaveProperty("b");
        app.Int("c", Cloud).Value = 3;
        app.SaveNow(Cloud);
        app.FinishThreadsNewestFirst();
        // Saving "b" alone and saving the Cloud container both get through, but neither ends the
        // failure state of Local.
        Assert.Equal([true], told);

        app.Data.RemoveProperty("service");
        // With the bad property gone, a whole save of the same container succeeds, and that is
        // what ends the failure.
        app.Save();
        app.FinishThreadsNewestFirst();
        Assert.Equal([true, false], told);
        app.Kill();
        Assert.Equal((1, 2, 3), (app.Int("a").Value, app.Int("b").Value, app.Int("c", Cloud).Value));
    }

    [Fact]
    public void Batched_requests_share_one_save_and_those_made_while_it_runs_get_the_next()
    {
        using var app = new DataApp(node => node.Local.enableSaveBatching = true);
        List<string> answers = [];
        app.Int("a").Value = 1;
        app.Data.Save(Local, (_, saved) => answers.Add($"first {saved}"));
        app.Data.SaveProperty("a", (_, saved) => answers.Add($"property {saved}"));
        app.Step();
        app.Data.Save(Local, (_, saved) => answers.Add($"second {saved}"));
        // The second request joined the open batch, so no thread has started yet. After three
        // steps in all, one thread serves the three requests.
        Assert.Equal(0, app.RunningThreads);
        app.Step(2);
        Assert.Equal(1, app.RunningThreads);

        // The running save has already taken its values, so this change and its request belong to
        // the next batch.
        app.Int("a").Value = 2;
        var late = app.Save();
        app.FinishThread(0);
        // Property requests are answered before container requests, although "first" was asked for
        // earlier.
        Assert.Equal(["property True", "first True", "second True"], answers);
        Assert.Null(late.Value);

        // The late request needs three steps of its own before its thread starts.
        app.Step(3);
        app.FinishThread(0);
        app.Kill();
        Assert.Equal(2, app.Int("a").Value);
    }

    [Fact]
    public void Only_an_open_batch_listens_to_late_updates()
    {
        using var app = new DataApp(node => node.Local.enableSaveBatching = true);
        var host = Scenes.Find("PulsorHost")!.Get<HostPulsor>()!;
        // Other parts may listen as well, so the test compares against this starting count and not
        // against zero.
        var idle = LateUpdateListeners(host);

        var first = app.Save();
        var second = app.Save();
        // Two requests share one batch and therefore add one listener, not two.
        Assert.Equal(idle + 1, LateUpdateListeners(host));

        app.Step(3);
        // The listener is gone as soon as the batch closes, even though its thread is still
        // running.
        Assert.Equal((idle, 1), (LateUpdateListeners(host), app.RunningThreads));
        app.FinishThread(0);
        app.Step();
        Assert.Equal((true, true), (first.Value, second.Value));

        // The event's compiler-made field is the only way to see who listens.
        static int LateUpdateListeners(HostPulsor host)
        {
            var field = typeof(HostPulsor).GetField(
                nameof(HostPulsor.LateUpdateEvent), BindingFlags.NonPublic | BindingFlags.Instance)!;
            // An event without listeners holds null, which counts as 0.
            return (field.GetValue(host) as Delegate)?.GetInvocationList().Length ?? 0;
        }
    }

    [Fact]
    public void An_open_batch_is_written_by_a_pause_and_fails_when_its_container_stops()
    {
        using var app = new DataApp(node => node.Local.enableSaveBatching = true);
        var beforePause = app.Save();
        app.Engine.SetPaused(true);
        // The pause does not wait for the batch time or for a thread; the answer is there when the
        // call returns.
        Assert.True(beforePause.Value);

        var beforeStop = app.Save();
        app.Data.DeinitializeDataContainer(Local);
        // Stopping the container drops the open batch, and its caller is told false and not left
        // waiting.
        Assert.False(beforeStop.Value);
    }

    [Fact]
    public void The_service_can_save_everything_before_it_stops()
    {
        using var app = new DataApp(node => node.saveAllDataOnDeinitialization = true);
        app.Int("a").Value = 1;

        // No save is requested, so the 1 can reach storage only through the option set above.
        Core.Deinitialize();
        app.FinishThreadsNewestFirst();
        app.Kill();

        Assert.Equal(1, app.Int("a").Value);
    }
}
