/*
 * Checks the host service that passes on frames and application events and runs timers and
 * coroutines. Each test registers callbacks that write to the shared calls list, moves time on
 * with Step or Run, and compares the list, so both the order and the number of calls count.
 * Core.Deinitialize stops the host, after which it must stay silent.
 */
using System.Collections;
using Vantor.Kessa;

namespace Vantor.Tests.Frames;

public sealed class PulsorHostTests : IDisposable
{
    /// <summary>
    /// Compared whole with the logged warning, so its spelling has to match that text exactly.
    /// </summary>
    private const string UnknownTimer = "Could not find delegate. Impossible to cancel invokation.";

    private readonly TestCore app = new("{}", typeof(PulsorHostService));
    private readonly List<string> calls = [];

    private static IPulsorHostService Host => Core.PulsorHost!;

    public void Dispose() => app.Dispose();

    [Fact]
    public void Frames_and_application_events_are_passed_on()
    {
        // Late update is subscribed first on purpose: the expected order then comes from the frame
        // and not from the order of subscription.
        Host.LateUpdate += () => calls.Add("late");
        Host.Update += () => calls.Add("update");
        Host.ApplicationPause += paused => calls.Add($"pause {paused}");
        Host.ApplicationFocus += focused => calls.Add($"focus {focused}");
        Host.ApplicationQuit += () => calls.Add("quit");
        Host.Disable += () => calls.Add("disable");

        app.Step();
        app.Engine.SetPaused(true);
        app.Engine.SetFocused(false);
        app.Engine.Quit();
        // Stopping raises Disable and removes the host's object, so the step after it adds no
        // further update.
        Core.Deinitialize();
        app.Step();

        Assert.Equal(["update", "late", "pause True", "focus False", "quit", "disable"], calls);
        Assert.Null(Scenes.Find("PulsorHost"));
    }

    /// <summary>
    /// A quarter of a second takes four frames of 0.0625: nothing after three, fired after the
    /// fourth. Zero and negative times still wait for the next frame and never fire inside
    /// InvokeAfter. The frame length is an exact binary fraction, so the sum meets the limit
    /// without rounding.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(-1f, 1)]
    [InlineData(0.0625f, 1)]
    [InlineData(0.25f, 4)]
    public void A_timer_counts_the_frame_of_its_start_and_fires_once_in_a_later_one(float seconds, int frames)
    {
        app.Step(secondsEach: 0.0625f);
        Host.InvokeAfter(Fire, seconds);

        app.Step(frames - 1, 0.0625f);
        Assert.Empty(calls);
        app.Step(1, 0.0625f);
        Assert.Single(calls);
        app.Run(1);
        Assert.Single(calls);
    }

    [Fact]
    public void While_time_stands_still_only_real_time_and_zero_timers_fire()
    {
        // With a scale of 0 the scaled timer never gets nearer its end. The real-time timer
        // ignores the scale, and a timer of zero has nothing to wait for.
        Time.Scale = 0;
        app.Step();
        Host.InvokeAfter(() => calls.Add("scaled"), 0.5f);
        Host.InvokeAfterRealtime(() => calls.Add("real"), 0.5f);
        Host.InvokeAfter(() => calls.Add("zero"), 0);

        app.Run(1);

        Assert.Equal(["zero", "real"], calls);
    }

    [Fact]
    public void Cancelling_stops_only_the_latest_timer_of_a_callback_and_warns_when_there_is_none()
    {
        Host.InvokeAfter(Fire, 0.5f);
        Host.InvokeAfter(Fire, 0.1f);
        // Both timers share a callback, and the one started last, of 0.1 seconds, is cancelled. So
        // nothing has fired after 0.3 seconds, and the 0.5 second timer fires by 0.6.
        Host.CancelInvokeAfter(Fire);

        app.Run(0.3f);
        Assert.Empty(calls);
        app.Run(0.3f);
        Assert.Single(calls);
        Assert.DoesNotContain(UnknownTimer, app.Warnings);

        Host.CancelInvokeAfter(Fire);
        Assert.Contains(UnknownTimer, app.Warnings);
    }

    [Fact]
    public void Cancelling_a_timer_that_has_fired_only_warns()
    {
        Host.InvokeAfter(Fire, 0);
        app.Step(2);

        Host.CancelInvokeAfter(Fire);

        Assert.Single(calls);
        Assert.Contains(UnknownTimer, app.Warnings);
    }

    [Fact]
    public void A_routine_calls_back_at_its_end_unless_it_is_stopped()
    {
        // A coroutine runs up to its first yield as soon as it is started, so a1 and b1 are noted
        // before any step. The stopped one gets neither its second part nor its callback.
        var (finished, stopped) = (Steps("a"), Steps("b"));
        Host.StartCoroutine(finished, routine => calls.Add($"done {routine == finished}"));
        Host.StartCoroutine(stopped, _ => calls.Add("never"));
        Host.StopCoroutine(stopped);

        app.Step(3);

        Assert.Equal(["a1", "b1", "a2", "done True"], calls);
    }

    [Fact]
    public void A_stopped_host_runs_nothing_more()
    {
        // Taken before the stop, because the Host property looks up Core.PulsorHost at each use.
        var host = Host;
        host.StartCoroutine(Steps("a"));
        host.InvokeAfter(Fire, 0);

        Core.Deinitialize();
        // A stopped host refuses with null and never enters the routine, so b1 is missing.
        // Stopping a routine it doesn't know must not throw.
        Assert.Null(host.StartCoroutine(Steps("b")));
        host.StopCoroutine(Steps("c"));
        app.Step(3);

        Assert.Equal(["a1"], calls);
    }

    private void Fire() => calls.Add("fired");

    /// <summary>
    /// As an iterator it does nothing until it is advanced, so merely calling it notes nothing. Its
    /// two entries lie one frame apart.
    /// </summary>
    private IEnumerator Steps(string name)
    {
        calls.Add(name + 1);
        yield return null;
        calls.Add(name + 2);
    }
}
