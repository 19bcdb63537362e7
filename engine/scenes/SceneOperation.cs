namespace Kessa;

/// <summary>A requested load or unload.</summary>
public sealed class SceneOperation : AsyncOperation
{
    private readonly Func<Scene> work;

    internal SceneOperation(Func<Scene> work) => this.work = work;

    /// <summary>The scene that was loaded or unloaded, once it is done.</summary>
    public Scene? Scene { get; private set; }

    internal void Run()
    {
        Scene = work();
        Complete();
    }
}
