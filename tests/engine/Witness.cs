/*
 * Turns the engine's callbacks into lines of a list that the test owns, so that order can be
 * compared as text. Several witnesses can share one list, told apart by their owners' names.
 */
namespace Kessa.Tests;

/// <summary>Notes each callback it gets as "name callback", and reacts to those a test asks it to.</summary>
internal sealed class Witness(List<string> notes) : Component, IUpdatable, ILateUpdatable, IApplicationListener
{
    public Dictionary<string, Action> On { get; } = [];

    public void Update() => Note("update");

    public void LateUpdate() => Note("late");

    public void OnApplicationPause(bool paused) => Note(paused ? "pause" : "resume");

    public void OnApplicationQuit() => Note("quit");

    protected override void OnAwake() => Note("awake");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string callback)
    {
        // The note comes before the reaction, so a callback that is made to throw is still on the
        // list.
        notes.Add($"{Owner.Name} {callback}");
        On.GetValueOrDefault(callback)?.Invoke();
    }
}
