/*
 * Checks in which order Worker runs tasks and which ones it drops or refuses. Request adds its
 * name to executed when it runs, and it finishes at once unless it is slow, in which case the test
 * calls Finish. Tests queue requests behind a slow one or a lock, step the app so that the worker
 * moves on, and compare executed. The names drive the behaviour: a leading "-" undoes the matching
 * "+", and equal names count as the same task.
 */
using Vantor.Kessa;
using Vantor.Worker;

namespace Vantor.Tests.Workers;

public sealed class WorkerTests : IDisposable
{
    private readonly TestCore app = new("{}", typeof(PulsorHostService));
    private readonly Worker<Request> worker = new();
    private readonly List<string> executed = [];

    public void Dispose() => app.Dispose();

    /// <summary>
    /// In "+x +y -y -x +z" the inner pair goes first, which brings +x and -x together, so they go
    /// too and +z is left. In "+x +y +x" both +x stay, with +y between them.
    /// </summary>
    [Theory]
    [InlineData("+x +y", "+x +y")]
    [InlineData("+x -x", "")]
    [InlineData("+x +y -y -x +z", "+z")]
    [InlineData("+x +y +x", "+x +y +x")]
    [InlineData("+x -y +x -x", "+x -y")]
    public void Waiting_tasks_are_cleaned_up_when_the_running_one_finishes(string queued, string run)
    {
        var running = Register("slow", isSlow: true);
        foreach (var name in queued.Split(' '))
            Register(name);
        // Stepping must start nothing while the slow task is unfinished.
        app.Step(2);
        Assert.Equal(["slow"], executed);

        running.Finish();
        app.Step();
        // The queue is empty by now, so this task runs as soon as it is registered, without
        // another step.
        Register("later");

        Assert.Equal(["slow", .. run.Split(' ', StringSplitOptions.RemoveEmptyEntries), "later"], executed);
    }

    [Fact]
    public void Tasks_wait_for_the_last_unlock_whether_the_worker_was_idle_or_busy()
    {
        worker.Lock();
        // Locks are counted: two locks need two unlocks before a task starts.
        worker.Lock();
        var first = Register("first", isSlow: true);
        Register("second");
        worker.Unlock();
        Assert.Empty(executed);

        worker.Unlock();
        // The last unlock has already started "first". A lock taken now does not stop it from
        // finishing, but holds "second" back.
        worker.Lock();
        first.Finish();
        app.Step(2);
        Assert.Equal(["first"], executed);

        worker.Unlock();
        app.Step();
        Assert.Equal(["first", "second"], executed);
    }

    [Fact]
    public void A_repeat_of_the_running_task_is_refused_only_while_nothing_waits()
    {
        Register("+x", isSlow: true);
        // A repeat of the running task is refused without an error while the queue is empty.
        Assert.False(worker.RegisterTask(new Request("+x", executed)));

        var waiting = Register("+y");

        // With +y waiting, another +x is no longer a plain repeat, since it would run after +y.
        Assert.True(worker.RegisterTask(new Request("+x", executed)));
        // The same instance is already waiting, and this refusal does log an error.
        Assert.False(worker.RegisterTask(waiting));
        Assert.Equal(["Task already registered!"], app.Errors);
    }

    [Fact]
    public void Invalid_removed_and_throwing_tasks_do_not_block_the_worker()
    {
        app.ExpectsExceptions = true;
        // The lock keeps the three tasks waiting, so that one can be removed before any runs.
        worker.Lock();
        var invalid = Register("invalid");
        Register("removed");
        Register("throws");
        worker.RemoveTask(task => task.Name == "removed");

        worker.Unlock();
        // This runs without a step, so neither the invalid nor the throwing task has left the
        // worker stuck.
        Register("next");

        Assert.Equal(Task.State.Aborted, invalid.CurrentState);
        Assert.Equal(["next"], executed);
    }

    [Fact]
    public void A_task_and_its_undoing_are_both_ended_as_aborted()
    {
        var running = Register("slow", isSlow: true);
        // Both wait behind the slow task and cancel each other when it finishes, without having
        // run.
        var (show, hide) = (Register("+x"), Register("-x"));

        running.Finish();
        app.Step();

        Assert.Equal([Task.State.Aborted, Task.State.Aborted], [show.CurrentState, hide.CurrentState]);
        Assert.True(show.IsFinished && hide.IsFinished);
    }

    private Request Register(string name, bool isSlow = false)
    {
        var request = new Request(name, executed, isSlow);
        // Acceptance is asserted here, so a test that expects a refusal calls RegisterTask
        // directly.
        Assert.True(worker.RegisterTask(request));
        return request;
    }

    /// <summary>"-x" undoes "+x".</summary>
    private sealed class Request(string name, List<string> executed, bool isSlow = false) : Task
    {
        public string Name => name;

        public override void Execute()
        {
            base.Execute();
            // The throw happens while the argument is evaluated, so nothing is added and Finish is
            // not reached.
            executed.Add(name == "throws" ? throw new InvalidOperationException() : name);
            if (!isSlow)
                Finish();
        }

        public void Finish() => Success();

        public override bool IsValidTask() => name != "invalid";

        /// <summary>
        /// This works one way: "-x" cancels "+x", but "+x" does not cancel "-x".
        /// </summary>
        public override bool WouldCancel(Task task) => name[0] == '-' && ((Request)task).Name == "+" + name[1..];

        public override bool IsTheSameAs(Task task) => ((Request)task).Name == name;
    }
}
