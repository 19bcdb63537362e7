/*
 * Plays generated storms of window requests and checks the state they leave behind. Each storm
 * gets a fresh UI holding one registered and one scene-bound window of every kind, plus a pooled
 * one. Play takes moves from the script and passes them to Make, which turns a move into a window
 * request; the script receives Make as well, so that callbacks can issue further moves. Once the
 * UI has settled, AssertSound compares the windows with the hierarchy's own record.
 */
using CsCheck;
using Vantor.UI;
using Vantor.UI.Internal;
using Vantor.UI.PredefinedWindows;

namespace Vantor.Tests.UI;

/// <summary>
/// Throws random requests at windows of every kind, also from inside the callbacks of other requests.
/// </summary>
public sealed class WindowStormTests
{
    private const string SceneName = "Level";

    /// <summary>
    /// The first letter of the key decides some variants: an 's' marks the copy that lives in the
    /// scene, so renaming the prefixes in the key list would change what is tested.
    /// </summary>
    private static readonly Func<string, Window>[] kinds =
    [
        key => new StandardWindow { Key = key },
        key => new StandardWindow { Key = key, SupportsSimultaneousTransition = true, ShowTransitionTime = 0.1f },
        key => new ModalWindow { Key = key, AlternativeCanvas = "other" },
        key => new FreeWindow { Key = key },
        key => new HudWindow { Key = key, UseQueue = key[0] == 's', AlternativeCanvas = "other" },
        key => key[0] == 's' ? new Window { Key = key } : new ActivityWindow { Key = key },
    ];

    /// <summary>
    /// Static initializers run in textual order, so this must stay below the kinds it counts and
    /// above the moves that use it. Six kinds give kept0, scene0 up to scene5, and with "pooled" 13
    /// keys.
    /// </summary>
    private static readonly string[] keys =
        [.. Enumerable.Range(0, kinds.Length).SelectMany(kind => new[] { $"kept{kind}", $"scene{kind}" }), "pooled"];

    private static readonly Gen<StormMove<Verb>> moves = StormMove<Verb>.Of(
        [.. Enum.GetValues<Verb>(), Verb.Show, Verb.Show, Verb.Hide],
        keys,
        0, 0, 0, 1, 4, 20);

    private readonly StormScript<Verb> script = new();

    private enum Verb
    {
        Show,
        ShowAtOnce,
        Hide,
        HideAtOnce,
        Drop,
        Back,
        LoadOrUnload,
    }

    [Theory]
    [InlineData("")]
    [InlineData(TestUI.TwoCanvases + """ "disableInactiveCanvas": true, """)]
    public void The_windows_always_settle_with_every_request_answered_once_and_no_lock_held(string settings)
    {
        // The same storms on every run and machine; a failing one shrinks, and its printed seed replays it alone.
        for (ulong seed = 0; seed < 500; seed++)
        {
            // One thread is required, because the storms share the script field and the static
            // Core and Scenes.
            moves.Array[1, 40].Sample(
                storm =>
                {
                    using var ui = new TestUI(settings, Content);
                    Play(ui, storm);
                    ui.Settle();
                    AssertSound(ui);
                },
                seed: new PCG(1, seed).ToString(),
                iter: 1,
                threads: 1,
                print: storm => string.Join<StormMove<Verb>>('\n', storm));
        }
    }

    private static void Content(ResourceCatalog catalog) => catalog
        .AddTemplate("Pooled", root => root.Add(new ModalWindow { Key = "pooled", UseWindowPool = true }))
        .AddScene(SceneName, scene =>
        {
            var group = scene.Add("Windows").Add<WindowGroup>();
            foreach (var (kind, make) in kinds.Index())
                group.Owner.AddChild($"scene{kind}").Add(make($"scene{kind}"));
        });

    private void Play(TestUI ui, StormMove<Verb>[] storm)
    {
        foreach (var (kind, make) in kinds.Index())
            ui.Register(make($"kept{kind}"));
        Core.UI!.LoadAndRegisterWindow("Pooled");
        Scenes.Load(SceneName);
        ui.Step();

        script.Start(storm);
        while (script.TryNext(out var move))
        {
            if (move.Verb == Verb.LoadOrUnload)
                _ = Scenes.Get(SceneName) is { } scene ? Scenes.Unload(scene) : Scenes.Load(SceneName);
            else
                Make(move);
            // Loading or unloading is followed by exactly one frame, whatever the move asks for,
            // just as the setup steps once after its own load.
            ui.Step(move.Verb == Verb.LoadOrUnload ? 1 : move.FramesAfter);
        }
    }

    private void Make(StormMove<Verb> move)
    {
        var window = Core.UI!.GetWindow<Window>(move.Key);
        // Show goes to the registered window, while hiding and dropping go to its latest instance,
        // which may be a different object. The lookup gives null while the window's scene is
        // unloaded.
        if (move.Verb is not (Verb.Show or Verb.ShowAtOnce))
            window = window?.GetLastWindowInstance<Window>();
        // Back and LoadOrUnload end up as null here. Back is handled just below, but a
        // LoadOrUnload drawn inside a callback does nothing, since only Play changes scenes.
        Action<Action, Action>? request = (move.Verb, window) switch
        {
            (Verb.Show, not null) => window.Show,
            (Verb.ShowAtOnce, not null) => window.ShowWithoutTransition,
            (Verb.Hide, not null) => window.Hide,
            (Verb.HideAtOnce, not null) => window.HideWithoutTransition,
            (Verb.Drop, not null) => (done, _) => window.Drop(done),
            _ => null,
        };
        if (move.Verb == Verb.Back)
            Core.RequestBack();
        if (request is null)
            return;

        script.Request(move, request, Make);
    }

    private void AssertSound(TestUI ui)
    {
        var windows = Core.UI!.GetWindows<Window>();
        var visible = windows.Where(window => window.IsVisible).ToList();
        var focused = Core.UI!.GetCurrentFocusedWindow();

        Assert.Empty(ui.Errors);
        Assert.All(script.AnswerCounts, count => Assert.Equal(1, count));
        // Exactly one of the two must hold, so a window stuck between shown and hidden fails.
        Assert.All(windows, window => Assert.NotEqual(window.IsVisible, window.IsHidden));
        Assert.All(windows, window => Assert.Equal(window.IsVisible, window.Owner.IsActive));
        Assert.DoesNotContain(windows, window => window is { IsInstance: true, IsHidden: true });
        Assert.Equal(visible.ToHashSet(), ui.Hierarchy.VisibleWindows.ToHashSet());
        // The set comparison above catches missing or extra windows; this one checks the order, by
        // canvas first and then by sibling, so (0, 5) comes before (1, 0).
        Assert.Equal(
            ui.Hierarchy.VisibleWindows,
            visible.OrderBy(window => (window.Canvas!.SortingOrder, window.Transform.SiblingIndex)));
        Assert.Equal(visible.OfType<ModalWindow>().Any(), ui.Hierarchy.IsLockedByModal);
        Assert.Equal(visible.OfType<IFocusable>().Any(), focused is not null);
        Assert.All(windows.OfType<IFocusable>(), window => Assert.Equal(window == focused, window.IsFocused));
        Assert.True(focused is null or { IsVisible: true, IsEnabled: true });
        // Visible windows may be disabled only while a modal window holds the lock.
        Assert.True(ui.Hierarchy.IsLockedByModal || visible.All(window => window.IsEnabled));
    }
}
