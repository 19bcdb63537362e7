/*
 * Checks how ThreadUtility.ExecuteOnMainThread treats work from the main thread and from others.
 * The test's own thread acts as the main thread; OnThreads supplies foreign ones and returns only
 * after they have ended. Work queued there then waits for app.Step, which raises the host's Update
 * before it runs the queue.
 */
using System.Threading;
using Vantor.Kessa;

namespace Vantor.Tests.Frames;

public sealed class ThreadUtilityTests : IDisposable
{
    private TestCore app = new("{}", typeof(PulsorHostService));
    private readonly List<string> calls = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void Work_from_another_thread_runs_after_the_next_update_and_work_from_the_main_thread_at_once()
    {
        Core.PulsorHost!.Update += () => calls.Add("update");
        OnThreads(1, () => ThreadUtility.ExecuteOnMainThread(() => calls.Add("queued")));
        ThreadUtility.ExecuteOnMainThread(() => calls.Add("direct"));

        app.Step();

        Assert.Equal(["direct", "update", "queued"], calls);
    }

    [Fact]
    public void Work_from_the_main_thread_warns_while_nothing_has_ever_served_the_queue()
    {
        // The replacement core has no PulsorHostService, so nothing serves the queue until the
        // test calls InvokeAwaitingCallbacks itself. That one call is enough to keep the second
        // piece of work from warning.
        app.Dispose();
        app = new TestCore("{}");

        ThreadUtility.ExecuteOnMainThread(() => calls.Add("unserved"));
        ThreadUtility.InvokeAwaitingCallbacks();
        ThreadUtility.ExecuteOnMainThread(() => calls.Add("served"));

        Assert.Equal(["unserved", "served"], calls);
        Assert.Single(app.Warnings, each => each.StartsWith("The main thread dispatcher method was never called."));
    }

    [Fact]
    public void Work_queued_by_many_threads_at_once_all_runs_exactly_once()
    {
        var count = 0;
        OnThreads(8, () =>
        {
            // The increment is not atomic, so 8 × 2000 = 16,000 comes out only if the callbacks
            // run one at a time.
            for (var i = 0; i < 2000; i++)
                ThreadUtility.ExecuteOnMainThread(() => count++);
        });

        app.Step(2);

        Assert.Equal(16_000, count);
    }

    [Fact]
    public void A_callback_that_throws_is_reported_and_loses_none_behind_it()
    {
        OnThreads(1, () =>
        {
            ThreadUtility.ExecuteOnMainThread(() => throw new InvalidDataException());
            ThreadUtility.ExecuteOnMainThread(() => calls.Add("behind"));
        });

        // The exception leaves Step, yet "behind" has already run by then: no second step follows.
        Assert.Throws<InvalidDataException>(() => app.Step());

        Assert.Equal(["behind"], calls);
    }

    private static void OnThreads(int count, ThreadStart work)
    {
        var threads = Enumerable.Range(0, count).Select(_ => new Thread(work)).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
    }
}
