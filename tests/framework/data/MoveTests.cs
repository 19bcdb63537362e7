/*
 * Checks that a value changing its container is neither lost nor left behind. Most tests start
 * from AppWithStoredValues, restart with Kill so that the values come from storage, and then
 * request the move by naming another container or by configuration. The move itself is carried out
 * by a later save, and a further restart or a clear shows which container really holds the value.
 * The cases cover broken writes, unavailable targets, shared storage keys and leftover copies.
 */
using Vantor.Data;
using Vantor.Serialization;
using static Vantor.Tests.Persistence.DataApp;

namespace Vantor.Tests.Persistence;

public class MoveTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_moved_value_is_on_disk_after_every_single_step_of_the_move(bool byConfiguration)
    {
        // Each of the saves takes three disk operations.
        for (var operations = 0; operations <= 9; operations++)
        {
            // A new app for each count makes every run start from the same stored values.
            using var app = AppWithStoredValues();
            if (byConfiguration)
            {
                app.Node.Cloud.propertiesDefinitions = [new() { key = "local" }];
                app.Node.Local.propertiesDefinitions = [new() { key = "cloud" }];
            }

            app.Kill();
            app.Int("local", Cloud);
            app.Int("cloud", Local);
            // Three saves of three operations make nine, so 0 lets nothing through, 9 lets the
            // whole move through, and each count between breaks it off at a different point.
            app.Disk.OperationsLeft = operations;
            app.SaveNow(Local);
            // The disk must work again before the restart, so that only the interrupted save is
            // under test.
            app.Disk.IsFailing = false;
            app.Kill();

            Assert.Equal((1, 2), (app.Int("local", Cloud).Value, app.Int("cloud", Local).Value));
        }
    }

    /// <summary>
    /// After the swap Cloud holds "local" = 1 and Local holds "cloud" = 2. Clearing Local therefore
    /// leaves (1, 0) and clearing Cloud leaves (0, 2); a copy left in the old container would show
    /// up as a value that should be gone.
    /// </summary>
    [Theory]
    [InlineData(Local, 1, 0)]
    [InlineData(Cloud, 0, 2)]
    public void Two_values_that_swap_containers_are_stored_in_the_new_ones_only(string cleared, int local, int cloud)
    {
        using var app = AppWithStoredValues();
        app.Kill();
        app.Int("local", Cloud);
        app.Int("cloud", Local);

        Assert.True(app.SaveNow(Local));
        app.Data.ClearAndReinitialize(cleared);

        Assert.Equal((local, cloud), (app.Int("local", Cloud).Value, app.Int("cloud", Local).Value));
    }

    [Fact]
    public void A_value_survives_a_move_between_containers_that_store_it_under_the_same_key()
    {
        // With one entry per property, both containers store the value under the plain key "gold",
        // so removing the old container's copy could delete the new one.
        using var app = new DataApp(node =>
            node.dataContainers!.ForEach(each => each.History[0] = PerProperty(SerializationFormat.Binary)));
        app.Int("gold", Local).Value = 1;
        app.Quit();

        app.Int("gold", Cloud).Value = 2;
        app.SaveNow(Cloud);
        app.Kill();
        // Local no longer owns "gold", so clearing it must leave the shared key alone.
        app.Data.ClearAndReinitialize(Local);
        Assert.Equal(2, app.Int("gold", Cloud).Value);

        // Cloud is the owner now, and its clear does remove the key.
        app.Data.ClearAndReinitialize(Cloud);
        Assert.False(Preferences.HasKey("gold"));
    }

    [Fact]
    public void A_save_that_carries_out_a_move_answers_its_caller_and_raises_no_event()
    {
        using var app = AppWithStoredValues();
        app.Kill();
        List<string> events = [];
        app.Data.SavingContainerSucceeded += key => events.Add($"saved {key}");
        app.Data.SavingPropertySucceeded += key => events.Add($"saved {key}");

        app.Int("local", Cloud);
        app.Data.SaveImmediately(Local, (key, saved) => events.Add($"{key} {saved}"));
        app.Int("cloud", Local);
        app.Data.SavePropertyImmediately("cloud", (key, saved) => events.Add($"{key} {saved}"));
        app.Data.SaveImmediately(Cloud, (key, saved) => events.Add($"{key} {saved}"));

        // The first two saves each carry out a move, so only their callbacks answer. The last has
        // nothing left to move and raises the usual event as well. Case tells the property "cloud"
        // from the container "Cloud".
        Assert.Equal(["Local True", "cloud True", "Cloud True", "saved Cloud"], events);
    }

    [Fact]
    public void A_value_that_the_configuration_moves_is_saved_by_its_new_container_before_anyone_asks_for_it()
    {
        using var app = AppWithStoredValues();
        app.Node.Cloud.propertiesDefinitions = [new() { key = "local" }];
        app.Kill();

        // No property is requested between the restart and these saves, so the configuration alone
        // has to trigger the move.
        app.SaveNow(Cloud);
        app.SaveNow(Local);

        // The Cloud container's data lies in chunk_1_0 and the Local one's in chunk_0_0.
        Assert.Equal(["cloud", "local"], StoredKeys("chunk_1_0"));
        Assert.Empty(StoredKeys("chunk_0_0"));

        // Sorting the keys keeps the comparison independent of the dictionary's order.
        static IEnumerable<string> StoredKeys(string chunk) =>
            BinarySerializer.Deserialize<Dictionary<string, PropertyData>>(Preferences.GetString(chunk))!.Keys.Order();
    }

    [Fact]
    public void Saving_everything_during_a_move_also_saves_the_other_containers()
    {
        using var app = AppWithStoredValues();
        app.Kill();
        app.Int("local", Cloud);
        app.Int("internal", "Internal").Value = 3;

        var saved = Ask(app.Data.SaveAll);
        // Finishing the newest thread first shows that the result does not hang on the threads
        // ending in the order they began.
        app.FinishThreadsNewestFirst();
        app.Kill();

        Assert.True(saved.Value);
        Assert.Equal((1, 3), (app.Int("local", Cloud).Value, app.Int("internal", "Internal").Value));
    }

    /// <summary>
    /// One target is unknown and the other is configured but not started. Either way the value
    /// stays readable from its old container, and the waiting move does not keep "other" from being
    /// saved.
    /// </summary>
    [Theory]
    [InlineData("Nowhere")]
    [InlineData(Cloud)]
    public void A_value_stays_where_it_is_while_its_new_container_cannot_take_it(string container)
    {
        using var app = AppWithStoredValues();
        app.Node.Cloud.initializeAutomatically = false;
        app.Kill();
        app.Int("local", container);
        app.Int("other").Value = 4;

        app.Quit();

        Assert.Equal((1, 4), (app.Int("local").Value, app.Int("other").Value));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_is_answered_false_while_a_value_cannot_move_to_its_new_container(bool everything)
    {
        using var app = AppWithStoredValues();
        app.Node.Cloud.initializeAutomatically = false;
        app.Kill();

        app.Int("local", Cloud);

        // The data is still stored in Local, but the answer is false because the requested move
        // was not made.
        Assert.False(everything ? Ask(app.Data.SaveAllImmediately).Value : app.SaveNow(Local));
    }

    [Fact]
    public void The_copy_that_an_interrupted_move_left_behind_does_not_replace_the_newer_one()
    {
        using var app = AppWithStoredValues();
        // Cloud's chunk from before the move still holds "cloud" = 2 and serves as the outdated
        // copy.
        var leftBehind = Preferences.GetString("chunk_1_0");
        app.Node.Local.propertiesDefinitions = [new() { key = "cloud" }];
        app.Kill();
        app.Int("cloud", Local).Value = 20;
        app.SaveNow(Local);

        // Putting the old chunk back imitates a move that stopped before its source was cleaned
        // up. Both containers now hold the key, and Local's 20 must win over 2.
        app.KillWith("chunk_1_0", leftBehind);

        Assert.Equal(20, app.Int("cloud", Local).Value);
    }

    /// <summary>
    /// Stores "local" = 1 in Local and "cloud" = 2 in Cloud, so each key names the container it
    /// starts in. The caller owns the returned app and must dispose it.
    /// </summary>
    private static DataApp AppWithStoredValues()
    {
        var app = new DataApp();
        app.Int("local", Local).Value = 1;
        app.Int("cloud", Cloud).Value = 2;
        app.Data.SaveAllImmediately();
        return app;
    }
}
