namespace Kessa;

/// <summary>Fades or disables its object and everything below it as one.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Whether the controls in it answer. They stop the pointer either way.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through everything in it.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>The group in effect on exactly this object.</summary>
    internal static CanvasGroup? On(SceneObject sceneObject) =>
        sceneObject.Get<CanvasGroup>() is { SwitchedOn: true } group ? group : null;

    internal static bool AllowsInteraction(SceneObject? sceneObject) => sceneObject is null
        || (On(sceneObject) is not { Interactable: false } && AllowsInteraction(sceneObject.Parent));
}
