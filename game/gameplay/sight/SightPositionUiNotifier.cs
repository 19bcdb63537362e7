/*
 * Passes each new sight position to the HUD together with the player's camera, which is null until
 * a player has loaded.
 */
using Tarnwick.Gameplay.Player;
using Tarnwick.Gameplay.UI;

namespace Tarnwick.Gameplay.Sight;

/// <summary>Keeps the crosshair on the sight's position.</summary>
public sealed class SightPositionUiNotifier : SightHudComponent
{
    private Kessa.Camera? playerCamera;

    public void OnPlayerLoaded(PlayerObject player) => playerCamera = player.GameplayCamera.CameraComponent;

    public void SightPositionChanged(Vector2 position) => SightHud.SetSightPosition(position, playerCamera);
}
