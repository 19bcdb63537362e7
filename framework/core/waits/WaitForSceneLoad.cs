namespace Vantor;

/// <summary>Starts loading a scene when it is made, and waits for the end of that.</summary>
public sealed class WaitForSceneLoad : AsyncOperationYieldInstruction
{
    public WaitForSceneLoad(string sceneName, LoadMode mode) : base(Scenes.Load(sceneName, mode)) { }

    public WaitForSceneLoad(int buildIndex, LoadMode mode) : base(Scenes.Load(buildIndex, mode)) { }
}
