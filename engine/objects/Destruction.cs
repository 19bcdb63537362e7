namespace Kessa;

/// <summary>Holds what is to be destroyed until the frame is over.</summary>
internal static class Destruction
{
    private static readonly Queue<EngineObject> doomed = [];

    static Destruction() => StaticState.OnReset(doomed.Clear);

    public static void Schedule(EngineObject engineObject) => doomed.Enqueue(engineObject);

    public static void Flush()
    {
        while (doomed.TryDequeue(out var next))
        {
            (next as SceneObject)?.DestroyNow();
            (next as Component)?.DestroyNow();
        }
    }
}
