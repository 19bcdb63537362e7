/*
 * Checks when components wake, start, update, get disabled and are destroyed, and how messages
 * reach them by name. Witness components write their name and each callback to the shared notes,
 * and their On table lets a test act in the middle of one. Expect compares the notes and then
 * clears them, so each call covers only what happened since the one before. Waking and enabling
 * happen at once, while start and update wait for a step.
 */
namespace Kessa.Tests;

public sealed class ComponentTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly List<string> notes = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_component_wakes_when_first_active_and_starts_once_before_its_first_update()
    {
        var owner = new SceneObject("a");
        owner.SetActive(false);
        // Added to an inactive object, the component stays silent even through a frame.
        var witness = owner.Add(new Witness(notes));
        app.Step();
        Expect("");

        owner.SetActive(true);
        Expect("a awake, a enable");
        app.Step();
        Expect("a start, a update, a late");

        // Switching off and on again repeats neither awake nor start, and the frame in between
        // brings no update.
        witness.SwitchedOn = false;
        app.Step();
        witness.SwitchedOn = true;
        app.Step();
        Expect("a disable, a enable, a update, a late");
    }

    [Fact]
    public void Destruction_waits_for_the_frames_end_and_takes_the_branch()
    {
        var parent = new SceneObject("parent");
        var child = parent.AddChild("child").Add(new Witness(notes));
        var sleeper = parent.AddChild("sleeper");
        sleeper.SetActive(false);
        // This one never woke, so it must vanish without a disable or destroy note.
        sleeper.Add(new Witness(notes));
        app.Step();
        notes.Clear();

        parent.Destroy();
        // Asking twice must not destroy twice. Until the step ends the branch still exists and
        // gets its last update.
        parent.Destroy();
        Assert.True(child.Exists());
        app.Step();

        Expect("child update, child late, child disable, child destroy");
        Assert.All<EngineObject>([parent, child, child.Transform, sleeper], each => Assert.False(each.Exists()));
        Assert.Empty(Scenes.AllObjects);
    }

    [Fact]
    public void A_component_removed_in_mid_update_is_skipped_and_a_new_one_waits_for_its_start()
    {
        var first = new SceneObject("a").Add(new Witness(notes));
        var second = new SceneObject("b").Add(new Witness(notes));
        app.Step();
        notes.Clear();
        // Runs after a has noted its update and before b has had its turn. Thus b is torn down
        // without updating, while c wakes at once but gets no start or update in this frame.
        first.On["update"] = () =>
        {
            second.Owner.DestroyNow();
            new SceneObject("c").Add(new Witness(notes));
        };

        app.Step();

        Expect("a update, b disable, b destroy, c awake, c enable, a late");
    }

    [Fact]
    public void A_child_that_its_parent_hides_on_being_disabled_leaves_play()
    {
        var parent = new SceneObject("parent").Add(new Witness(notes));
        var child = parent.Owner.AddChild("child").Add(new Witness(notes));
        // Changes the child while its parent's deactivation is still under way; the child must be
        // disabled exactly once and get no update afterwards.
        parent.On["disable"] = () => child.Owner.SetActive(false);
        notes.Clear();

        parent.Owner.SetActive(false);
        app.Step();

        Expect("parent disable, child disable");
    }

    [Fact]
    public void A_child_that_its_waking_parent_lets_go_wakes_too()
    {
        // A template wakes its objects only after this function has built them, so the awake
        // action is in place in time. The child leaves the tree while its parent wakes and must
        // not be forgotten.
        new Template("parent", root =>
        {
            var child = root.AddChild("child").Add(new Witness(notes));
            root.Add(new Witness(notes)).On["awake"] = () => child.Transform.SetParent(null);
        }).Instantiate();

        Assert.Contains("child enable", notes);
    }

    [Fact]
    public void A_message_calls_a_private_method_on_the_named_object_or_warns()
    {
        new SceneObject("Proxy").Add(new Receiver(notes));

        Messages.Send("Proxy", "Answer", "yes");
        // Neither a method that Receiver does not declare nor an unknown object may throw; each
        // leaves one warning.
        Messages.Send("Proxy", "DestroyComponent", "");
        Messages.Send("Nobody", "Answer", "no");

        Expect("yes");
        Assert.Equal(2, app.Warnings.Count());
    }

    private void Expect(string expected)
    {
        Assert.Equal(expected, string.Join(", ", notes));
        notes.Clear();
    }

    private sealed class Receiver(List<string> notes) : Component
    {
        /// <summary>
        /// Found by its name at run time, so renaming it breaks the message although no code calls
        /// it directly.
        /// </summary>
        private void Answer(string text) => notes.Add(text);
    }
}
