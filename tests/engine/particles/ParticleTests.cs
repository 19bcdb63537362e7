/*
 * Checks particle systems by stepping an app and reading particle counts and quads. A system wakes
 * as soon as Create adds it but emits in the next step, so tests can still place it or change the
 * time scale. Particles do not age in the step that emits them, which is why some tests step one
 * frame more than the time they want. Long lifetimes keep particles from expiring where only
 * births or positions matter.
 */
namespace Kessa.Tests;

public sealed class ParticleTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_burst_leaves_in_a_cone_from_where_its_object_was_put_after_waking()
    {
        var system = Create(new() { Burst = 50, Speed = 2, Shape = ParticleShape.Cone(20) });
        (system.Transform.Position, system.Transform.EulerAngles) = (new(0, 5, 0), new(0, 90, 0));

        // The first step emits and the other 30 cover half a second, so a speed of 2 gives a
        // distance of 1.
        app.Step(31);

        var ways = Quads(system).Select(quad => quad.Center - system.Transform.Position).ToList();
        Assert.Equal(50, ways.Count);
        Assert.All(ways, way => Assert.Equal(1, way.Length(), 1e-3f));
        // The system's forward now points along x. The least x must not fall below the cosine of
        // 20 degrees, or a particle has left the cone, and must fall below that of 15, or the cone
        // is not filled.
        Assert.InRange(ways.Min(way => way.X), float.CosPi(20 / 180f), float.CosPi(15 / 180f));
    }

    [Theory]
    [InlineData(false, 3 + 10)]
    [InlineData(true, 3 * 3 + 25)]
    public void A_run_emits_its_burst_and_its_rate_and_may_loop(bool loops, int born)
    {
        var system = Create(new() { Burst = 3, Rate = 10, Duration = 1, Loops = loops, Lifetime = 9 });

        // This makes 2.5 seconds. A single run gives its burst of 3 and 10 more within its one
        // second; a looping one starts three bursts and emits 10 * 2.5 = 25 besides.
        app.Step(40, 1 / 16f);

        Assert.Equal(born, system.Count);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 7)]
    public void Particles_fall_down_the_world_and_stay_behind_or_follow(bool follows, float x)
    {
        var system = Create(new() { Burst = 1, Lifetime = 9, Gravity = 10, Drag = 20, FollowsSystem = follows });
        // Turned on its side, so gravity applied in the system's own space would pull along x.
        system.Transform.EulerAngles = new Vector3(0, 0, 90);
        app.Step();

        system.Transform.Position = new Vector3(7, 0, 0);
        app.Run(2);

        // Drag limits the fall to 10 / 20 = 0.5 per second, about 1 in two seconds; the tolerance
        // covers the slower start.
        Near.Equal(new Vector3(x, -1, 0), system.QuadAt(0).Center, 0.05f);
    }

    [Fact]
    public void Looks_follow_the_life_on_scaled_time()
    {
        var system = Create(new()
        {
            Burst = 1,
            Size = 2,
            Aspect = 0.5f,
            Roll = 10,
            Spin = 100,
            Colors = [Color.Red],
            SizeOverLife = Curve.Linear(1, 3),
            AlphaOverLife = Curve.Through((0, 0), (0.125f, 1), (0.625f, 0)),
        });
        Time.Scale = 0.5f;

        // Eight frames of ageing at half speed make 0.25 seconds, a quarter of the life. Height is
        // 2 * 1.5 = 3 and width half of it, roll is 10 + 100 * 0.25 = 35, and alpha has fallen
        // from 1 at 0.125 to 0.75.
        app.Step(9, 1 / 16f);

        Assert.Equal(new ParticleQuad(default, new Vector2(1.5f, 3), 35, Color.Red.WithAlpha(0.75f)), system.QuadAt(0));
    }

    [Fact]
    public void Play_stop_and_clear_reach_the_systems_below()
    {
        var style = new ParticleStyle { Burst = 2, Duration = 0.5f, Loops = true, Lifetime = 9 };
        var flash = new SceneObject("flash").Add(new ParticleSystem(style) { PlaysOnWake = false });
        var sparks = flash.Owner.AddChild("sparks").Add(new ParticleSystem(style) { PlaysOnWake = false });
        app.Step();
        Assert.Equal(0, ParticleSystem.Visible.Count);

        for (var shot = 0; shot < 2; shot++)
        {
            // Playing again adds a second burst and keeps the first, so each system reaches 4.
            // Only the parent is told, and the child has to follow.
            flash.Play();
            app.Step();
        }

        flash.Stop();
        // Twice the duration: a loop that had not stopped would have added more bursts.
        app.Run(1);
        Assert.Equal((4, 4), (flash.Count, sparks.Count));

        flash.Clear();
        app.Step();
        Assert.Equal(0, ParticleSystem.Visible.Count);
    }

    [Fact]
    public void Deactivating_drops_the_particles_and_activating_plays_again()
    {
        var system = Create(new() { Burst = 5 });
        app.Step();

        system.Owner.SetActive(false);
        // Playing while inactive must do nothing; otherwise the count after activation could be
        // 10.
        system.Play();
        Assert.Equal(0, ParticleSystem.Visible.Count);
        system.Owner.SetActive(true);
        app.Step();

        Assert.Equal(5, system.Count);
    }

    [Fact]
    public void An_effect_destroys_itself_only_when_its_last_system_has_run_out()
    {
        var effect = new SceneObject("hit");
        // Its own particle is gone after 0.1 seconds, but the flag has to wait for the child's,
        // which lasts a whole second.
        effect.Add(new ParticleSystem(new() { Burst = 1, Lifetime = 0.1f }) { DestroysWhenFinished = true });
        effect.AddChild("dust").Add(new ParticleSystem(new() { Burst = 1, Lifetime = 1 }));

        app.RunUntil(() => !effect.IsAlive);

        Assert.InRange(Time.Now, 1, 1.1);
    }

    [Fact]
    public void A_steady_stream_allocates_nothing()
    {
        Create(new() { Rate = 100, Duration = 1, Loops = true, Colors = [Color.Red, Color.White], MixesColors = true });
        // Lets births and deaths balance first, so that buffers have stopped growing before the
        // measurement.
        app.Run(2);

        Assert.Equal(0, app.BytesAllocatedIn(frames: 120));
    }

    private static ParticleSystem Create(ParticleStyle style) =>
        new SceneObject("effect").Add(new ParticleSystem(style));

    /// <summary>
    /// QuadAt runs only when the sequence is enumerated, so take a list before the system steps
    /// again.
    /// </summary>
    private static IEnumerable<ParticleQuad> Quads(ParticleSystem system) =>
        Enumerable.Range(0, system.Count).Select(system.QuadAt);
}
