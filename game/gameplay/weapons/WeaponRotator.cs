/*
 * Turns the weapon slot towards the world point under the sight. It needs the configuration from
 * Initialize, and ignores sight changes until a player has loaded.
 */
using Tarnwick.Gameplay.Player;
using Tarnwick.GameSystem;

namespace Tarnwick.Weapons.Gameplay;

/// <summary>Points the weapon at the sight.</summary>
public sealed class WeaponRotator : IComponent
{
    private WeaponsConfig weaponsConfig = null!;
    private PlayerObject? playerObject;

    public void Initialize() => weaponsConfig = GameConfig.Weapons;

    public void OnPlayerLoaded(PlayerObject player) => playerObject = player;

    public void SightPositionChanged(Vector2 position)
    {
        if (playerObject is not { GameplayCamera.CameraComponent: var camera })
            return;
        // The third component is the depth in front of the camera, without which a screen position
        // stands for a line, not a point.
        var viewportPoint = new Vector3(camera.ScreenToViewportPoint(position), weaponsConfig.sightLookAtDistance);
        playerObject.WeaponSlot.Transform.LookAt(camera.ViewportToWorldPoint(viewportPoint));
    }
}
