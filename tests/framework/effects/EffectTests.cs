/*
 * Checks how an Effect maps its progress to effector values, and how its runs start, turn, pause,
 * loop and end. Tests of the mapping call SetProgress and read the probe at once; tests of runs
 * issue a command and then advance the app, which is what moves a run forward. Probe effects use a
 * straight curve, so their values can be worked out by hand. An effect without a set duration
 * takes one second per pass, so seconds and progress are the same number in many tests.
 */
using Vantor.Effects;
using Vantor.Kessa;

namespace Vantor.Tests.Effects;

public sealed class EffectTests : IDisposable
{
    /// <summary>
    /// Tolerance for values read in mid-run, which can be off by about a frame.
    /// </summary>
    private const float Step = 0.03f;

    private readonly TestCore app = new("{}", typeof(PulsorHostService), typeof(Probe.Settings));

    public void Dispose() => app.Dispose();

    /// <summary>
    /// A time is first scaled to its segment, then to the span. Time 0.3125 is 0.625 of the first
    /// segment, and (0.625 - 0.25) / 0.5 = 0.75. Time 0.9 is 0.8 of the reversed segment, giving
    /// 0.2. Before its span an effector stands at 0, and an empty span switches to 1 once passed.
    /// In the last row 0.75 alone would give 0.5, but the jump from 0.1 crosses the segment border,
    /// and that step shows the border's value, 1.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0, 1, 0.5f)]
    [InlineData(0.9f, 0, 1, 0.2f)]
    [InlineData(0.1f, 0.25f, 0.75f, 0)]
    [InlineData(0.3125f, 0.25f, 0.75f, 0.75f)]
    [InlineData(0.26f, 0.5f, 0.5f, 1)]
    [InlineData(0.2505f, 0.5f, 0.5f, 1)]
    [InlineData(0.75f, 0, 1, 1, 0.1f)]
    public void Segments_and_spans_map_the_timeline_to_the_effector(
        float time, float start, float end, float expected, float? jumpedFrom = null)
    {
        var effect = Independent(new(BehaviourType.Play, 0, 0.5f), new(BehaviourType.PlayReverse, 0.5f, 1));
        // This plain EffectorData names its kind only as text, and a Probe still has to come out
        // of it, because ValueOf looks for one.
        effect.Data.EffectorData[0] = new EffectorData
        {
            InstanceTypeClass = typeof(Probe.Settings).FullName!,
            SpanStart = start,
            SpanEnd = end,
        };

        // Mapping depends on the previous progress too. Starting 0.01 earlier keeps both calls in
        // the same segment unless a row asks for a jump.
        effect.SetProgress(jumpedFrom ?? time - 0.01f);
        effect.SetProgress(time);

        Assert.Equal(expected, Probe.ValueOf(effect), 0.001f);
    }

    [Fact]
    public void A_transition_effect_plays_once_through_whatever_its_segments_say()
    {
        var effect = Probe.AddEffect(
            new SceneObject("Panel"), ControlMode.Transition, new(BehaviourType.Wait, 0, 0.5f), new(BehaviourType.Loop));

        // By its segments the effect would still be waiting at 0.25; as a transition it passes the
        // progress straight on.
        effect.SetProgress(0.25f);

        Assert.Equal(0.25f, Probe.ValueOf(effect));
    }

    [Fact]
    public void A_run_turns_round_where_it_is_and_reports_only_the_end_it_reaches()
    {
        var effect = Independent(new BehaviourData());
        List<string> ends = [];
        effect.PlayFinished += () => ends.Add("forward");
        effect.PlayReverseFinished += () => ends.Add("reverse");
        // Starts the run without a call to Play. The time scale of 0 set next does not hold it up,
        // as effects follow real time unless told otherwise.
        effect.PlayAutomatically = true;
        Time.Scale = 0;
        app.Run(0.3f);

        effect.PlayReverse();
        app.Run(0.1f);
        // 0.3 forward less 0.1 back leaves 0.2. The 0.3 seconds that follow are more than enough
        // for the rest of the way.
        Assert.Equal(0.2f, Probe.ValueOf(effect), Step);
        app.Run(0.3f);

        Assert.Equal(["reverse"], ends);
        Assert.Equal((0, EffectState.Idle), (Probe.ValueOf(effect), effect.State));
    }

    /// <summary>
    /// The first flag selects the times of the effect (2 and 0.5) over those of its data (3 and
    /// 0.25); the second selects the forward time over the reversed one. The four results differ,
    /// so each shows which setting was used.
    /// </summary>
    [Theory]
    [InlineData(true, true, 2)]
    [InlineData(true, false, 0.5)]
    [InlineData(false, true, 3)]
    [InlineData(false, false, 0.25)]
    public void A_reversed_run_takes_its_own_time_unless_told_it_equals_the_forward_one(
        bool ownTimes, bool equal, double seconds)
    {
        // The order of the initializer matters: DurationTime is set while the effect still uses
        // its own times. Set after OverrideDataTime became false, it would go into the data and
        // replace the 3.
        var effect = new SceneObject("Timed").Add(new Effect
        {
            Data = new()
            {
                EffectorData = [new Probe.Settings()],
                Behaviour = [new()],
                DurationTime = 3,
                ReverseDurationTimeEqual = equal,
                ReverseDurationTime = 0.25f,
            },
            DurationTime = 2,
            OverrideDataTime = ownTimes,
            ReverseDurationTimeEqual = equal,
            ReverseDurationTime = 0.5f,
        });
        var startedAt = app.Clock.Seconds;

        effect.PlayReverse();
        app.RunUntil(() => !effect.IsPlaying);

        Assert.Equal(seconds, app.Clock.Seconds - startedAt, 0.05);
    }

    [Fact]
    public void A_reversed_run_hands_a_step_across_two_segments_to_the_later_one()
    {
        var effect = Independent(new(BehaviourType.Play, 0, 0.5f), new(BehaviourType.PlayReverse, 0.5f, 1));
        // Gives the effect its backward direction; the pause then leaves the movement to the
        // SetProgress calls.
        effect.PlayReverse();
        effect.Pause();

        effect.SetProgress(0.6f);
        effect.SetProgress(0.4f);

        // The second segment ends at its start, where its reversed effector stands at 1; the first would give 0.8.
        Assert.Equal(1, Probe.ValueOf(effect));
    }

    /// <summary>
    /// The effect's default curve squares the time: 0.5 gives 0.25 and 0.8 gives 0.64. The
    /// effector's default is 3t² - 2t³, so 0.25 gives 0.1875 - 0.03125 = 0.15625. It replaces the
    /// effect's curve instead of adding to it, otherwise 0.5 would not stay 0.5.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f, 0.25f)]
    [InlineData(false, 0.8f, 0.64f)]
    [InlineData(true, 0.25f, 0.15625f)]
    [InlineData(true, 0.5f, 0.5f)]
    public void Without_a_curve_of_their_own_effects_ease_in_and_effectors_ease_in_and_out(
        bool effectorCurve, float time, float value)
    {
        var effect = new SceneObject("Eased").Add(
            Effect.Transition(new Probe.Settings { OverrideAnimationCurve = effectorCurve }));

        effect.SetProgress(time);

        Assert.Equal(value, Probe.ValueOf(effect), 0.001f);
    }

    [Fact]
    public void Every_run_makes_as_many_passes_as_its_loop_says_and_an_endless_one_can_be_ended()
    {
        var counted = Independent(new BehaviourData(), new(BehaviourType.Loop, LoopCount: 2));
        var endless = Independent(new BehaviourData(), new(BehaviourType.Loop));
        endless.Play();

        // LoopCount 2 means two passes in all, thus two seconds. The second round shows that the
        // count starts afresh with each run.
        for (var run = 0; run < 2; run++)
        {
            var startedAt = app.Clock.Seconds;
            counted.Play();
            app.RunUntil(() => !counted.IsPlaying);
            Assert.Equal(2, app.Clock.Seconds - startedAt, 0.1);
        }

        Assert.True(endless.IsPlaying);
        // Lets the current pass play out instead of cutting it off, so the wait has to cover a
        // whole pass of one second.
        endless.StopLoop();
        app.Run(1.1f);
        Assert.False(endless.IsPlaying);
    }

    [Fact]
    public void An_effect_told_to_follow_game_time_stands_still_with_the_game_and_each_is_found_by_its_tag()
    {
        var onGameTime = Independent(new BehaviourData());
        onGameTime.Data.IgnoreTimeScale = false;
        onGameTime.EffectTag = "game";
        var onRealTime = Probe.AddEffect(onGameTime.Owner, ControlMode.Independent, new BehaviourData());
        onRealTime.EffectTag = "real";
        Time.Scale = 0;

        onGameTime.Play();
        onRealTime.Play();
        app.Run(0.5f);
        Assert.Equal(0, Probe.ValueOf(onGameTime), Step);
        Assert.Equal(0.5f, Probe.ValueOf(onRealTime), Step);
        Time.Scale = 1;
        app.Run(0.25f);
        Assert.Equal(0.25f, Probe.ValueOf(onGameTime), Step);

        // Both effects sit on one object, so the tag alone tells them apart. Matching is
        // case-sensitive: "Real" finds nothing.
        Assert.Equal(
            [onGameTime, onRealTime, null],
            ((string[])["game", "real", "Real"]).Select(tag => Effect.GetEffectWithTag(onGameTime.Owner, tag)));
    }

    [Fact]
    public void A_run_waits_while_paused_or_inactive_and_ends_with_its_object()
    {
        var effect = Independent(new BehaviourData());
        effect.PlayFinished += () => Assert.Fail("The run outlived its object.");
        effect.Play();
        app.Run(0.2f);

        // Playing a running effect does not start it over; the final value counts on the progress
        // made so far.
        effect.Play();
        effect.Pause();
        effect.Owner.SetActive(false);
        // Reactivating the object must not lift the pause, so the second that follows adds
        // nothing.
        effect.Owner.SetActive(true);
        app.Run(1);
        effect.Play();
        effect.Owner.SetActive(false);
        app.Run(1);
        effect.Owner.SetActive(true);
        app.Run(0.2f);

        // Only the two stretches of 0.2 seconds count, not the two whole seconds spent paused or
        // inactive; 0.45 leaves room for a few hundredths on top.
        Assert.Equal(0.45f, Probe.ValueOf(effect), Step);
        effect.Owner.Destroy();
        app.Run(1);
    }

    [Fact]
    public void A_run_ends_with_its_effect_while_the_object_stays()
    {
        var effect = Independent(new BehaviourData());
        effect.PlayFinished += () => Assert.Fail("The run outlived its effect.");
        effect.Play();
        app.Run(0.2f);

        effect.DestroyComponent();
        // Longer than the 0.8 seconds the run had left, so a run that went on would reach
        // PlayFinished.
        app.Run(1);

        Assert.False(effect.IsPlaying);
    }

    [Fact]
    public void Skipping_finishes_a_run_and_resetting_returns_to_the_start()
    {
        var effect = Independent(new BehaviourData());
        var finished = 0;
        effect.PlayFinished += () => finished++;
        effect.Restart();

        effect.Skip();
        // The extra frame would expose a run that is still alive and reports its end a second
        // time.
        app.Step();
        Assert.Equal((1, 1), (finished, Probe.ValueOf(effect)));
        effect.ResetEffect();
        Assert.Equal(0, Probe.ValueOf(effect));
    }

    [Fact]
    public void Skipping_plays_every_segment_to_its_end()
    {
        var effect = Independent(new(BehaviourType.Play, 0, 0.5f), new(BehaviourType.PlayReverse, 0.5f, 1));

        effect.Skip();

        // The last segment is reversed and ends at 0. Stopping at the first segment's end, or at
        // the border between the two, would leave 1.
        Assert.Equal(0, Probe.ValueOf(effect));
    }

    /// <summary>
    /// A user that does not override the times writes its duration into the shared data; the other
    /// one keeps its own 1. MemberwiseClone copies deeper than its name suggests: the array changed
    /// after cloning still holds 1 in the clone.
    /// </summary>
    [Fact]
    public void A_shared_definition_sets_the_duration_of_all_its_users_and_a_clone_keeps_it()
    {
        var shared = new EffectDataContainer
        {
            Data = new() { EffectorData = [new Probe.Settings { FloatValues = [1] }] },
        };
        Effect[] users = [new() { Container = shared, OverrideDataTime = false }, new() { Container = shared }];

        users[0].DurationTime = 3;
        var clone = shared.Data.MemberwiseClone();
        shared.Data.EffectorData[0].FloatValues[0] = 2;

        Assert.Equal((3, 1, 3), (users[0].ReverseDurationTime, users[1].DurationTime, clone.DurationTime));
        Assert.Equal([1], Assert.IsType<Probe.Settings>(clone.EffectorData[0]).FloatValues);
    }

    [Theory]
    [InlineData(ControlMode.Transition)]
    [InlineData(ControlMode.TransitionShow)]
    [InlineData(ControlMode.TransitionHide)]
    public void A_transition_effect_refuses_commands_and_unknown_effectors_are_left_out(ControlMode mode)
    {
        // The plain EffectorData names no kind that could be created. It comes first to show that
        // leaving it out does not stop the Probe behind it.
        var transition = Effect.Transition(new EffectorData(), new Probe.Settings());
        transition.ControlMode = mode;
        var effect = new SceneObject("Panel").Add(transition);

        effect.Play();

        Assert.NotNull(effect.GetEffector<Probe>());
        Assert.False(effect.IsPlaying);
        Assert.Contains(app.Warnings, line => line.Contains("Can't execute Effect command"));
        Assert.Contains(app.Warnings, line => line.Contains("The effector type is not supported."));
    }

    /// <summary>
    /// Puts each effect on a new object, with one probe and a straight curve, so that the segments
    /// alone decide the value.
    /// </summary>
    private static Effect Independent(params BehaviourData[] segments) =>
        Probe.AddEffect(new SceneObject("Thing"), ControlMode.Independent, segments);
}
