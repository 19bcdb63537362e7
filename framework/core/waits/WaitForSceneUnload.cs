namespace Vantor;

/// <summary>Starts unloading a scene when it is made, and waits for the end of that.</summary>
public sealed class WaitForSceneUnload(Scene? scene) : AsyncOperationYieldInstruction(Scenes.Unload(scene))
{
    public WaitForSceneUnload(string sceneName) : this(Scenes.Get(sceneName)) { }

    public WaitForSceneUnload(int buildIndex)
        : this(Scenes.Loaded.FirstOrDefault(loaded => loaded.BuildIndex == buildIndex)) { }
}
