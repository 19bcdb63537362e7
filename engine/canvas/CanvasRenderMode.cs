namespace Kessa;

/// <summary>Where a canvas is drawn.</summary>
public enum CanvasRenderMode
{
    /// <summary>Covers the screen, above every camera's picture.</summary>
    ScreenOverlay,

    /// <summary>Covers its camera's picture, below those of later cameras. An overlay while it has no camera.</summary>
    ScreenCamera,

    /// <summary>Stands in the scene, and is drawn over it by each camera that sees its layer.</summary>
    World,
}
