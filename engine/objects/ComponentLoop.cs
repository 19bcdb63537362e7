/*
 * Components entering play for the first time wait in a queue until StartNew has them join the
 * rosters of the phases whose interfaces they implement. Re-enabled ones that have already started
 * join directly. Each phase method then walks its own roster.
 */
namespace Kessa;

/// <summary>Knows which components want which phase of the frame, and visits only those.</summary>
internal static class ComponentLoop
{
    private static readonly Queue<Component> unstarted = [];
    private static readonly Roster<IUpdatable> updatables = new();
    private static readonly Roster<IAnimated> animated = new();
    private static readonly Roster<ILateUpdatable> lateUpdatables = new();

    static ComponentLoop() => StaticState.OnReset(() =>
    {
        unstarted.Clear();
        updatables.Clear();
        animated.Clear();
        lateUpdatables.Clear();
    });

    /// <summary>
    /// Leaving play does not dequeue a component, so one toggled off and on before starting is
    /// queued twice; StartIfDue ignores the second entry.
    /// </summary>
    public static void AwaitStart(Component component) => unstarted.Enqueue(component);

    public static void Join(Component component)
    {
        if (component is IUpdatable updatable)
            updatables.Add(updatable);
        if (component is IAnimated animation)
            animated.Add(animation);
        if (component is ILateUpdatable lateUpdatable)
            lateUpdatables.Add(lateUpdatable);
    }

    /// <summary>
    /// Also reached by components disabled before they started, which are on no roster yet.
    /// </summary>
    public static void Leave(Component component)
    {
        if (component is IUpdatable updatable)
            updatables.Remove(updatable);
        if (component is IAnimated animation)
            animated.Remove(animation);
        if (component is ILateUpdatable lateUpdatable)
            lateUpdatables.Remove(lateUpdatable);
    }

    public static void StartNew()
    {
        // Draining until empty also starts components that an OnStart callback brings into play,
        // within this same call.
        while (unstarted.TryDequeue(out var component))
            component.StartIfDue();
    }

    public static void Update() => Visit(updatables, static each => each.Update());

    public static void Animate() => Visit(animated, static each => each.Animate());

    public static void LateUpdate() => Visit(lateUpdatables, static each => each.LateUpdate());

    private static void Visit<T>(Roster<T> roster, Action<T> call) where T : class
    {
        foreach (var each in roster)
            Guard.Run(call, each);
    }
}
