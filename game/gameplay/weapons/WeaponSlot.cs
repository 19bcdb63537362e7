namespace Tarnwick.Weapons.Gameplay;

/// <summary>The player's hand. It is turned to the sight; the transform inside it is raised and lowered.</summary>
public sealed class WeaponSlot(Transform weaponTransform) : Component
{
    public Transform WeaponTransform => weaponTransform;
}

/// <summary>A weapon and the slot it was mounted in.</summary>
public sealed record WeaponSlotAssignData(Weapon weapon, WeaponSlot weaponSlot);
