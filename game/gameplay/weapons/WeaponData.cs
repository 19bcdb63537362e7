/*
 * Holds one weapon's settings, which the loader, animator, reloader and shower read when the
 * weapon is created or assigned.
 */
namespace Tarnwick.Weapons;

/// <summary>One weapon as it is configured.</summary>
public sealed class WeaponData
{
    /// <summary>Its identity: saved progress refers to it.</summary>
    public string name = "";

    public string prefabPath = "";
    public List<WeaponParameter> weaponParameters = [];
    public float accuracy;

    /// <summary>Seconds to raise or lower it.</summary>
    public float showHideAnimatonDuration;

    public float shotAnimationSpeed;
    public float reloadAnimationSpeed;
    public string sightPrefabPath = "";
    public string ammoPrefabPath = "";
    /// <summary>
    /// Must be above zero, or WeaponReloader throws when the weapon loads.
    /// </summary>
    public int ammoBarColumnCount;
    public string shotSoundName = "";
    public string shellSoundName = "";
    public string magInSoundName = "";
    public string magOutSoundName = "";
    public string slideBackSoundName = "";
    public string slidePullSoundName = "";

    /// <summary>
    /// Names match exactly and the first of any duplicates wins; without a match the result is
    /// null, which Weapon.ValueOf turns into an exception.
    /// </summary>
    public WeaponParameter? Get(string parameterName) => weaponParameters.Find(each => each.name == parameterName);

    public WeaponParameter[] GetEnabledParameters() => [.. weaponParameters.Where(each => each.enabled)];
}
