/*
 * Checks the targets themselves: their prefabs against the configuration, their textures, the
 * shards of a destroyed one and the burst left by a hit. The first two read resources directly.
 * The shard test needs a live target from StandStage and hands TargetDestroyer a hit made by hand,
 * so no weapon is involved.
 */
using Tarnwick.Content;
using Tarnwick.Gameplay;
using Tarnwick.Targets;

namespace Tarnwick.Tests.Content;

public sealed class TargetTests : IDisposable
{
    private readonly StandStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Every_kind_behaves_as_configured_and_only_its_root_takes_aim() =>
        Assert.All(GameConfig.Targets.targetsData, kind =>
        {
            var target = Resources.LoadTemplate<Target>(kind.prefabPath)!.Dormant;

            Assert.Equal(kind.type, target.TargetType);
            // Works both ways: a cross must have a cross type, and other kinds must not.
            Assert.Equal(kind.type == TargetType.Cross, kind.crossType != CrossType.None);
            Assert.InRange(target.Parts.Length, 5, 8);
            var colliders = target.Owner.GetAllInChildren<Collider>();
            // Exactly one collider may be on the target layer, and it must belong to the root.
            // Rays look for the Target component on the object they hit, and a second collider on
            // that layer could report the same target twice.
            Assert.Same(target.Owner, Assert.Single(colliders, it => it.Owner.Layer == GameContent.TargetLayer).Owner);
        });

    /// <summary>
    /// White leaves a colour as it is when the two are multiplied. The first four bytes are the
    /// first pixel, which has to be opaque white.
    /// </summary>
    [Fact]
    public void Every_face_of_every_place_leaves_borders_and_trimmings_their_own_colours() => Assert.All(
        GameConfig.Environments.environmentData.SelectMany(place => place.standardTextures.Concat(place.bossTextures)),
        path => Assert.Equal([255, 255, 255, 255], Resources.Load<Texture>(path)!.Pixels[..4]));

    [Theory]
    [InlineData("TutorialAim")]
    [InlineData("TutorialWall")]
    [InlineData("TutorialBoss")]
    public void The_shards_of_a_target_fly_apart_and_tumble_in_view(string stand)
    {
        stage.PutUp(stand);
        var target = stage.Targets[^1];
        // Slightly off centre and given in the target's own space, so the point of impact follows
        // however the target is turned.
        var point = target.Transform.TransformPoint(new Vector3(0.03f, 0.02f, -0.03f));
        var hit = new RaycastHit(target.Owner.Get<Collider>()!, point, -target.Transform.Forward, Distance: 3);

        // Set by hand, since the destroyer is called directly and no damage is dealt beforehand.
        target.Health = 0;
        new TargetDestroyer().OnTargetDamagedAction([new TargetShotData { target = target, raycastHit = hit }], 1);
        // Long enough for the shards to separate, short enough for them to be still on the screen.
        stage.Run(0.25f);

        Assert.All(target.Parts, part =>
        {
            // Measured at the middle of what is drawn, since a part's own origin need not lie
            // there.
            var center = part.Owner.Get<MeshRenderer>()!.Bounds.Center;
            Assert.True(Vector3.Distance(center, point) > 0.2f);
            Assert.NotEqual(Vector3.Zero, part.AngularVelocity);
            Assert.True(new Rect(Vector2.Zero, new(Screen.Width, Screen.Height)).Contains(stage.OnScreen(center)));
        });
    }

    [Fact]
    public void A_hit_leaves_nothing_behind()
    {
        // The reference is kept so that the burst can still be asked whether it is alive after it
        // has run its course.
        var burst = Resources.LoadTemplate(BulletHoleSpawner.prefabPath)!.Instantiate();

        stage.Run(1);

        Assert.False(burst.IsAlive);
    }
}
