namespace Vantor;

/// <summary>Asks every frame whether conditions hold, and reports each once when it does.</summary>
public sealed class Supervisor : Component, IUpdatable
{
    private static Supervisor? instance;

    private readonly List<IObservationRequest> observedObjects = [];

    static Supervisor() => StaticState.OnReset(() => instance = null);

    /// <summary>Made on first use, on an object that survives scene loads.</summary>
    public static Supervisor Instance
    {
        get
        {
            if (instance.Exists())
                return instance;
            instance = new SceneObject("Supervisor").Add<Supervisor>();
            instance.Owner.KeepAcrossLoads();
            return instance;
        }
    }

    public static void Deinitialize()
    {
        instance?.StopWatchingAll();
        instance?.Owner.Destroy();
        instance = null;
    }

    public void Observe<T>(T objectToObserve, Func<T, bool>? validateFunction, Action? validateConditionFulfilled) =>
        observedObjects.Add(new ObservationRequest<T>(objectToObserve, validateFunction, validateConditionFulfilled));

    public void StopWatchingAll() => observedObjects.Clear();

    void IUpdatable.Update()
    {
        // A request leaves before it reports, so one that throws is gone, and one added meanwhile is still reached.
        for (var i = 0; i < observedObjects.Count; i++)
        {
            var request = observedObjects[i];
            if (!request.IsCompleted())
                continue;
            observedObjects.RemoveAt(i--);
            request.ValidateConditionFulfilled();
        }
    }
}
