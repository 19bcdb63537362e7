/*
 * Waits for the player and the weapon, which may arrive in either order: both handlers store what
 * they got and try the mounting, which does nothing until the other is there.
 */
using Tarnwick.Gameplay.Player;
using Tarnwick.GameSystem;

namespace Tarnwick.Weapons.Gameplay;

/// <summary>Puts the weapon into the player's hand once both are there.</summary>
public sealed class WeaponSlotHandler : IComponent
{
    public Action<WeaponSlotAssignData>? OnWeaponAssigned;
    public Action? OnWeaponAssignedNoData;

    private PlayerObject? playerObject;
    private Weapon? weaponObject;

    public void OnPlayerLoaded(PlayerObject player)
    {
        playerObject = player;
        TryAssignWeaponToPlayer();
    }

    public void OnWeaponLoaded(Weapon weapon)
    {
        weaponObject = weapon;
        TryAssignWeaponToPlayer();
    }

    public void TryAssignWeaponToPlayer()
    {
        if (playerObject is not { WeaponSlot: var slot } || weaponObject is not { Transform: var weapon })
            return;

        // The pose is zeroed while the slot itself is the parent. Only then does the weapon move
        // under WeaponTransform, the part that WeaponAnimator raises and lowers.
        weapon.SetParent(slot.Transform);
        weapon.LocalPosition = Vector3.Zero;
        weapon.LocalRotation = Quaternion.Identity;
        weapon.SetParent(slot.WeaponTransform);
        OnWeaponAssignedNoData?.Invoke();
        OnWeaponAssigned?.Invoke(new WeaponSlotAssignData(weaponObject, slot));
    }
}
