namespace Kessa;

/// <summary>A requested load or unload.</summary>
public sealed class SceneOperation : AsyncOperation
{
    private readonly Func<Scene> work;

    internal SceneOperation(Func<Scene> work) => this.work = work;

    /// <summary>The scene that was loaded or unloaded, once it is done.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>Withdraws the request if it has not run yet: it ends at once, with no scene.</summary>
    /// <returns>Whether it was withdrawn.</returns>
    public bool Cancel()
    {
        if (IsDone)
            return false;
        Complete();
        return true;
    }

    internal void Run()
    {
        // A withdrawn request keeps its place in the queue, and does nothing when its turn comes.
        if (IsDone)
            return;
        Scene = work();
        Complete();
    }
}
