/*
 * Pins down what one frame of the engine does and in what order, how time is capped and scaled,
 * and what pausing, quitting, exceptions and a restart do to components. Most checks set up
 * objects that write to a shared list, clear it of the notes from setting up, step the app and
 * compare the list. Reactions hung on a witness look at the engine's state in the middle of a
 * frame.
 */
using System.Collections;

namespace Kessa.Tests;

public class FrameTests
{
    private readonly List<string> notes = [];

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        using var app = new TestApp(setup => setup with
        {
            Renderer = new NotingRenderer(notes),
            Resources = new ResourceCatalog().AddScene("Range", _ => notes.Add("scene")),
        });
        var witness = new SceneObject("a").Add(new Witness(notes));
        witness.Owner.Add<RigidBody>().Velocity = Vector3.UnitX;
        // Physics leaves no note, so its place is shown by position: the body is still at 0 in
        // start and has moved by update.
        witness.On["start"] = () => Assert.Equal(0, witness.Transform.Position.X);
        witness.On["update"] = () => Assert.True(witness.Transform.Position.X > 0);
        witness.Owner.Add(new EventEar(notes));
        witness.Owner.Add<Animator>().AddState("go", new AnimationClip(1).Event(0, "Hear")).SetTrigger("go");
        Tweens.To(() => 0f, _ => notes.Add("tween"), 1, 1);
        witness.StartRoutine(Steps());
        // Destroying and loading are asked for before the step, yet the scene comes at the head of
        // the frame and the object lives through to its end.
        witness.Owner.Destroy();
        Scenes.Load("Range");
        // Drops the notes of awake and enable, which came as the witness was added.
        notes.Clear();

        app.Step();

        Assert.Equal(
            "scene, a start, a update, routine, tween, animator, a late, draw, frame's end, a disable, a destroy",
            string.Join(", ", notes));

        IEnumerator Steps()
        {
            // The routine runs up to here as soon as it is started, so the frame under test
            // resumes it just below.
            yield return null;
            notes.Add("routine");
            yield return Wait.EndOfFrame;
            notes.Add("frame's end");
        }
    }

    [Fact]
    public void A_hitch_is_capped_and_a_new_time_scale_counts_from_the_next_frame()
    {
        using var app = new TestApp();
        var seen = new List<float>();
        var witness = new SceneObject("a").Add(new Witness(notes));
        witness.On["update"] = () => Time.Scale = 0.5f;
        witness.On["late"] = () => seen.Add(Time.Delta);

        app.Step(2, secondsEach: 3);

        // Each 3-second frame is cut to 0.1. The scale set in the first update leaves that frame's
        // delta alone and halves the next one; only the time since startup counts the full 6
        // seconds.
        Assert.Equal([0.1f, 0.05f], seen);
        Assert.Equal(0.15, Time.Now, 1e-6);
        Assert.Equal(0.2, Time.UnscaledNow, 1e-6);
        Assert.Equal(6, Time.SinceStartup);
    }

    [Fact]
    public void An_exception_in_one_callback_is_logged_and_the_frame_goes_on()
    {
        using var app = new TestApp { ExpectsExceptions = true };
        new SceneObject("a").Add(new Witness(notes)).On["update"] = () => throw new IOException("jammed");
        new SceneObject("b").Add(new Witness(notes));

        app.Step();

        // The last four notes leave out those of awake, enable and start.
        Assert.Equal(["a update", "b update", "a late", "b late"], notes[^4..]);
        Assert.Contains("jammed", Assert.Single(app.Logged(LogLevel.Exception)));
        app.ExpectsExceptions = false;
        // Without the allowance, the test app lets the exception out of Step, which is also how an
        // assertion that fails inside a callback reaches its test.
        Assert.Throws<IOException>(() => app.Step());
    }

    [Fact]
    public void Components_in_play_hear_of_each_pause_and_of_the_quit_once()
    {
        using var app = new TestApp();
        new SceneObject("a").Add(new Witness(notes));
        // Switched off from the start, this one must hear nothing.
        new SceneObject("off").Add(new Witness(notes) { SwitchedOn = false });
        notes.Clear();

        app.Engine.SetPaused(true);
        app.Engine.SetPaused(true);
        app.Engine.SetPaused(false);
        app.Engine.Quit();
        app.Engine.Quit();

        Assert.Equal(["a pause", "a resume", "a quit"], notes);
    }

    [Fact]
    public void A_new_application_inherits_nothing_from_the_last()
    {
        using var app = new TestApp();
        var firstDraw = Rng.Range(0f, 1f);
        var old = new SceneObject("old");
        // Nine nulls make a routine that waits nine frames, so it is still running when the app is
        // killed.
        old.Add(new Witness(notes)).StartRoutine(new object?[9].GetEnumerator());
        old.Add(new BoxCollider(Vector3.One));
        old.Add<RigidBody>();
        old.Add(new ParticleSystem(new ParticleStyle { Burst = 1 }));
        var tween = old.Transform.TweenScale(2, 9);
        app.Step();
        Time.Scale = 0;
        notes.Clear();

        app.KillAndRestart();
        app.Step();

        // Not even disable, destroy or quit is heard: a kill gives the old components no farewell.
        Assert.Empty(notes);
        Assert.Empty(Scenes.AllObjects);
        Assert.False(tween.IsRunning);
        // The same first draw shows that the random numbers start again from their seed.
        Assert.Equal((1, 1, firstDraw), (Time.Scale, Time.FrameCount, Rng.Range(0f, 1f)));
        Assert.Equal(
            [0, 0, 0, 0, 0],
            [Routines.Count, Tweens.Count, Physics.BodyCount, Physics.ColliderCount, ParticleSystem.Visible.Count]);
    }

    [Fact]
    public void Load_hooks_run_in_their_order_once_the_first_scene_is_there()
    {
        using var app = new TestApp(setup => setup with
        {
            Types = [typeof(Hooks)],
            FirstScene = "Boot",
            Resources = new ResourceCatalog().AddScene("Boot", scene => scene.Add("scene")),
        });

        Assert.Equal("scene early late", Scenes.Active.Roots[0].Name);
    }

    /// <summary>
    /// The later hook is declared first, so the order in the name must come from the attribute.
    /// Both need the scene's root object to be there.
    /// </summary>
    private static class Hooks
    {
        [LoadHook(Order = 1)]
        private static void Late() => Scenes.Active.Roots[0].Name += " late";

        [LoadHook]
        private static void Early() => Scenes.Active.Roots[0].Name += " early";
    }

    private sealed class NotingRenderer(List<string> notes) : IRenderer
    {
        public void Draw() => notes.Add("draw");
    }

    private sealed class EventEar(List<string> notes) : Component
    {
        private void Hear() => notes.Add("animator");
    }
}
