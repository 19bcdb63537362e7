/*
 * Checks tweens by stepping the app with chosen frame times and comparing the moved values with
 * hand-worked results. Most tests move one shared Transform and count endings in completions
 * through Complete. Tweens are configured by chained calls right after they are created and
 * advance in later frames, so the order of creation, configuration and stepping matters.
 * Tweens.Count serves to show that ended tweens are released.
 */
namespace Kessa.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly Transform mover;
    private int completions;

    /// <summary>
    /// The object is made in the constructor body, after the field initialiser has started the app.
    /// </summary>
    public TweenTests() => mover = new SceneObject("mover").Transform;

    public void Dispose() => app.Dispose();

    /// <summary>
    /// InOutCubic at a quarter is 4 * 0.25³ = 0.0625. OutBack goes beyond 1 before it settles.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.75f)]
    [InlineData(Ease.InSine, 0.0761f, 0.6173f)]
    [InlineData(Ease.OutSine, 0.3827f, 0.9239f)]
    [InlineData(Ease.InOutSine, 0.1464f, 0.8536f)]
    [InlineData(Ease.InOutCubic, 0.0625f, 0.9375f)]
    [InlineData(Ease.OutBack, 0.8174f, 1.0641f)]
    public void Eases_have_their_usual_shapes(Ease ease, float atQuarter, float atThreeQuarters)
    {
        Assert.Equal(atQuarter, ease.Apply(0.25f), 1e-3f);
        Assert.Equal(atThreeQuarters, ease.Apply(0.75f), 1e-3f);
    }

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_and_eases_out_to_its_goal()
    {
        mover.TweenLocalX(6, 1).Delay(0.51f).OnComplete(Complete);
        app.Run(0.5f);
        mover.LocalPosition = new Vector3(2, 9, 0);

        // Ten steps bring the time to 1.01 s, which is 0.5 s after the delay. The start is read as
        // 2, not 0, and the default ease has covered 1 - 0.5² = 0.75 of the way: 2 + 4 * 0.75 = 5.
        // Y keeps its 9 because the tween writes X alone.
        app.Step(10, 0.051f);
        Near.Equal(new Vector3(5, 9, 0), mover.LocalPosition);
        app.Run(0.5f);

        Assert.Equal((new Vector3(6, 9, 0), 1, 0), (mover.LocalPosition, completions, Tweens.Count));
    }

    /// <summary>
    /// A round lasts four frames, and 16 * (k / 4)² gives 1, 4, 9, 16. A restarting loop shows 0 at
    /// the seam because that moment already belongs to the next round; its 16 appears at the very
    /// end.
    /// </summary>
    [Theory]
    [InlineData(false, 2, new float[] { 1, 4, 9, 0, 1, 4, 9, 16 })]
    [InlineData(true, 2, new float[] { 1, 4, 9, 16, 9, 4, 1, 0 })]
    [InlineData(true, 3, new float[] { 1, 4, 9, 16, 9, 4, 1, 0, 1, 4, 9, 16 })]
    public void Loops_restart_or_run_backwards(bool yoyo, int loops, float[] expected)
    {
        var (value, seen) = (0f, new List<float>());
        var tween = Tweens.To(() => value, next => value = next, 16, 0.25f).Ease(Ease.InQuad);
        (yoyo ? tween.Yoyo(loops) : tween.Loops(loops)).OnUpdate(() => seen.Add(value)).OnComplete(Complete);

        app.Step(20, 1 / 16f);

        Assert.Equal(expected, seen);
        Assert.Equal(1, completions);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 90)]
    public void A_speed_based_tween_takes_as_long_as_its_way(float metres, int frames)
    {
        // With SpeedBased the 2 is a speed, not a duration: 3 / 2 = 1.5 s, or 90 frames at 60 a
        // second. No distance still takes one frame and completes.
        mover.TweenLocalPosition(new Vector3(0, metres, 0), 2).SpeedBased().OnComplete(Complete);

        app.RunUntil(() => completions > 0);

        Assert.Equal((frames, metres), (Time.FrameCount, mover.LocalPosition.Y));
    }

    [Fact]
    public void Turning_to_takes_the_shortest_way_and_turning_by_makes_every_turn()
    {
        var wheel = new SceneObject("wheel").Transform;
        (mover.EulerAngles, wheel.EulerAngles) = (new(0, 10, 0), new(0, 90, 0));
        mover.TweenRotation(new Vector3(0, 310, 0), 1).Ease(Ease.Linear);
        wheel.TweenLocalRotationBy(new Vector3(0, 0, 720), 900).SpeedBased().Ease(Ease.Linear);

        app.Run(0.5f);

        // From 10 to 310 the short way is -60, so half of it ends at -20. The wheel turns 900 *
        // 0.5 = 450 degrees, a full turn and 90 more.
        Near.Equal(Quaternion.Euler(0, -20, 0), mover.Rotation);
        Near.Equal(Quaternion.Euler(0, 90, 90), wheel.Rotation);
    }

    [Fact]
    public void Stopped_time_holds_scaled_tweens_even_one_of_the_time_scale()
    {
        Time.Scale = 0.05f;
        Tweens.To(() => Time.Scale, scale => Time.Scale = scale, 1, 0.5f);
        // Set after the time-scale tween is made, which therefore stays on scaled time; the X
        // tween below picks up real time.
        Tweens.DefaultClock = TweenClock.Real;
        mover.TweenLocalX(1, 1);
        mover.TweenLocalY(1, 1).Delay(0.1f).Clock(TweenClock.Scaled);
        app.Step(2);
        mover.Owner.Add(new Witness([])).On["start"] = () => Time.Scale = 0;

        app.Run(1);

        // The scale tween would have pulled the scale back towards 1 had it kept running. X
        // arrives on real time, while Y is still held in its delay.
        Assert.Equal((0, Vector3.UnitX), (Time.Scale, mover.LocalPosition));
    }

    [Fact]
    public void Tweens_end_silently_when_stopped_by_target_or_when_it_is_destroyed()
    {
        var (doomed, bystander) = (new SceneObject("doomed"), new SceneObject("bystander"));
        foreach (var each in new[] { mover, doomed.Transform, bystander.Transform })
        {
            each.TweenScale(2, 1).OnComplete(Complete);
            // The sequence belongs to no target itself; its appended step does, and stopping that
            // target must end the whole sequence.
            Tweens.Sequence().AppendInterval(0.5f).Append(each.TweenLocalX(1, 0.5f)).OnComplete(Complete);
        }

        mover.StopTweens();
        doomed.Destroy();
        app.Run(1);

        // The two completions are the bystander's scale tween and its sequence.
        Assert.Equal((2, 0), (completions, Tweens.Count));
        Assert.Equal((Vector3.One, Vector3.Zero), (mover.LocalScale, mover.LocalPosition));
    }

    [Fact]
    public void The_handle_of_an_ended_tween_cannot_touch_the_next()
    {
        Tween old = default;
        old.Stop();
        // The lambda captures the variable, so by the first update old holds this very tween.
        // Stopping it there must suppress the completion, even though a duration of 0 would end it
        // in that frame.
        old = mover.TweenLocalX(1, 0).OnComplete(Complete).OnUpdate(() =>
        {
            old.Stop();
            mover.TweenLocalY(1, 0.5f);
        });
        app.Step();

        // The Y tween may have taken the ended tween's place, so a stale handle must not delay or
        // stop it.
        old.Delay(9).Stop();
        app.Run(0.5f);

        Assert.Equal((1, 0), (mover.LocalPosition.Y, completions));
    }

    [Fact]
    public void A_sequence_plays_its_steps_in_turn_and_loses_no_time_between_them()
    {
        Tweens.Sequence()
            .Append(mover.TweenLocalX(4, 0.25f))
            .AppendInterval(0.25f)
            .Append(mover.TweenLocalX(0, 0.4f).Ease(Ease.Linear))
            .OnComplete(Complete);

        app.Step(4, 0.1f);
        Assert.Equal(4, mover.LocalPosition.X);
        // At 0.6 s the last step is 0.1 s in: 4 - 4 * 0.1 / 0.4 = 3. The first step ends at 0.25
        // s, between frames, and the remainder of that frame must carry over.
        app.Step(2, 0.1f);
        Assert.Equal(3, mover.LocalPosition.X, 1e-4f);
        app.Step(3, 0.1f);

        Assert.Equal((0, 1, 0), (mover.LocalPosition.X, completions, Tweens.Count));
    }

    [Fact]
    public void A_setter_that_throws_ends_only_its_own_tween()
    {
        app.ExpectsExceptions = true;
        Tweens.To(() => 0, _ => throw new IOException(), 1, 1);
        mover.TweenLocalX(1, 0.5f);

        app.Run(0.5f);

        // One entry after half a second of frames shows that the setter was not called again.
        Assert.Single(app.Logged(LogLevel.Exception));
        Assert.Equal(1, mover.LocalPosition.X);
    }

    [Fact]
    public void Restarting_tweens_from_a_completion_allocates_nothing()
    {
        // Declared first so that the lambda can pass itself on as the completion; reusing one
        // delegate keeps the test itself from allocating.
        Action again = null!;
        again = () =>
        {
            mover.TweenLocalRotationBy(new Vector3(0, 0, 360), 3600).SpeedBased().Delay(0.05f).OnComplete(again);
            mover.TweenLocalPosition(new Vector3(++completions), 0.1f);
        };
        again();
        app.Run(1);

        Assert.Equal(0, app.BytesAllocatedIn(frames: 120));
        // A round takes 0.05 + 360 / 3600 = 0.15 s, so the first second gives about six. More than
        // 15 proves that restarts went on during the measured frames.
        Assert.True(completions > 15);
    }

    private void Complete() => completions++;
}
