/*
 * Plays random storms of moves against a fresh StatesApp and checks that the screen is usable once
 * everything has come to rest. Each storm goes from the generator through Play, which takes move
 * after move from the script and hands it to Make. Make gives itself to the script as the handler
 * of further moves, so it is also entered from inside the callbacks of window requests. When the
 * machine and the windows rest, AssertSound checks the errors, the answers and the state of the
 * windows.
 */
using CsCheck;
using Vantor.Tests.UI;
using Vantor.UI;
using static Vantor.Tests.States.StatesApp;

namespace Vantor.Tests.States;

/// <summary>
/// Throws random state switches and window requests at the machine, also from inside the callbacks of requests.
/// </summary>
public sealed class StateStormTests
{
    private static readonly string[] keys = ["s1", "s2", "m", "f"];

    /// <summary>
    /// A verb listed again is drawn more often: Show has 4 of the 15 entries, while Hide and the
    /// two plain switches have 2 each.
    /// </summary>
    private static readonly Gen<StormMove<Verb>> moves = StormMove<Verb>.Of(
        [.. Enum.GetValues<Verb>(), Verb.Show, Verb.Show, Verb.Show, Verb.Hide, Verb.SwitchToA, Verb.SwitchToB],
        keys,
        0, 0, 1, 4, 10, 30);

    private readonly StormScript<Verb> script = new();

    private enum Verb
    {
        SwitchToA,
        SwitchToB,
        ShowLoadingAndSwitch,
        Reload,
        Show,
        ShowAtOnce,
        Hide,
        HideAtOnce,
        Back,
    }

    [Fact]
    public void After_every_switch_the_loading_window_is_gone_and_the_screen_takes_input()
    {
        // The same storms on every run and machine; a failing one is printed with the seed that replays it alone.
        for (ulong seed = 0; seed < 150; seed++)
        {
            // One storm of 1 to 30 moves per seed, on a single thread because Core and the Story
            // are static and storms side by side would disturb each other.
            moves.Array[1, 30].Sample(
                storm =>
                {
                    using var app = new StatesApp();
                    app.Settle();
                    Play(app, storm);
                    app.RunUntil(() => !Core.States!.IsSwitchingState && IsAtRest);
                    AssertSound(app);
                },
                seed: new PCG(1, seed).ToString(),
                iter: 1,
                threads: 1,
                print: storm => string.Join<StormMove<Verb>>('\n', storm));
        }
    }

    private static Hierarchy Hierarchy => ((UIService)Core.UI!).Hierarchy;

    /// <summary>
    /// The end of a switch is not enough to judge the screen, as window commands may still be
    /// queued or a transition may still be running.
    /// </summary>
    private static bool IsAtRest => Hierarchy.CommandWorker is { IsLocked: false, CurrentTask: null, Tasks.Count: 0 }
        && Core.UI!.GetWindows<Window>().All(window => window is { IsInTransition: false });

    private static void Register(Window window) =>
        Core.UI!.RegisterWindow(Scenes.Persistent.Add(window.Key).Add(window));

    private void Play(StatesApp app, StormMove<Verb>[] storm)
    {
        Register(new StandardWindow { Key = "s1" });
        Register(new StandardWindow { Key = "s2", ShowTransitionTime = 1 });
        Register(new ModalWindow { Key = "m" });
        Register(new FreeWindow { Key = "f" });

        script.Start(storm);
        while (script.TryNext(out var move))
        {
            Make(move);
            app.Step(move.FramesAfter);
        }
    }

    private void Make(StormMove<Verb> move)
    {
        switch (move.Verb)
        {
            case Verb.SwitchToA:
                Core.States!.SwitchState("A");
                return;
            case Verb.SwitchToB:
                Core.States!.SwitchState("B");
                return;
            case Verb.ShowLoadingAndSwitch:
                // As a state does that puts the loading window up itself before it leaves.
                script.Request(move, Loading.Show, Make);
                // Picks the other state, so that this is a real change and not a switch into the
                // current one; with no current state it picks A.
                Core.States!.SwitchState(Core.States.CurrentState?.Identifier == "A" ? "B" : "A");
                return;
            case Verb.Reload:
                Core.States!.ReloadCurrentState();
                return;
            case Verb.Back:
                Core.RequestBack();
                return;
        }

        var window = Core.UI!.GetWindow<Window>(move.Key)!;
        // Just the window verbs get this far, and the last arm stands for HideAtOnce. A new verb
        // without a case of its own above would silently hide a window.
        Action<Action, Action> request = move.Verb switch
        {
            Verb.Show => window.Show,
            Verb.ShowAtOnce => window.ShowWithoutTransition,
            Verb.Hide => window.Hide,
            _ => window.HideWithoutTransition,
        };
        script.Request(move, request, Make);
    }

    private void AssertSound(StatesApp app)
    {
        var visible = Core.UI!.GetWindows<Window>().Where(window => window.IsVisible).ToList();

        // A storm may well ask for a switch during a switch, so that refusal is the one error
        // allowed.
        Assert.All(app.Errors, error => Assert.Contains("because is currently in state switching progress", error));
        // A request has two callbacks, and exactly one answer must come through them: none would
        // leave a caller waiting, two would run its moves twice.
        Assert.All(script.AnswerCounts, count => Assert.Equal(1, count));
        Assert.True(Loading.IsHidden, "The loading window is still up.");
        Assert.Equal(visible.OfType<ModalWindow>().Any(), Hierarchy.IsLockedByModal);
        // While a modal window holds the lock the windows beneath it may be disabled; without the
        // lock each visible window has to take input.
        Assert.True(Hierarchy.IsLockedByModal || visible.All(window => window.IsEnabled), "A window takes no input.");
        Assert.True(Core.UI!.GetCurrentFocusedWindow() is null or { IsEnabled: true }, "The focused window is disabled.");
    }
}
