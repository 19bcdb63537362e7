/*
 * Runs rigid bodies through the engine's own frames and checks where they end up. Step advances a
 * number of frames and Run a number of seconds, and the expected positions follow from simple
 * mechanics. AddGround and Part build the usual scene: a wide slab whose top is at y = 0, and
 * small boxes with a mass of 12. Tolerances are tight where a formula gives the result and loose
 * where contacts decide it.
 */
namespace Kessa.Tests;

public sealed class RigidBodyTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_body_falls_only_while_it_is_not_kinematic_and_starts_each_fall_from_rest()
    {
        // The turned and shrunken parent shows that the fall is measured in world space: it must
        // not be rotated or scaled by the bar.
        var bar = new SceneObject("bar");
        (bar.Transform.EulerAngles, bar.Transform.LocalScale) = (new(0, 0, 90), new(0.1f));
        var cartridge = bar.AddChild("cartridge").Add(new RigidBody { IsKinematic = true, UsesGravity = false });

        // The second round would end lower if speed from the first fall were kept, since one
        // second from rest covers half of gravity.
        for (var clip = 0; clip < 2; clip++)
        {
            app.Run(1);
            Assert.Equal((Vector3.Zero, 0), (cartridge.Transform.Position, Physics.BodyCount));

            (cartridge.IsKinematic, cartridge.UsesGravity) = (false, true);
            app.Run(1);
            Near.Equal(Physics.Gravity / 2, cartridge.Transform.Position, 0.1f);
            Near.Equal(Quaternion.Identity, cartridge.Transform.LocalRotation);

            (cartridge.IsKinematic, cartridge.UsesGravity) = (true, false);
            // Puts the body back on the bar, where the first assertion of the next round expects
            // it.
            cartridge.Transform.LocalPosition = Vector3.Zero;
        }
    }

    [Theory]
    [InlineData(5, 0, 6, 0)]
    [InlineData(10, 0, 4, 0)]
    [InlineData(25, 0, 0, 0)]
    [InlineData(0, 0, 0, 8)]
    [InlineData(10, 7.5f, 3.2f, 2.4f)]
    public void An_explosion_acts_for_a_fiftieth_of_a_second_and_fades_to_its_radius(
        float distance, float upward, float vx, float vy)
    {
        // 4800 / 12 / 50 gives 8 units a second at the centre, fading linearly to 0 at 20: at
        // distance 5 it is 8 * 0.75 = 6. The upward value lowers the point the push comes from but
        // not the fading: at distance 10 with 7.5 the speed is 4 along (0.8, 0.6), which is (3.2,
        // 2.4). At the centre itself the push goes straight up.
        var part = Part(new Vector3(distance, 0, 0));
        part.UsesGravity = false;

        part.AddExplosionForce(4800, Vector3.Zero, 20, upward);
        // Without gravity, the distance covered in one second equals the speed.
        app.Run(1);

        Near.Equal(new Vector3(distance + vx, vy, 0), part.Transform.Position, 0.01f);
    }

    [Fact]
    public void Overlapping_parts_tumble_apart_land_and_do_so_the_same_way_every_time()
    {
        var first = Blast();
        app.KillAndRestart();
        Physics.WarmUp();

        // Compares positions exactly, without a tolerance, so any state carried over from the
        // first run or changed by the warm-up would show.
        Assert.Equal(first, Blast());

        Vector3[] Blast()
        {
            AddGround();
            // A grid of three by three, 0.2 apart, with parts 0.4 wide, so neighbours overlap from
            // the start.
            var parts = Enumerable.Range(0, 9).Select(i => Part(new(i % 3 * 0.2f, 2 + i / 3 * 0.2f, 0))).ToList();
            foreach (var part in parts)
                part.AddExplosionForce(4800, new Vector3(0.17f, 2.15f, -0.1f), 20, 0.1f);
            app.Step(3);
            Assert.All(parts, part => Assert.InRange(part.Velocity.Length(), 7, 9));
            Assert.All(parts, part => Assert.InRange(part.AngularVelocity.Length(), 0.5f, 15));

            app.Run(8);

            // A part lying flat has its centre at 0.05 and one standing on an edge at 0.2, so the
            // range admits both but neither sinking in nor stacking.
            Assert.All(parts, part => Assert.InRange(part.Transform.Position.Y, 0.03f, 0.21f));
            Assert.All(parts, part => Assert.InRange(part.Velocity.Length(), 0, 0.1f));
            return [.. parts.Select(part => part.Transform.Position)];
        }
    }

    [Fact]
    public void A_very_fast_body_does_not_pass_through_the_ground()
    {
        AddGround();
        var part = Part(new Vector3(0, 2.2f, 0));
        // At 60 frames a second this is 1.6 units a frame, more than the ground's thickness of 1,
        // so checking for overlap at the end of each frame could miss the ground.
        part.Velocity = new Vector3(0, -96, 0);

        app.Step(5);

        Assert.True(part.Transform.Position.Y > 0);
    }

    [Fact]
    public void In_slow_motion_a_flying_body_moves_evenly_every_frame_and_a_lying_one_lies_still()
    {
        AddGround();
        var lying = Part(new Vector3(5, 0.2f, 0));
        // Lets the part settle first, so that the position noted below is one of rest.
        app.Run(0.5f);
        var flying = Part(new Vector3(0, 3, 0));
        flying.Velocity = new Vector3(6, 0, 0);
        var layAt = lying.Transform.Position;
        Time.Scale = 0.05f;

        for (var frame = 1; frame <= 60; frame++)
        {
            app.Step();
            // 6 * 0.05 / 60 = 0.005 a frame. All 60 frames together make just 0.05 seconds of game
            // time, so a position that changed in larger physics steps would stand still and then
            // jump.
            Assert.Equal(frame * 0.005f, flying.Transform.Position.X, 1e-4f);
            Near.Equal(layAt, lying.Transform.Position, 0.01f);
        }

        Time.Scale = 1;
        app.Run(0.2f);
        Near.Equal(layAt, lying.Transform.Position, 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_body_moved_and_rescaled_by_its_parent_rests_on_its_new_shape(bool disc)
    {
        AddGround();
        var parent = new SceneObject("target");
        var body = parent.AddChild("part").Add<RigidBody>();
        // Turns local z downwards, so the collider's centre hangs one unit below the body, and the
        // disc lands on its flat side.
        body.Transform.EulerAngles = new Vector3(90, 0, 0);
        body.Owner.Add<Collider>(disc
            ? new DiscCollider(1, 0.5f) { Center = Vector3.UnitZ }
            : new BoxCollider(new Vector3(0.5f)) { Center = Vector3.UnitZ });
        parent.Transform.Position = new Vector3(0, 2, 0);
        app.Run(3);
        AssertRestsAt(x: 0, height: 0.25f);

        // Moves the parent and not the body, which must carry its shape along. At scale 2 the half
        // height grows from 0.25 to 0.5.
        parent.Transform.LocalScale = new Vector3(2);
        parent.Transform.Position = new Vector3(4, 5, 0);
        app.Run(3);
        AssertRestsAt(x: 4, height: 0.5f);

        parent.Transform.Position += new Vector3(3, 1, 0);
        app.Run(3);
        AssertRestsAt(x: 7, height: 0.5f);

        void AssertRestsAt(float x, float height)
        {
            // The centre of the collider in world space, with the parent's scale applied to its
            // offset.
            var center = body.Transform.TransformPoint(Vector3.UnitZ);
            Assert.Equal(height, center.Y, 0.02f);

            // A body slides or tips a little as it lands.
            Assert.Equal(x, center.X, 0.5f);
        }
    }

    [Fact]
    public void Bodies_in_flight_allocate_nothing_and_leave_nothing_behind()
    {
        var ground = AddGround();
        var part = Part(new Vector3(0, 20, 0));
        // The first frames may still allocate; the 60 measured ones cover about a second, too
        // short to fall 20 units, so no contact is involved.
        app.Step(5);
        Assert.Equal(0, app.BytesAllocatedIn(frames: 60));

        ground.Destroy();
        app.Run(3);
        Assert.True(part.Transform.Position.Y < -10);
        part.Owner.DestroyNow();

        Assert.Equal((0, 0), (Physics.BodyCount, Physics.ColliderCount));
    }

    /// <summary>
    /// One unit thick and centred at -0.5, which puts the top at y = 0.
    /// </summary>
    private static SceneObject AddGround() => new SceneObject("ground")
        .Add(new BoxCollider(new Vector3(200, 1, 200)) { Center = new Vector3(0, -0.5f, 0), IsObstacle = true }).Owner;

    private static RigidBody Part(Vector3 position)
    {
        var part = new SceneObject("part");
        part.Transform.Position = position;
        part.Add(new BoxCollider(new Vector3(0.4f, 0.4f, 0.1f)));
        return part.Add(new RigidBody { Mass = 12 });
    }
}
