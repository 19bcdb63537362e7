/*
 * Builds the weapon named in the constructor as soon as the player arrives, and hands it on
 * through OnWeaponLoaded. Initialize must run before that, because the lookup reads the
 * configuration it fetches.
 */
using Tarnwick.Gameplay.Player;
using Tarnwick.GameSystem;

namespace Tarnwick.Weapons.Gameplay;

/// <summary>Creates the level's weapon once the player is there.</summary>
public sealed class WeaponLoader(string weaponName) : IComponent
{
    public Action<Weapon?>? OnWeaponLoaded;

    private WeaponsConfig weaponsConfig = null!;
    private PlayerObject playerObject = null!;

    public void Initialize() => weaponsConfig = GameConfig.Weapons;

    public void OnPlayerLoaded(PlayerObject player)
    {
        playerObject = player;
        LoadWeapon(weaponName);
    }

    /// <summary>
    /// Needs OnPlayerLoaded to have run, since the new weapon takes its ammo bar from the player.
    /// </summary>
    public void LoadWeapon(string name)
    {
        var weapon = CreateWeapon(name);
        OnWeaponLoaded?.Invoke(weapon);
    }

    private Weapon? CreateWeapon(string name)
    {
        if (weaponsConfig.Get(name) is not { } data)
            return Templates.Missing<Weapon>("No WeaponData in WeaponsConfig for weaponName: " + name);
        if (Resources.LoadTemplate<Weapon>(data.prefabPath)?.Instantiate() is not { } weapon)
            return Templates.Missing<Weapon>("No prefab for weaponName: " + name);

        // Both are set before OnWeaponLoaded is raised, because WeaponReloader reads them inside
        // its handler.
        weapon.WeaponData = data;
        weapon.AmmoBar = playerObject.AmmoBar;
        return weapon;
    }
}
