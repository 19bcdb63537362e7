using Tarnwick.Gameplay.Camera;
using Tarnwick.Weapons.Gameplay;

namespace Tarnwick.Gameplay.Player;

/// <summary>The player in the scene: an eye, a hand and the cartridges beside it.</summary>
public sealed class PlayerObject(WeaponSlot weaponSlot, GameplayCamera gameplayCamera, AmmoBar ammoBar) : Component
{
    public WeaponSlot WeaponSlot => weaponSlot;

    public GameplayCamera GameplayCamera => gameplayCamera;

    public AmmoBar AmmoBar => ammoBar;
}
