/*
 * Plays random scripts of writes, saves, clears, disk faults and restarts against a DataApp and
 * checks what each restart reads. Player keeps, for each of four Slots, the set of values that may
 * legitimately be stored. A write adds to the set, an acknowledged save removes what is older, and
 * a clear replaces the set. ReadBack then requires the value found after a restart to be in it.
 * The sets must be updated in step with the calls to the service, so a new act needs a matching
 * change to the model.
 */
using CsCheck;
using Vantor.Data;
using static Vantor.Tests.Persistence.DataApp;

namespace Vantor.Tests.Persistence;

public class DurabilityTests
{
    /// <summary>
    /// Drawn with a weight of their own, because saves that leave work behind are what FinishThread
    /// needs.
    /// </summary>
    private static readonly Act[] queuedSaves = [Act.SaveAll, Act.Save, Act.SaveProperty];

    private enum Act
    {
        Write,
        SaveAll,
        SaveAllImmediately,
        Save,
        SaveImmediately,
        SaveProperty,
        SavePropertyImmediately,
        FinishThread,
        Wait,
        Pause,
        ToggleDisk,
        ClearAll,
        ClearAndRestart,
        ClearProfile,
        Delete,
        RestartCore,
        Quit,
        Kill,
    }

    [Fact]
    public void Whatever_happens_a_restart_reads_back_the_last_acknowledged_state()
    {
        // The weights add up to 16. Write has 4/16 of its own plus a share of the 6/16 spread over
        // 18 acts, about 27% in all, while a rare act such as Quit comes up once in 48 steps.
        var act = Gen.Frequency(
            (4, Gen.Const(Act.Write)),
            (3, Gen.Int[0, 2].Select(i => queuedSaves[i])),
            (3, Gen.Const(Act.FinishThread)),
            (6, Gen.Enum<Act>()));
        // The number beside each act picks a slot or a thread, by remainder.
        var script = Gen.Select(act, Gen.Int[0, 99]).Array[1, 40];

        var setup = Gen.Select(Gen.Bool, Gen.Bool, Gen.Enum<SavingMode>(), script);

        // The same scripts in every run; CsCheck names the seed of one that fails.
        foreach (var seed in Enumerable.Range(1, 200).Select(number => new PCG((uint)number)))
            setup.Sample(Play, seed: seed.ToString(seed.Seed), iter: 1, threads: 1);

        static void Play(bool perProperty, bool batching, SavingMode mode, (Act, int)[] steps)
        {
            // Applied to all containers of the node, so Local and Cloud run under the same mode
            // and format.
            using var app = new DataApp(node => node.dataContainers!.ForEach(container =>
            {
                container.savingMode = mode;
                container.enableSaveBatching = batching;
                if (perProperty)
                    container.History[0] = PerProperty(SerializationFormat.Binary);
            }));
            var player = new Player(app, savesByItself: mode != SavingMode.ManualOnly);
            foreach (var (step, choice) in steps)
                player.Do(step, choice);
            // Ends every script with a restart, so that it is checked even if no act in it led to
            // one.
            player.Do(Act.Kill, 0);
        }
    }

    /// <summary>
    /// Writes ever larger numbers, so that "no older than" is a comparison. A value may be newer than the last one
    /// acknowledged, since a later save may have landed unanswered; it is never older, and never one that was cleared.
    /// </summary>
    private sealed class Player(DataApp app, bool savesByItself)
    {
        /// <summary>
        /// Two slots in each container, so that a save or clear of one container can be told apart
        /// from its effect on the other.
        /// </summary>
        private readonly Slot[] slots = [new("a", Local), new("b", Local), new("c", Cloud), new("d", Cloud)];
        /// <summary>
        /// Shared by the slots and only ever raised, so no written value repeats and none equals
        /// the 0 of an empty slot.
        /// </summary>
        private int lastValue;

        public void Do(Act act, int choice)
        {
            // For example, choice 6 gives 6 % 4 = 2, which is "c" in Cloud, with "c" and "d" as
            // neighbours.
            var slot = slots[choice % slots.Length];
            var neighbours = slots.Where(each => each.Container == slot.Container).ToArray();
            switch (act)
            {
                case Act.Write:
                    // The value may be read back from now on, though nothing has been saved; the
                    // older ones stay possible too.
                    slot.Possible.Add(PropertyOf(slot).Value = ++lastValue);
                    break;
                case Act.SaveAll:
                    app.Data.SaveAll(Saving(slots));
                    break;
                case Act.SaveAllImmediately:
                    app.Data.SaveAllImmediately(Saving(slots));
                    break;
                case Act.Save:
                    app.Data.Save(slot.Container, Keyed(Saving(neighbours)));
                    break;
                case Act.SaveImmediately:
                    app.Data.SaveImmediately(slot.Container, Keyed(Saving(neighbours)));
                    break;
                case Act.SaveProperty:
                    app.Data.SaveProperty(slot.Key, Keyed(Saving([slot])));
                    break;
                case Act.SavePropertyImmediately:
                    app.Data.SavePropertyImmediately(slot.Key, Keyed(Saving([slot])));
                    break;
                // With no thread waiting the guard fails and the step does nothing, which also
                // avoids a remainder by zero.
                case Act.FinishThread when app.RunningThreads > 0:
                    app.FinishThread(choice % app.RunningThreads);
                    break;
                case Act.Wait:
                    app.Step(3);
                    break;
                case Act.Pause:
                    // A pause reports no result, so the model itself decides: the values count as
                    // saved if the mode saves unasked and the disk works. They are noted before
                    // the pause.
                    Saving(slots)(savesByItself && !app.Disk.IsFailing);
                    app.Engine.SetPaused(true);
                    app.Engine.SetPaused(false);
                    break;
                case Act.ToggleDisk:
                    app.Disk.IsFailing = !app.Disk.IsFailing;
                    break;
                case Act.ClearAll:
                    app.Data.ClearAllAndQuit();
                    // This clear has no callback, so the state of the disk stands in for its
                    // answer.
                    Cleared(slots, !app.Disk.IsFailing);
                    break;
                case Act.ClearAndRestart:
                    app.Data.ClearAndReinitialize(slot.Container, deleted => Cleared(neighbours, deleted));
                    ReadBack();
                    break;
                case Act.ClearProfile:
                    // The values stay in memory, so only the saves that were already under way may run on.
                    app.Data.ClearProfileData("DefaultProfile", slot.Container, done => Cleared(neighbours, done));
                    app.Step(3);
                    app.FinishThreadsNewestFirst();
                    // The restart drops the values left in memory, so the following steps begin
                    // from what is stored.
                    Do(Act.Kill, 0);
                    break;
                case Act.Delete:
                    // As with a profile: the value in memory is written again by the next save of its container.
                    app.Data.DeleteProperty(slot.Key, done => Cleared([slot], done));
                    app.Step(3);
                    app.FinishThreadsNewestFirst();
                    Do(Act.Kill, 0);
                    break;
                case Act.RestartCore:
                    Core.Deinitialize(() => Core.Initialize());
                    ReadBack();
                    break;
                case Act.Quit:
                    // Quitting is expected to save as a pause does, so the values are settled
                    // before the app goes down.
                    Saving(slots)(savesByItself && !app.Disk.IsFailing);
                    app.Quit();
                    ReadBack();
                    break;
                case Act.Kill:
                    app.Kill();
                    ReadBack();
                    break;
            }
        }

        private SmartProperty<int> PropertyOf(Slot slot) => app.Int(slot.Key, slot.Container);

        /// <summary>
        /// Notes the sets and current values when the save is requested, not when it is answered.
        /// With possible values 0, 3 and 5 and 5 current, a 7 written before the answer survives:
        /// an acknowledged save removes 0 and 3 and leaves 5 and 7. An answer of false removes
        /// nothing.
        /// </summary>
        private Action<bool> Saving(Slot[] covered)
        {
            var values = covered.Select(slot => (slot.Possible, PropertyOf(slot).Value)).ToList();
            return saved =>
            {
                foreach (var (possible, value) in values.Where(_ => saved))
                    possible.RemoveWhere(older => older < value);
            };
        }

        private static Action<string?, bool> Keyed(Action<bool> callback) => (_, saved) => callback(saved);

        private static void Cleared(Slot[] covered, bool acknowledged)
        {
            // A new set, since a save of several containers may be answered after one of them was cleared.
            foreach (var slot in covered)
                slot.Possible = acknowledged ? [0] : [0, .. slot.Possible];
        }

        /// <summary>
        /// Both containers must be running again before values are compared, since otherwise a
        /// default of 0 could pass for a stored one. The sets are not narrowed to the value read.
        /// </summary>
        private void ReadBack()
        {
            Assert.True(app.Data.IsContainerInitialized(Local) && app.Data.IsContainerInitialized(Cloud));
            foreach (var slot in slots)
                Assert.Contains(PropertyOf(slot).Value, slot.Possible);
        }
    }

    private sealed record Slot(string Key, string Container)
    {
        /// <summary>The values that a restart may read.</summary>
        public HashSet<int> Possible { get; set; } = [0];
    }
}
