/*
 * Checks the effectors that turn, scale, slide and shake an object. They do not leave their
 * results on the transform for good but combine them with a rest pose, which a
 * TransformationsController on the object keeps apart from the offsets. Changes reach the
 * transform when the app steps, so Show sets the progress and then runs a frame. Effects from
 * EffectorTests.Add are transitions set by hand, whose slides come in towards the rest position;
 * those from Independent run by themselves, and their plain slides go outward.
 */
using Vantor.Effects;
using Vantor.Kessa;

namespace Vantor.Tests.Effects;

public sealed class TransformEffectorTests : IDisposable
{
    private readonly TestCore app = new("{}", typeof(PulsorHostService));
    private readonly SceneObject target = new("Target");

    private Transform Pose => target.Transform;

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Degrees are scaled as a number: half of 270 is 135, where the shortest way between the two
    /// rotations would turn in the other direction. 720 * 0.625 = 450, which reads as 90. Values of
    /// 1.2 and -0.2 are held at the ends.
    /// </summary>
    [Theory]
    [InlineData(270, 0.5f, 135)]
    [InlineData(190, 0.5f, 95)]
    [InlineData(720, 0.625f, 90)]
    [InlineData(100, 1.2f, 100)]
    [InlineData(270, -0.2f, 0)]
    public void A_turn_goes_the_whole_way_and_stops_at_its_ends(float degrees, float value, float expected)
    {
        var effect = EffectorTests.Add(target, new RotateEffectorData { TargetRotation = new(0, 0, degrees) });
        // Both ends of the curve have the same value, so the effector receives it whatever the
        // progress, even outside 0 to 1.
        effect.Data.MainEffectCurve = Curve.Linear(value, value);

        Show(effect, 0.5f);

        Assert.Equal(expected, Pose.LocalEulerAngles.Z, 0.1f);
    }

    [Fact]
    public void A_turn_in_a_reversed_segment_runs_from_its_end_back()
    {
        var effect = Independent(new RotateEffectorData { TargetRotation = new(0, 0, 100) }, BehaviourType.PlayReverse);

        Show(effect, 0.25f);

        Assert.Equal(75, Pose.LocalEulerAngles.Z, 0.1f);
    }

    [Fact]
    public void A_turn_is_about_the_axes_of_the_object_s_rest_rotation()
    {
        var rest = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        var unturned = new SceneObject("Unturned");
        // No step is needed here, as the Show below runs a frame for the whole app and applies
        // this turn too.
        EffectorTests.Add(unturned, new RotateEffectorData { TargetRotation = new(0, 0, 90) }).SetProgress(1);
        Pose.LocalRotation = rest;

        Show(EffectorTests.Add(target, new RotateEffectorData { TargetRotation = new(0, 0, 90) }), 1);

        var expected = rest * unturned.Transform.LocalRotation;
        // A quaternion and its negative stand for the same rotation, so the absolute dot product
        // is compared with 1.
        Assert.Equal(1, Math.Abs(Quaternion.Dot(expected, Pose.LocalRotation)), 0.001f);
    }

    /// <summary>
    /// Unlike a turn, a scale is not held at its ends: 1 + 1.5 * (2 - 1) = 2.5, and 1 - 0.5 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 2.5f)]
    [InlineData(-0.5f, 0.5f)]
    public void A_scale_follows_its_curve_beyond_its_ends(float value, float scale)
    {
        var effect = EffectorTests.Add(target, new ScaleEffectorData { UnifiedFrom = 1, UnifiedTo = 2 });
        effect.Data.MainEffectCurve = Curve.Linear(value, value);

        Show(effect, 0.5f);

        Assert.Equal(new Vector3(scale), Pose.LocalScale);
    }

    [Fact]
    public void Relative_scales_multiply_the_rest_scale_or_an_absolute_one()
    {
        Pose.LocalScale = new Vector3(3);
        ScaleEffectorData Relative(float to) => new() { UnifiedTo = to, UseRelativeScale = true };

        Show(EffectorTests.Add(target, Relative(0.5f), Relative(4)), 1);
        // Both relative scales multiply the rest scale: 3 * 0.5 * 4 = 6.
        Assert.Equal(new Vector3(6), Pose.LocalScale);

        var absolute = new ScaleEffectorData { UseUnifiedScale = false, CustomTo = new(1, 2, 4) };
        Show(EffectorTests.Add(target, absolute), 0.5f);
        // The absolute scale takes the place of the rest scale of 3. Half way it is (0.5, 1, 2),
        // and the two relative ones, still in force, double it.
        Assert.Equal(new Vector3(1, 2, 4), Pose.LocalScale);
    }

    [Fact]
    public void A_reset_puts_a_scale_at_its_start_and_a_slide_at_its_far_end()
    {
        var effect = EffectorTests.Add(
            target,
            new ScaleEffectorData { UnifiedFrom = 2, UnifiedTo = 3 },
            new SlideEffectorData { Offset = new(8, 0, 0) });
        Show(effect, 1);

        effect.GetEffector<ScaleEffector>()!.Reset();
        effect.GetEffector<SlideEffector>()!.Reset();
        app.Step();

        // For a slide in a transition, progress 0 is the full offset and 1 is the rest position,
        // so its reset lands on the offset while the scale returns to 2.
        Assert.Equal((new Vector3(2), new Vector3(8, 0, 0)), (Pose.LocalScale, Pose.LocalPosition));
    }

    [Fact]
    public void Offsets_add_up_on_a_rest_position_that_follows_a_move_by_others()
    {
        var effect = EffectorTests.Add(
            target, new SlideEffectorData { Offset = new(8, 0, 0) }, new SlideEffectorData { Offset = new(0, 4, 0) });
        Show(effect, 0.75f);
        // At 0.75 a quarter of each offset is left: 8 / 4 = 2 and 4 / 4 = 1.
        Assert.Equal(new Vector3(2, 1, 0), Pose.LocalPosition);
        Show(effect, 1);

        Pose.LocalPosition = new Vector3(10, 0, 0);
        app.Step();
        // Too small to count as a move, so the rest position stays at 10 and the next frame gives
        // 10 + 4 = 14 without the 0.04.
        Pose.LocalPosition += new Vector3(0.04f, 0, 0);
        Show(effect, 0.5f);
        Assert.Equal(new Vector3(14, 2, 0), Pose.LocalPosition);

        // A nudge of a few hundredths is already a move by others.
        Pose.LocalPosition += new Vector3(0, 0.06f, 0);
        Show(effect, 1);
        // The position found becomes the new rest position as a whole, including the offset of (4,
        // 2) in force at that moment. That is why full progress stays at 14 and does not return to
        // 10.
        Assert.Equal(new Vector3(14, 2.06f, 0), Pose.LocalPosition);
    }

    [Fact]
    public void Reparenting_keeps_an_offset_out_of_the_rest_position_and_unregistering_drops_it()
    {
        var parent = new SceneObject("Parent").Transform;
        parent.Position = new Vector3(0, 5, 0);
        Show(EffectorTests.Add(target, new SlideEffectorData { Offset = new(8, 0, 0) }), 0.5f);
        var combiner = target.Get<TransformationsController>()!;

        combiner.Reparent(parent);
        app.Step();
        // The world position is kept, so under a parent at height 5 the rest position becomes (0,
        // -5, 0), and half of the offset of 8 is added to it.
        Assert.Equal(new Vector3(4, -5, 0), Pose.LocalPosition);

        combiner.Unregister(target.Get<SlideEffector>()!);
        combiner.Reparent(null);
        app.Step();
        // Had the offset slipped into the rest position while reparenting, the object would end at
        // 4 and not at zero.
        Assert.Equal(Vector3.Zero, Pose.Position);
    }

    [Fact]
    public void An_independent_slide_goes_outward_and_shows_in_the_frame_it_begins()
    {
        var effect = Independent(new SlideEffectorData { Offset = new(60, 0, 0) });
        // Starting the run from a timer lets it begin during a frame. The pose has to match the
        // progress in that same frame, without lagging one behind.
        Core.PulsorHost!.InvokeAfter(effect.Play, 0.05f);

        app.RunUntil(() => effect.IsPlaying);

        Assert.Equal(60 * effect.Progress, Pose.LocalPosition.X, 0.001f);
        Assert.NotEqual(0, effect.Progress);
    }

    /// <summary>
    /// The canvas measures 1080 by 1920, and the panel's lower left corner rests at (540 + 40 -
    /// 100, 960 - 100 - 50) = (480, 810). Each direction replaces only the coordinates it moves
    /// along: 1080 or 1920 beyond the right or top edge, and minus the panel's size beyond the left
    /// or bottom one.
    /// </summary>
    [Theory]
    [InlineData(SlideDirection.Right, 0.5f, 1080, 810)]
    [InlineData(SlideDirection.Bottom, 0.5f, 480, -100)]
    [InlineData(SlideDirection.TopLeft, 0, -200, 1920)]
    [InlineData(SlideDirection.TopRight, 0.5f, 1080, 1920)]
    [InlineData(SlideDirection.Top, 0.5f, 480, 1920)]
    [InlineData(SlideDirection.BottomRight, 0.5f, 1080, -100)]
    [InlineData(SlideDirection.BottomLeft, 0.5f, -200, -100)]
    [InlineData(SlideDirection.Left, 0.5f, -200, 810)]
    public void An_off_screen_slide_begins_just_outside_the_canvas(
        SlideDirection direction, float pivot, float left, float bottom)
    {
        target.Add<Canvas>();
        var panel = target.AddRect("Panel", Anchor.Center, new(40, -100), new(200, 100));
        panel.Rect.Pivot = new Vector2(pivot);
        var effect = EffectorTests.Add(
            panel, new ScaleEffectorData(), new SlideEffectorData { OffScreen = true, Direction = direction });

        // Moves the panel first, so that the start has to be worked out from its rest position and
        // not from where the slide has just put it.
        Show(effect, 0.5f);
        Show(effect, 0);
        // Adding the rectangle's minimum gives the lower left corner whatever the pivot, which is
        // why one row uses a pivot of 0.
        Assert.Equal(new Vector2(left, bottom), panel.Transform.Position.XY + panel.Rect.Rect.Min);

        Show(effect, 1);
        Assert.Equal(new Vector2(40, -100), panel.Rect.AnchoredPosition);
    }

    [Fact]
    public void An_off_screen_slide_of_its_own_comes_in_from_outside_the_canvas()
    {
        target.Add<Canvas>();
        var panel = target.AddRect("Panel", Anchor.Center, new(40, -100), new(200, 100));
        var effect = panel.Add(new Effect
        {
            Data = new()
            {
                MainEffectCurve = Curve.Linear(),
                EffectorData = [new SlideEffectorData { OffScreen = true, Direction = SlideDirection.Right }],
                Behaviour = [new(BehaviourType.Play)],
            },
        });
        // Even before it is played, the effect has to place the panel outside after one frame.
        app.Step();
        var outside = panel.Rect.AnchoredPosition;

        effect.Play();
        app.RunUntil(() => !effect.IsPlaying);

        Assert.InRange(outside.X, 500, float.MaxValue);
        Assert.Equal(new Vector2(40, -100), panel.Rect.AnchoredPosition);
    }

    [Theory]
    [InlineData(BehaviourType.Play, false)]
    [InlineData(BehaviourType.Play, true)]
    [InlineData(BehaviourType.PlayReverse, false)]
    [InlineData(BehaviourType.PlayReverse, true)]
    public void Every_shake_keeps_within_its_amplitude_and_ends_at_rest(BehaviourType segment, bool backwards)
    {
        Pose.LocalPosition = Vector3.One;
        var effect = Independent(
            new ShakeEffectorData { PositionAmplitude = new(5, 0, 0), RotationAmplitude = new(0, 0, 20) }, segment);
        Action play = backwards ? effect.PlayReverse : effect.Play;

        // The second run would reveal a rest pose that drifted in the first.
        for (var run = 0; run < 2; run++)
        {
            var reach = 0f;
            for (play(); effect.IsPlaying; app.Step())
                reach = Math.Max(reach, Vector3.Distance(Pose.LocalPosition, Vector3.One));

            // The lower bound proves that the object moved at all; the upper one is the amplitude.
            Assert.InRange(reach, 0.01f, 5);
            Assert.Equal((Vector3.One, Quaternion.Identity), (Pose.LocalPosition, Pose.LocalRotation));
        }
    }

    /// <summary>
    /// The shake weakens as the effector's value rises from 0 to 1. A reversed segment or a
    /// backward run turns that round so that the strong part comes last, and both together restore
    /// it.
    /// </summary>
    [Theory]
    [InlineData(BehaviourType.Play, false, true)]
    [InlineData(BehaviourType.Play, true, false)]
    [InlineData(BehaviourType.PlayReverse, false, false)]
    [InlineData(BehaviourType.PlayReverse, true, true)]
    public void A_shake_fades_towards_the_end_of_its_segment(BehaviourType segment, bool backwards, bool strongFirst)
    {
        var effect = Independent(new ShakeEffectorData { RotationAmplitude = new(0, 0, 20) }, segment);
        List<float> angles = [];

        // The angle of a rotation is 2 * acos(|W|). Rounding can lift W just above 1, where acos
        // would return NaN, hence the limit.
        for ((backwards ? (Action)effect.PlayReverse : effect.Play)(); effect.IsPlaying; app.Step())
            angles.Add(2 * MathF.Acos(Math.Min(1, Math.Abs(Pose.LocalRotation.W))));

        // Compares the largest angle of each half, since a single frame of a shake can be near
        // zero even while it is strong.
        var half = angles.Count / 2;
        Assert.Equal(strongFirst, angles.Take(half).Max() > angles.Skip(half).Max());
    }

    private Effect Independent(EffectorData effector, BehaviourType segment = BehaviourType.Play) => target.Add(
        new Effect
        {
            Data = new() { MainEffectCurve = Curve.Linear(), EffectorData = [effector], Behaviour = [new(segment)] },
        });

    /// <summary>
    /// The step is needed because setting the progress alone does not yet move the transform.
    /// </summary>
    private void Show(Effect effect, float time)
    {
        effect.SetProgress(time);
        app.Step();
    }
}
