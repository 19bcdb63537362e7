/*
 * Checks how an EffectGroup moves the effects below one UI element through show and hide
 * transitions. Every test starts from the same group, whose show takes one second and whose hide
 * takes two, and reads the position of a transition from probe effects. Requests made through
 * Answers leave a line such as "show ok" or "show failed", so comparing the list checks outcome,
 * number and order of the callbacks at once. Time passes only when a test runs or steps the app.
 */
using Vantor.Effects;
using Vantor.Tests.UI;
using Vantor.UI;

namespace Vantor.Tests.Effects;

public sealed class EffectGroupTests : IDisposable
{
    /// <summary>
    /// Tolerance for values read in mid-run, since time advances in whole frames and rarely lands
    /// on the exact moment.
    /// </summary>
    private const float Step = 0.03f;

    private readonly TestApp app = new();
    private readonly Answers answers = [];
    private readonly SceneObject root = new("Element");
    private readonly EffectGroup group;
    private readonly Effect effect;

    public EffectGroupTests()
    {
        // The unequal times matter: a hide covers half as much of the way per second as a show,
        // which lets a test tell whose pace is in use.
        group = new EffectGroup(root.Add<UIElement>()) { ShowTransitionTime = 1, HideTransitionTime = 2 };
        effect = Probe.AddEffect(root, ControlMode.Transition);
        app.Step();
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_hide_turns_a_show_round_and_goes_back_at_its_own_pace()
    {
        answers.Ask("show", group.PlayShowTransition);
        app.Run(0.6f);
        // One long frame of half a second moves the show by only about 0.1, from 0.6 to 0.7.
        // Counted in full, it would have finished the show.
        app.Step(secondsEach: 0.5f);

        answers.Ask("hide", group.PlayHideTransition);
        app.Run(1);
        // From 0.7 the hide takes off 1 / 2 = 0.5 in one second, leaving 0.2. The next half second
        // is worth 0.25, enough to reach 0.
        Assert.Equal(0.2f, Probe.ValueOf(effect), Step);
        app.Run(0.5f);

        Assert.Equal(["show failed", "hide ok"], answers);
        Assert.Equal(0, Probe.ValueOf(effect));
    }

    [Fact]
    public void A_show_runs_in_real_time_while_the_game_stands_still()
    {
        Time.Scale = 0;
        answers.Ask("show", group.PlayShowTransition);

        // Runs a little longer than the one second of the show, so the last frame is sure to reach
        // the end.
        app.Run(1.1f);

        Assert.Equal(["show ok"], answers);
    }

    [Fact]
    public void A_second_show_takes_over_the_first_s_answer_and_an_immediate_one_completes_it()
    {
        answers.Ask("first", group.PlayShowTransition);
        app.Run(0.2f);
        answers.Ask("second", group.PlayShowTransition);
        app.Run(0.2f);

        // Only 0.4 of the show has passed here, so the answer to "second" comes from the immediate
        // show. The first request gets no answer, neither ok nor failed.
        group.PlayImmediateShowTransition();

        Assert.Equal(["second ok"], answers);
        Assert.Equal(1, Probe.ValueOf(effect));
    }

    [Fact]
    public void An_immediate_show_fails_a_running_hide_and_leaves_every_effect_shown()
    {
        // A show does not move an effect in TransitionHide mode, but the hide below does. The
        // immediate show therefore has to put it back to 1 as well, or it would stay half hidden.
        var hideOnly = Probe.AddEffect(root.AddChild("Veil"), ControlMode.TransitionHide);
        group.PlayImmediateShowTransition();
        answers.Ask("hide", group.PlayHideTransition);
        app.Run(1);

        group.PlayImmediateShowTransition();
        // Lasts as long as a full hide, so a hide that was still running would move the probes off
        // 1.
        app.Run(2);

        Assert.Equal(["hide failed"], answers);
        Assert.Equal((1, 1), (Probe.ValueOf(effect), Probe.ValueOf(hideOnly)));
    }

    [Fact]
    public void Only_the_element_s_own_effects_of_the_right_mode_move_and_stopping_leaves_them_half_way()
    {
        // The nested object has a UIElement of its own, so the effect below it belongs to that
        // element and not to this group.
        var nested = root.AddChild("Nested").Add<UIElement>().Owner;
        Effect[] effects =
        [
            Probe.AddEffect(root.AddChild("Show"), ControlMode.TransitionShow),
            Probe.AddEffect(root.AddChild("Hide"), ControlMode.TransitionHide),
            Probe.AddEffect(root.AddChild("Own"), ControlMode.Independent, new BehaviourData()),
            Probe.AddEffect(nested.AddChild("Foreign"), ControlMode.Transition),
        ];
        answers.Ask("show", group.PlayShowTransition);
        app.Run(0.5f);

        group.StopTransition();
        app.Run(1);

        // Stopping answers ok, not failed, although the show got only half way.
        Assert.Equal(["show ok"], answers);
        // The show effect stays at 0.5, the hide effect stands at its shown state, the independent
        // one is at 0, and the foreign probe still has the NaN it was created with, which proves
        // that nothing touched it.
        Assert.Equal([0.5f, 1, 0, float.NaN], effects.Select(each => MathF.Round(Probe.ValueOf(each), 1)));

        // A hide moves the hide effects, and puts the show ones at their shown state.
        group.PlayHideTransition(null, null);
        app.Run(1);
        // The hide effect went from 1 to 0.5 in one of its two seconds, so a hide after a stop
        // starts from fully shown and not from where the show was left.
        Assert.Equal([1, 0.5f, 0, float.NaN], effects.Select(each => MathF.Round(Probe.ValueOf(each), 1)));
    }

    [Fact]
    public void An_effect_added_behind_one_the_group_already_plays_is_not_picked_up()
    {
        group.PlayShowTransition(null, null);
        app.Run(1.1f);
        // Added after the group has played its effects once. The late probe keeps its initial NaN,
        // while the known effect is half way through the hide.
        var late = Probe.AddEffect(root.AddChild("Late"), ControlMode.Transition);
        app.Step();

        group.PlayHideTransition(null, null);
        app.Run(1);

        Assert.Equal([0.5f, float.NaN], new[] { effect, late }.Select(each => MathF.Round(Probe.ValueOf(each), 1)));
    }

    [Fact]
    public void A_transition_that_ended_with_its_object_does_not_block_the_next_and_none_starts_on_a_destroyed_one()
    {
        group.PlayShowTransition(null, null);
        // Deactivating the object ends the running show; if the group still took it for running,
        // the next request would not complete.
        root.SetActive(false);
        root.SetActive(true);

        // With no duration, one step is enough to finish the show.
        group.ShowTransitionTime = 0;
        answers.Ask("revived", group.PlayShowTransition);
        app.Step();
        root.DestroyNow();
        // No step follows, so the refusal has to be answered within the call itself. It also
        // leaves the one warning counted below.
        answers.Ask("destroyed", group.PlayHideTransition);

        Assert.Equal(["revived ok", "destroyed failed"], answers);
        Assert.Single(app.Warnings);
    }
}
