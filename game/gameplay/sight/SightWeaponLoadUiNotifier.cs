using Tarnwick.Gameplay.UI;
using Tarnwick.Weapons.Gameplay;

namespace Tarnwick.Gameplay.Sight;

/// <summary>Gives the sight HUD the weapon's own crosshair.</summary>
public sealed class SightWeaponLoadUiNotifier : SightHudComponent
{
    public void OnWeaponLoaded(Weapon weapon) => SightHud.LoadSight(weapon.WeaponData.sightPrefabPath);
}
