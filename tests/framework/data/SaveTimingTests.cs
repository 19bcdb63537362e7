/*
 * Checks when a requested save actually happens. Batched saves wait for a number of steps or for
 * the end of the frame, immediate ones skip the wait, and an aggressive container saves without
 * being asked. Threads are switched off in the batching tests, so an answer depends on the steps
 * alone.
 */
using System.Runtime.CompilerServices;
using Vantor.Data;
using static Vantor.Tests.Persistence.DataApp;

namespace Vantor.Tests.Persistence;

public class SaveTimingTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Property_saves_alone_wait_for_the_batch_unless_they_are_immediate(bool perProperty)
    {
        using var app = new DataApp(node =>
        {
            node.Local.enableSaveBatching = true;
            node.Local.serializeOnThread = false;
            if (perProperty)
                node.Local.History[0] = PerProperty(SerializationFormat.Binary);
        });
        app.Int("a").Value = 1;
        app.Int("b").Value = 2;
        var batched = Ask(done => app.Data.SaveProperty("a", (_, saved) => done(saved)));
        app.Data.SaveProperty("b");
        app.Step();
        // One step is too few to close the batch, so there is no answer yet; two more steps
        // complete it.
        Assert.Null(batched.Value);
        app.Step(2);
        Assert.True(batched.Value);

        app.Int("c").Value = 3;
        // The immediate save answers within the call, with no further step.
        Assert.True(Ask(done => app.Data.SavePropertyImmediately("c", (_, saved) => done(saved))).Value);
        app.Kill();

        Assert.Equal((1, 2, 3), (app.Int("a").Value, app.Int("b").Value, app.Int("c").Value));
    }

    [Fact]
    public void With_no_time_to_gather_a_save_asked_for_in_a_frame_is_made_at_that_frame_s_end()
    {
        using var app = new DataApp(node =>
        {
            node.Local.enableSaveBatching = true;
            node.Local.saveBatchingDuration = 0;
            node.Local.serializeOnThread = false;
        });
        StrongBox<bool?>? saved = null;
        // The save has to be requested from inside a frame, so it is made by an update listener.
        Core.PulsorHost!.Update += SaveOnce;

        app.Step();

        // The answer is there after a single step, so the batch was written in the frame that
        // opened it.
        Assert.True(saved?.Value);

        void SaveOnce()
        {
            // Unsubscribing first keeps the request to one frame.
            Core.PulsorHost!.Update -= SaveOnce;
            saved = app.Save();
        }
    }

    [Fact]
    public void An_aggressive_container_saves_a_new_property_at_once_and_then_every_change()
    {
        using var app = new DataApp(node => node.Local.savingMode = SavingMode.Aggresive);

        // "b" is never assigned; its 2 survives only because creating the property saves it.
        app.Data.GetProperty("b", 2, Local);
        app.Int("a", Local).Value = 1;
        app.Kill();

        Assert.Equal((1, 2), (app.Int("a").Value, app.Int("b").Value));
    }
}
