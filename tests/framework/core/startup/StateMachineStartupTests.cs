/*
 * Checks the order in which starting and stopping the core moves the state machine, and that the
 * core's scene is replaced once it has been unloaded. TellingState and the listeners write into
 * Probe.Journal. States are entered and left over several frames, so the tests run the application
 * until the state or the stop has been reached.
 */
using Vantor.Kessa;
using Vantor.States;

namespace Vantor.Tests.Startup;

/// <summary>How the facade's start and stop take the state machine along.</summary>
public class StateMachineStartupTests
{
    private static readonly string config = $$"""
        {
          "servicesFacade": { "initializeCoreAutomatically": false },
          "states": { "initialState": "A", "states": [{ "identifier": "A", "type": "{{typeof(TellingState)}}" }] }
        }
        """;

    private readonly List<string> journal = Probe.Journal;

    [Fact]
    public void The_start_is_announced_with_the_initial_state_asked_for_and_not_yet_entered()
    {
        using var app = new TestCore(config, typeof(PulsorHostService), typeof(StateService), typeof(TellingState));
        // Records IsStarted at the moment of the announcement: the machine already runs, while "A
        // entered" comes later.
        Core.InitializationSucceeded += () => journal.Add($"succeeded, machine started {States.IsStarted}");

        Core.Initialize(_ => journal.Add("called back"));
        app.RunUntil(() => States.CurrentState?.Identifier == "A");

        Assert.Equal(["succeeded, machine started True", "called back", "A entered"], journal);
    }

    [Fact]
    public void The_stop_takes_the_state_machine_out_of_its_state_before_the_services_stop()
    {
        using var app = new TestCore(
            config, typeof(PulsorHostService), typeof(StateService), typeof(TellingState), typeof(Plain));
        Core.Initialize();
        app.RunUntil(() => States.CurrentState?.Identifier == "A");
        // Drops the entry made on entering, so that the journal holds the stop alone.
        journal.Clear();

        var isStopped = false;
        Core.Deinitialize(() => isStopped = true);
        app.RunUntil(() => isStopped);

        // Plain stops after the exit, so a state can still use the services while it is being
        // left.
        Assert.Equal(["A exited", "-Plain"], journal);
    }

    [Fact]
    public void The_scene_of_the_services_is_made_anew_after_it_was_unloaded()
    {
        using var app = new TestCore("{}");
        var first = Core.Scene;

        Scenes.Unload(first);
        // Gives the unloading frames in which to finish before the scene is asked for again.
        app.Step(2);

        Assert.False(first.IsLoaded);
        Assert.NotSame(first, Core.Scene);
        Assert.Equal((true, "Core"), (Core.Scene.IsLoaded, Core.Scene.Name));
    }

    /// <summary>
    /// Looked up on each use, because the service exists only once a start has made it.
    /// </summary>
    private static IStateService States => Core.GetService<IStateService>()!;

    public sealed class TellingState : State
    {
        public TellingState()
        {
            // Identifier is read when the event fires, not in the constructor, where the name from
            // the configuration may not have been set yet.
            Entered += _ => Probe.Journal.Add($"{Identifier} entered");
            Exited += _ => Probe.Journal.Add($"{Identifier} exited");
        }
    }
}
