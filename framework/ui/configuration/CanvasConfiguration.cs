namespace Vantor.UI.Configuration;

/// <summary>How one kind of canvas is scaled and drawn.</summary>
[Serializable]
public sealed class CanvasConfiguration
{
    /// <summary>What windows call it in <see cref="Window.AlternativeCanvas"/>.</summary>
    public string name = "";

    public float referenceResolutionWidth = 1920;
    public float referenceResolutionHeight = 1080;
    public CanvasRenderMode renderMode = CanvasRenderMode.ScreenCamera;
    public ScreenMatchMode screenMatchMode = ScreenMatchMode.MatchWidthOrHeight;

    /// <summary>0 matches the screen's width, 1 its height.</summary>
    public float matchWidthOrHeight = 1;

    public float referencePixelsPerUnit = 100;

    /// <summary>Whether the canvas takes pointer input.</summary>
    public bool graphicRaycaster = true;

    internal Vector2 ReferenceResolution => new(referenceResolutionWidth, referenceResolutionHeight);
}
