namespace Tarnwick.Gameplay.Camera;

/// <summary>Marks the camera through which the player aims.</summary>
public sealed class GameplayCamera(Kessa.Camera cameraComponent) : Component
{
    public Kessa.Camera CameraComponent => cameraComponent;
}
