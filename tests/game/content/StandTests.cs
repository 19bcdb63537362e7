/*
 * Puts the configured stands up on a StandStage and judges them from the player's camera: make-up,
 * overlaps, visibility, tutorial rings and variety. PutUp has to come first, since it replaces the
 * stage's Stand and Targets and places the camera. Moments advances the stage while its caller
 * enumerates, so whatever is read inside such a loop belongs to that moment. OnScreen leads from
 * targets to screen points, and TargetsAt leads back by raycast.
 */
using Tarnwick.Gameplay;
using Tarnwick.Stands.Animators;
using Tarnwick.Targets;

namespace Tarnwick.Tests.Content;

public sealed class StandTests : IDisposable
{
    /// <summary>Below the HUD and above the weapon.</summary>
    private static readonly Rect playArea = new(new(110, 640), new(970, 1560));

    private readonly StandStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Every_stand_is_what_its_configuration_says()
    {
        Assert.All(GameConfig.Stands.standsData, data =>
        {
            stage.PutUp(data.name);

            Assert.Equal(data.slotsAmount, stage.Targets.Length);
            Assert.NotEmpty(stage.Counted);
            Assert.Equal(stage.Counted.Count(), stage.Stand.CountedTargets);
            // Works both ways: a boss stand must have a boss target, and a normal stand must have
            // none.
            Assert.Equal(data.bossLevel, stage.Targets.Any(target => target.TargetType == TargetType.Boss));
        });
        Assert.Empty(stage.Errors);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void A_shot_lands_on_what_is_seen_in_front_however_the_round_is_turned(int round) =>
        Assert.All(GameConfig.Stands.standsData.Select(data => data.name), name =>
        {
            stage.PutUp(name, round);
            foreach (var moment in Moments())
            {
                foreach (var inSight in stage.Targets.SelectMany(stage.EdgeOf).Select(stage.TargetsAt))
                {
                    // The target with the smallest world Z counts as the one the shot damages,
                    // while the last in sight is the nearest to the camera. A turned round can
                    // make these two differ, which is what the next line looks for.
                    var damaged = inSight.MinBy(target => target.Transform.Position.Z);
                    // A single target, or none, cannot overlap anything. With more, the front one
                    // must be the damaged one and must stand clearly off the plane of the one
                    // behind it.
                    if (inSight.Length > 1 && (damaged != inSight[^1] || AreLevel(inSight[^1], inSight[^2])))
                        Assert.Fail($"{Describe(inSight[^1])} covers {Describe(inSight[^2])} at {moment} s.");
                }
            }
        });

    [Fact]
    public void Counted_targets_stay_in_view_and_are_mostly_clear_of_crosses() =>
        Assert.All(GameConfig.Stands.standsData.Select(data => data.name), name =>
        {
            stage.PutUp(name);
            // The chain is lazy, and ToLookup pulls it one sighting at a time, so each raycast
            // meets the stand as it was at that moment. Storing the sightings in a list before
            // casting would test them all against the final pose.
            var sightings = Moments()
                .SelectMany(_ => stage.Counted)
                .Select(target => (Target: target, At: stage.OnScreen(target.Transform.Position)))
                .ToLookup(seen => seen.Target, seen => (seen.At, IsClear: stage.TargetsAt(seen.At).All(IsHarmless)));

            // Holds at every moment, so a target that leaves the play area only briefly fails.
            Assert.DoesNotContain(sightings.SelectMany(seen => seen), seen => !playArea.Contains(seen.At));
            // Averages over time for each target: with 200 moments, at least 120 must be free of a
            // cross at the target's centre.
            Assert.All(sightings, seen => Assert.InRange(seen.Average(each => each.IsClear ? 1.0 : 0), 0.6, 1));
        });

    [Fact]
    public void The_tutorial_stands_show_what_its_hints_speak_of()
    {
        var tutorial = GameConfig.Levels.Get(0)!;

        stage.PutUp(tutorial.CustomStand(0)!, 0);
        AssertRinged(TutorialController.AimCircle);

        stage.PutUp(tutorial.CustomStand(1)!, 1);
        AssertRinged(TutorialController.WallCircle);
        var inSight = stage.TargetsAt(ScreenCenter + TutorialController.WallCircle.Center);
        // TargetsAt lists from back to front, so the wall stands before the normal target at the
        // ring's centre.
        Assert.Equal([TargetType.Normal, TargetType.Wall], inSight.Select(target => target.TargetType));

        stage.PutUp(tutorial.CustomStand(2)!, 2);
        Assert.Contains(stage.Targets, target => target.CrossType == CrossType.Standard);
    }

    [Fact]
    public void The_stands_offer_every_animator_obstacle_and_shape()
    {
        var (normal, boss) = (0, 0);
        HashSet<Type> animators = [];
        HashSet<(TargetType, CrossType)> kinds = [];
        // Tutorial stands are left out, so the variety has to come from the others.
        foreach (var data in GameConfig.Stands.standsData.Where(data => !data.name.StartsWith("Tutorial")))
        {
            stage.PutUp(data.name);
            (normal, boss) = data.bossLevel ? (normal, boss + 1) : (normal + 1, boss);
            // Animators are recognised by sharing Rotator's namespace. A new component there fails
            // the comparison below until it is listed.
            animators.UnionWith(stage.Stand.Owner.GetAllInChildren<Component>()
                .Select(each => each.GetType())
                .Where(type => type.Namespace == typeof(Rotator).Namespace));
            kinds.UnionWith(stage.Targets.Select(target => (target.TargetType, target.CrossType)));
        }

        var shapes = GameConfig.Targets.GetEnabled().Where(kind => kind.type == TargetType.Normal);
        Assert.True(normal >= 20 && boss >= 6, $"{normal} normal and {boss} boss stands");
        Assert.True(shapes.Select(kind => kind.prefabPath).Distinct().Count() >= 6);
        Assert.Equal([typeof(FullCircleRotator), typeof(PathMove), typeof(Rotator)], animators.OrderBy(type => type.Name));
        // Order sorts the pairs by target type and then cross type, by enum value, so the expected
        // list has to follow the same order.
        Assert.Equal(
            [
                (TargetType.Normal, CrossType.None), (TargetType.Wall, CrossType.None),
                (TargetType.Cross, CrossType.Standard), (TargetType.Cross, CrossType.Flasher),
                (TargetType.Cross, CrossType.Splasher), (TargetType.Cross, CrossType.Smoker),
                (TargetType.Boss, CrossType.None),
            ],
            kinds.Order());
    }

    private static Vector2 ScreenCenter => new Vector2(Screen.Width, Screen.Height) / 2;

    private static bool IsHarmless(Target target) => target.TargetType != TargetType.Cross;

    private string Describe(Target target) => $"{target.TargetData.name} {stage.OnScreen(target.Transform.Position)}";

    /// <summary>Two that overlap in one plane cut into each other, and neither is plainly in front.</summary>
    private bool AreLevel(Target a, Target b) =>
        Math.Abs(Vector3.Dot(a.Transform.Position - b.Transform.Position, stage.Camera.Transform.Forward)) < 0.1f;

    /// <summary>Lets the stand run for longer than a round lasts, and gives the time at every step.</summary>
    private IEnumerable<float> Moments()
    {
        // Gives the time before stepping, so the first moment is the stand as it was put up. The
        // 200 steps of 0.1 s cover 0 to 19.9 s.
        for (var step = 0; step < 200; step++)
        {
            yield return step / 10f;
            stage.Step(1, 0.1f);
        }
    }

    /// <summary>
    /// The circle's centre is an offset from the middle of the screen, and every sampled edge point
    /// of every target must lie within its radius.
    /// </summary>
    private void AssertRinged((Vector2 Center, float Diameter) circle) => Assert.All(
        stage.Targets.SelectMany(stage.EdgeOf),
        point => Assert.InRange(Vector2.Distance(point, ScreenCenter + circle.Center), 0, circle.Diameter / 2));
}
