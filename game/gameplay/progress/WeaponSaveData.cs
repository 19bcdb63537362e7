/*
 * Keeps one saved integer per configured parameter of a weapon, bound once in the constructor and
 * then read and written through SavedProgress.
 */
using Vantor;

namespace Tarnwick.Data;

/// <summary>The saved upgrade levels of one weapon.</summary>
public sealed class WeaponSaveData
{
    public readonly string weaponName;

    private readonly Dictionary<string, SmartProperty<int>> parameterLevels = [];

    public WeaponSaveData(string weaponName)
    {
        this.weaponName = weaponName;
        // The key joins both names, as in "Glock17_X_level" for a parameter X, so renaming either
        // one leaves its saved level behind.
        foreach (var parameter in GameConfig.Weapons.Require(weaponName).weaponParameters)
            parameterLevels[parameter.name] = SavedProgress.Bind($"{weaponName}_{parameter.name}_level", 0);
    }

    public int GetLevel(string parameterName) => parameterLevels.GetValueOrDefault(parameterName)?.Value ?? 0;

    public void SetLevel(string parameterName, int level)
    {
        if (parameterLevels.TryGetValue(parameterName, out var property))
            SavedProgress.Save(property, level);
    }
}
