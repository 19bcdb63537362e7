using MyNamespace;
using Tarnwick;
using Tarnwick.Data;
using Tarnwick.Environments;
using Tarnwick.Gameplay;
using Tarnwick.Gameplay.Aiming;
using Tarnwick.Gameplay.Camera;
using Tarnwick.Gameplay.Effects;
using Tarnwick.Gameplay.Input;
using Tarnwick.Gameplay.Player;
using Tarnwick.Gameplay.Sight;
using Tarnwick.Gameplay.Tutorial;
using Tarnwick.Gameplay.UI;
using Tarnwick.GameSystem;
using Tarnwick.Levels;
using Tarnwick.Menu;
using Tarnwick.Menu.UI;
using Tarnwick.Rounds;
using Tarnwick.StageRoad;
using Tarnwick.Stages;
using Tarnwick.Stands;
using Tarnwick.Stands.Animators;
using Tarnwick.States;
using Tarnwick.Targets;
using Tarnwick.Weapons;
using Tarnwick.Weapons.Gameplay;
using Vantor;
using Vantor.Audio;
using Vantor.Data;
using Vantor.States;
using Vantor.UI;
using Vantor.UI.PredefinedWindows;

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

        weapon.SetParent(slot.Transform);
        weapon.LocalPosition = Vector3.Zero;
        weapon.LocalRotation = Quaternion.Identity;
        weapon.SetParent(slot.WeaponTransform);
        OnWeaponAssignedNoData?.Invoke();
        OnWeaponAssigned?.Invoke(new WeaponSlotAssignData(weaponObject, slot));
    }
}
