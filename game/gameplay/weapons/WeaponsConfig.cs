using Vantor;

namespace Tarnwick.Weapons;

/// <summary>The weapons, in the order the menu offers them.</summary>
public sealed class WeaponsConfig : ConfigNode
{
    public const string ConfigKey = "WeaponsConfig";

    public string googleSheetUrl = "";
    public string googleSheetName = "";

    /// <summary>How far in front of the camera the point lies that the weapon is turned to.</summary>
    public float sightLookAtDistance;

    public List<WeaponData> weaponsData = [];

    public override string Key => ConfigKey;

    public WeaponData? Get(string name) => weaponsData.Find(weapon => weapon.name == name);

    public WeaponData Require(string name) =>
        Get(name) ?? throw new ContentException($"{ConfigKey} has no weapon \"{name}\".");

    /// <summary>The price of an upgrade level, or -1 when the weapon has no such parameter.</summary>
    public int GetPrice(string weaponName, string parameterName, int level) =>
        Require(weaponName).Get(parameterName)?.GetPrice(level) ?? -1;
}
