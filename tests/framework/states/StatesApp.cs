/*
 * Builds the application that the state tests run against and records what happens in it. The
 * constructor pastes the flags of a test into a JSON configuration, in front of fixed members, so
 * each fragment has to end with a comma. AddContent supplies the scenes and window templates named
 * there, and the state classes below write their hooks into the static Story. A test makes its
 * requests through Core.States and calls Settle to let them end and to take the lines written
 * since the last call. A state type appears both in the configuration and in the list of types
 * passed to the base class.
 */
using System.Collections;
using Vantor.Kessa;
using Vantor.States;
using Vantor.UI;
using Vantor.UI.PredefinedWindows;

namespace Vantor.Tests.States;

/// <summary>A machine with the states A, B and C, the substates Sub and activity, and the predefined windows.</summary>
/// <param name="states">Further members of the node "states", each followed by a comma.</param>
/// <param name="nodes">Further nodes of the configuration, each followed by a comma.</param>
internal sealed class StatesApp(
    string a = "", string b = "", string sub = "", string initial = "A", string states = "", string nodes = "",
    string subKey = "Sub")
    : TestCore(
    $$"""
    {
      {{nodes}}
      "UI": { "predefinedWindowsConfiguration": { "preloadedWindowsPrefabsPaths": ["Loading", "Activity"] } },
      "states": { {{states}}
        "initialState": "{{initial}}",
        "states": [
          { {{a}} "identifier": "A", "type": "{{typeof(A).FullName}}", "scenes": ["Shared", "OnlyA"] },
          { {{b}} "identifier": "B", "type": "{{typeof(B).FullName}}", "scenes": ["OnlyB", "Shared"] },
          { "identifier": "C", "type": "{{typeof(Forwarding).FullName}}" },
          { "identifier": "D", "type": "{{typeof(Hooked).FullName}}" },
          { "identifier": "NoState", "type": "{{typeof(StatesConfig).FullName}}" }
        ],
        "subStates": [
          { {{sub}} "key": "{{subKey}}", "type": "{{typeof(Sub).FullName}}", "scenes": ["OnlySub"] },
          { "key": "activity", "type": "Vantor.ActivitySubstate" }
        ]
      }
    }
    """,
    [
        typeof(PulsorHostService), typeof(StateService), typeof(UIService), typeof(ActivityService),
        typeof(A), typeof(B), typeof(Forwarding), typeof(Hooked), typeof(Sub),
    ],
    AddContent)
{
    /// <summary>
    /// The Story outlives each app because it is static, so it is cleared whenever static state is
    /// reset; otherwise lines of one test could show up in the next.
    /// </summary>
    static StatesApp() => StaticState.OnReset(Story.Clear);

    /// <summary>The hooks that ran and the scenes that loaded, in order.</summary>
    public static List<string> Story { get; } = [];

    /// <summary>
    /// Runs from the bottom to the top: "A Sub" means that Sub was entered on top of A.
    /// </summary>
    public static string Stack => string.Join(' ', Core.States!.StateStack.Select(state => state.Identifier));

    /// <summary>
    /// Sorted by name, so the order of loading does not show; Except also merges scenes of the same
    /// name. With B active the result is "OnlyB Shared".
    /// </summary>
    public static string LoadedScenes =>
        string.Join(' ', Scenes.Loaded.Select(scene => scene.Name).Except(["Main", "Core"]).Order());

    public static IWindow Loading => Core.UI!.GetWindow<LoadingWindow>()!;

    /// <summary>Lets switches and transitions end, and begins a new story.</summary>
    public List<string> Settle()
    {
        // A fixed span, longer than the transition time of 1 that the slow test windows use. A
        // switch that needs more fails here and not in some later assertion.
        Run(2);
        Assert.False(Core.States!.IsSwitchingState);
        // Copied first, because clearing empties the very list that Story returns.
        var story = Story.ToList();
        Story.Clear();
        return story;
    }

    private static void AddContent(ResourceCatalog catalog)
    {
        foreach (var name in (string[])["Shared", "OnlyA", "OnlyB", "OnlySub"])
            catalog.AddScene(name, _ => Story.Add($"+{name}"));
        catalog.AddTemplate("Loading", root => root.Add(new LoadingWindow { Key = "Loading" }));
        catalog.AddTemplate("Activity", root => root.Add(new ActivityWindow { Key = "Activity" }));
    }
}

internal abstract class Narrator : State
{
    protected Narrator()
    {
        // Identifier is read when an event comes and not here, so the constructor does not depend
        // on its being set yet.
        Destroyed += () => Tell("destroyed");
        Loaded += () => Tell("loaded");
        Unloaded += () => Tell("unloaded");
        Entered += other => Tell($"entered from {other?.Identifier}");
        Exited += other => Tell($"exited to {other?.Identifier}");
        Activated += _ => Tell("activated");
        Deactivated += _ => Tell("deactivated");
    }

    public override IEnumerator ProcessLoad()
    {
        // Waiting one step makes loading span more than a single call, so "prepared" cannot appear
        // at once.
        yield return null;
        Tell("prepared");
    }

    private void Tell(string what) => StatesApp.Story.Add($"{Identifier} {what}");
}

internal sealed class A : Narrator;

internal sealed class B : Narrator;

internal sealed class Forwarding : State
{
    protected override void OnEntered(State? previousState) => Core.States!.SwitchState<B>();
}

/// <summary>Tells of its entry and exit hooks rather than its events, and of its creation.</summary>
internal sealed class Hooked : State
{
    public Hooked() => Created += () => StatesApp.Story.Add("D created");

    protected override void OnEntered(State? previousState) => StatesApp.Story.Add("D on entered");

    protected override void OnEnter(State? previousState) => StatesApp.Story.Add("D on enter");

    protected override void OnExited(State? nextState) => StatesApp.Story.Add("D on exited");

    protected override void OnExit(State? nextState) => StatesApp.Story.Add("D on exit");
}

internal sealed class Sub : SubState
{
    /// <summary>
    /// Just the abort is told here; tests that need the other events of Sub subscribe to them
    /// themselves.
    /// </summary>
    public override void Aborted() => StatesApp.Story.Add("Sub aborted");
}
