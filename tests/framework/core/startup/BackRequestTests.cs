/*
 * Checks that a back request ends at a single receiver: a window that handles it, else the current
 * state, else the window system, which hides the window. Each receiver writes its word into the
 * shared Probe.Journal, and comparing the whole journal with one word also catches a second
 * receiver.
 */
using Vantor.Kessa;
using Vantor.States;
using Vantor.UI;

namespace Vantor.Tests.Startup;

public class BackRequestTests
{
    private static readonly string config = $$"""
        {
          "UI": { "predefinedWindowsConfiguration": { "preloadedWindowsPrefabsPaths": [] } },
          "states": { "initialState": "A", "states": [{ "identifier": "A", "type": "{{typeof(ListeningState)}}" }] }
        }
        """;

    [Theory]
    [InlineData(true, true, "window")]
    [InlineData(false, true, "state")]
    [InlineData(false, false, "hidden")]
    public void Back_reaches_only_the_first_of_a_handling_window_the_state_and_the_window_system(
        bool windowHandlesIt, bool hasStates, string receiver)
    {
        // Without these two types there is no state to take the request, so it falls through to
        // the window system.
        Type[] states = hasStates ? [typeof(StateService), typeof(ListeningState)] : [];
        using var app = new TestCore(config, [typeof(PulsorHostService), typeof(UIService), .. states]);
        app.Run(1);
        var window = windowHandlesIt ? new ListeningWindow { Key = "a" } : new StandardWindow { Key = "a" };
        Core.UI!.RegisterWindow(Scenes.Persistent.Add("a").Add(window));
        window.Show();
        app.RunUntil(() => window.IsFocused);
        // Stands for the window system's own answer, as hiding is what it does with a request
        // nobody took.
        window.WillHide += () => Probe.Journal.Add("hidden");

        Core.RequestBack();
        app.Run(1);

        Assert.Equal([receiver], Probe.Journal);
    }

    private sealed class ListeningWindow : StandardWindow, IBackRequestHandler
    {
        public void ProcessBackRequest() => Probe.Journal.Add("window");
    }

    public sealed class ListeningState : State
    {
        public override void ProcessBackRequest() => Probe.Journal.Add("state");
    }
}
