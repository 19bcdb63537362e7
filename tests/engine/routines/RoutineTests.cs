/*
 * Checks when routines advance, what they can wait for and what ends them. Yielding is the probe:
 * it notes the frame number at its start and after each wait, so the expected lists read as a
 * timetable. Frames gives a nested sequence that lasts a set number of frames. All routines run on
 * one Witness host, whose callbacks can also start them.
 */
using System.Collections;

namespace Kessa.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly Witness host;
    private readonly List<int> frames = [];

    public RoutineTests() => host = new SceneObject("host").Add(new Witness([]));

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_routine_steps_inside_the_starting_call_and_then_once_a_frame()
    {
        // Started in frame 1, it moves on by one frame for each of the three waits: null, a wait
        // of zero seconds and a nested sequence of one step.
        host.On["start"] = () => host.StartRoutine(Yielding(null, Wait.Seconds(0), Frames(1)));

        app.Step(9);

        Assert.Equal([1, 2, 3, 4], frames);
        Assert.Equal(0, Routines.Count);
    }

    [Fact]
    public void Waits_follow_scaled_or_real_time_and_can_be_used_again()
    {
        Time.Scale = 0.5f;
        var wait = Wait.Seconds(0.25f);
        host.StartRoutine(Yielding(wait, wait, Wait.RealSeconds(0.25f)));

        // At half speed a frame adds 1/32 of a second, so each scaled wait takes 8 frames and the
        // real one 4. These fractions are exact in binary, so rounding cannot shift a frame.
        app.Step(30, secondsEach: 1 / 16f);

        Assert.Equal([0, 8, 16, 20], frames);
    }

    [Fact]
    public void A_routine_waits_for_nested_steps_another_routine_and_a_wait_object()
    {
        var other = host.StartRoutine(Frames(5));
        var operation = new AsyncOperation();
        host.StartRoutine(Yielding(Frames(2), other, operation));

        // The other routine has been running since frame 0 and so ends in frame 5, not five frames
        // after the wait for it begins. The operation completes after frame 7 and is noticed in
        // frame 8.
        app.Step(7);
        operation.Complete();
        app.Step(3);

        Assert.Equal([0, 2, 5, 8], frames);
    }

    [Theory]
    [InlineData("stop", false)]
    [InlineData("deactivate", false)]
    [InlineData("destroy", false)]
    [InlineData("switch off", true)]
    public void A_routine_and_its_nested_steps_end_with_their_object(string action, bool survives)
    {
        var routine = host.StartRoutine(Yielding(Yielding(null, null, null)));

        Action act = action switch
        {
            "stop" => routine.Stop,
            "deactivate" => () => host.Owner.SetActive(false),
            "destroy" => host.Owner.DestroyNow,
            _ => () => host.SwitchedOn = false,
        };
        act();
        // Activating the object again must not revive a routine that its deactivation ended.
        host.Owner.SetActive(true);
        app.Step();

        Assert.Equal(survives, routine.IsRunning);
        // The nested steps would note frame 1, so this shows whether they went on as well.
        Assert.Equal(survives, frames.Contains(1));
    }

    [Fact]
    public void A_routine_does_not_start_on_an_inactive_object()
    {
        host.Owner.SetActive(false);

        Assert.False(host.StartRoutine(Yielding()).IsRunning);
        Assert.Empty(frames);
        Assert.Single(app.Errors);
    }

    [Fact]
    public void A_routine_that_throws_ends_and_frees_the_one_that_waits_for_it()
    {
        app.ExpectsExceptions = true;
        host.StartRoutine(Yielding(host.StartRoutine(Failing())));

        app.Step(3);

        // The failing routine throws in frame 1, and the waiting one goes on in that same frame.
        Assert.Equal([0, 1], frames);
        Assert.Single(app.Logged(LogLevel.Exception));

        static IEnumerator Failing()
        {
            yield return null;
            throw new IOException();
        }
    }

    /// <summary>
    /// An array of nulls, each of which waits for one frame.
    /// </summary>
    private static IEnumerator Frames(int count) => new object?[count].GetEnumerator();

    /// <summary>Notes the frame of each step.</summary>
    private IEnumerator Yielding(params object?[] waits)
    {
        frames.Add(Time.FrameCount);
        foreach (var wait in waits)
        {
            yield return wait;
            frames.Add(Time.FrameCount);
        }
    }
}
