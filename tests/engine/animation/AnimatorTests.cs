/*
 * Checks clips played by an animator on a small gun of nested objects: poses, interruption, events
 * and allocation. The constructor builds the gun with a turned root and a moved slide, so that a
 * clip that replaced the rest pose instead of adding to it would show. Clips are static and
 * shared, while the app, the objects and the list of heard events are new for each case.
 */
namespace Kessa.Tests;

public sealed class AnimatorTests : IDisposable
{
    private static readonly AnimationClip shot = new AnimationClip(1)
        .Move("Body/Slide", (0.5f, 0, 0, -2, Ease.Linear))
        .Turn("", (0.25f, -40, 0, 0))
        .Scale("Body/Slide", (0.25f, 3, 1, 1));

    /// <summary>
    /// The later event is added first, so the order heard must come from the times.
    /// </summary>
    private static readonly AnimationClip reload = new AnimationClip(1)
        .Move("Body/Slide", (0.5f, 0, 1, 0))
        .Event(1, "MagIn")
        .Event(0.25f, "MagOut");

    /// <summary>
    /// Field initialisers run before the constructor's body, so the app exists by the time the gun
    /// is made.
    /// </summary>
    private readonly TestApp app = new();
    private readonly List<string> heard = [];
    private readonly Animator animator;
    private readonly Transform slide;

    public AnimatorTests()
    {
        var gun = new SceneObject("gun");
        gun.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        slide = gun.AddChild("Body").AddChild("Slide").Transform;
        slide.LocalPosition = Vector3.One;
        gun.Add(new Ear(heard));
        animator = gun.Add<Animator>().AddState("shot", shot).AddState("reload", reload, "reload_speed");
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_trigger_plays_its_clip_from_the_rest_pose_and_back_to_it()
    {
        animator.SetTrigger("shot");

        app.Run(0.25f);
        // Halfway to the key at 0.5, the slide has gone half of -2 along Z, from 1 to 0.
        Near.Equal(new Vector3(1, 1, 0), slide.LocalPosition);
        Near.Equal(new Vector3(3, 1, 1), slide.LocalScale);
        Near.Equal(Quaternion.Euler(-40, 90, 0), animator.Transform.LocalRotation);

        // This makes 1.05 seconds in all, just past the clip's length of 1.
        app.Run(0.8f);
        AssertAtRest();
    }

    [Fact]
    public void Interrupted_clips_leave_no_trace_and_send_no_more_events()
    {
        foreach (var trigger in new[] { "shot", "shot", "reload", "shot" })
        {
            animator.SetTrigger(trigger);
            app.Run(0.3f);
            Assert.Equal(trigger, animator.CurrentState);
        }

        animator.SwitchedOn = false;

        AssertAtRest();
        // The reload got 0.3 seconds: enough for the event at 0.25, not for the one at 1.
        Assert.StartsWith("out", Assert.Single(heard));
    }

    [Theory]
    [InlineData(1, 1, "out 4", "in 16")]
    [InlineData(2, 0.25f, "out 8", "in 32")]
    [InlineData(100, 1, "out 1", "in 1")]
    public void Events_come_once_and_in_order_at_any_speed(float speed, float timeScale, string first, string second)
    {
        Time.Scale = timeScale;
        animator.SetFloat("reload_speed", speed);
        animator.SetTrigger("reload");

        // A sixteenth is exact in binary, so events fall on whole frames. At speed 2 and scale
        // 0.25 a frame moves the clip 1/32, which puts 0.25 at frame 8 and 1 at frame 32; at speed
        // 100 the first frame passes both.
        app.Step(50, 1 / 16f);

        Assert.Equal([first, second], heard);
    }

    [Fact]
    public void Repeated_shots_allocate_nothing()
    {
        animator.Owner.Add(new Trigger(animator));
        // The first frames may allocate for things made once, so they are not measured.
        app.Step(3);

        Assert.Equal(0, app.BytesAllocatedIn(frames: 30));
    }

    private void AssertAtRest()
    {
        Assert.Null(animator.CurrentState);
        Assert.Equal((Vector3.One, Vector3.One), (slide.LocalPosition, slide.LocalScale));
        Near.Equal(Quaternion.Euler(0, 90, 0), animator.Transform.LocalRotation);
    }

    /// <summary>
    /// The animator calls these methods by the names given in the clip's events; the frame number
    /// shows when.
    /// </summary>
    private sealed class Ear(List<string> heard) : Component
    {
        private void MagOut() => heard.Add($"out {Time.FrameCount}");

        private void MagIn() => heard.Add($"in {Time.FrameCount}");
    }

    private sealed class Trigger(Animator animator) : Component, IUpdatable
    {
        public void Update() => animator.SetTrigger("shot");
    }
}
