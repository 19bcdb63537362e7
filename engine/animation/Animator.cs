namespace Kessa;

/// <summary>
/// Plays one clip at a time on scaled time. A trigger enters its state from the start, whatever was playing; when the
/// clip is over the objects are back at rest.
/// </summary>
public sealed class Animator : Component, IAnimated
{
    private readonly Dictionary<string, State> states = [];
    private readonly Dictionary<string, float> floats = [];
    private State? triggered;
    private State? current;
    private float time;
    private int nextEvent;

    /// <summary>The trigger of the state that is playing; none at rest.</summary>
    public string? CurrentState => current?.Trigger;

    /// <param name="speedFloat">Names the float that the clip's speed is multiplied by.</param>
    public Animator AddState(string trigger, AnimationClip clip, string? speedFloat = null)
    {
        states.Add(trigger, new State(trigger, clip, speedFloat));
        return this;
    }

    /// <summary>Enters a state later in this frame. Of several triggers in a frame the last counts.</summary>
    public void SetTrigger(string trigger)
    {
        if (states.TryGetValue(trigger, out var state))
            triggered = state;
        else
            EngineLog.Warning($"{this} has no trigger \"{trigger}\".");
    }

    public void SetFloat(string name, float value) => floats[name] = value;

    /// <summary>A float that was never set is 1.</summary>
    public float GetFloat(string name) => floats.GetValueOrDefault(name, 1);

    void IAnimated.Animate()
    {
        if (triggered is { } next)
            Enter(next);
        if (current is not { } state || Time.Delta == 0)
            return;

        time += Time.Delta * (state.SpeedFloat is null ? 1 : Math.Max(GetFloat(state.SpeedFloat), 0));
        for (var i = 0; i < state.Poses.Length; i++)
            state.Clip.Tracks[i].Apply(state.Poses[i], time);
        SendDueEvents(state);
        if (time >= state.Clip.Duration)
            Leave();
    }

    protected override void OnDisable()
    {
        triggered = null;
        Leave();
    }

    private void Enter(State state)
    {
        Leave();
        (triggered, time, nextEvent) = (null, 0, 0);
        for (var i = 0; i < state.Poses.Length; i++)
            state.Poses[i] = RestPose.Of(state.Poses[i].Transform ?? Find(state.Clip.Tracks[i].Path));
        current = state;
    }

    private void Leave()
    {
        for (var i = 0; i < current?.Poses.Length; i++)
            current.Clip.Tracks[i].Restore(current.Poses[i]);
        current = null;
    }

    private void SendDueEvents(State state)
    {
        var events = state.Clip.Events;
        while (current == state && nextEvent < events.Count && events[nextEvent].Time <= time)
        {
            var method = events[nextEvent++].Method;
            if (!Messages.Send(Owner, method))
                EngineLog.Warning($"Animation event {method} on \"{Owner}\" has no receiver.");
        }
    }

    private Transform Find(string path) => (path == "" ? Owner : Owner.FindChild(path))?.Transform
        ?? throw new InvalidOperationException($"{this} has no \"{path}\" to animate.");

    private sealed record State(string Trigger, AnimationClip Clip, string? SpeedFloat)
    {
        /// <summary>One for each track of the clip.</summary>
        public RestPose[] Poses { get; } = new RestPose[Clip.Tracks.Count];
    }
}
