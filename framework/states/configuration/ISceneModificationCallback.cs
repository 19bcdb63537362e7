namespace Vantor.States;

/// <summary>A configuration node that follows a scene when a tool renames it.</summary>
public interface ISceneModificationCallback
{
    void ScenePathChanged(string oldPath, string newPath);
}
