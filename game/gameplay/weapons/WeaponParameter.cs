namespace Tarnwick.Weapons;

/// <summary>One upgrade track of a weapon.</summary>
public sealed class WeaponParameter
{
    public string name = "";
    public float minValue;
    public float maxValue;

    /// <summary>For each upgrade level, the percentage of the way from the minimum to the maximum.</summary>
    public List<int> levels = [];

    /// <summary>For each upgrade level, what it costs.</summary>
    public List<int> prices = [];

    public bool enabled;

    public float GetValue(int level) => minValue + (maxValue - minValue) * levels[ClampLevel(level)] / 100;

    public int GetPrice(int level) => level >= 0 && level < prices.Count
        ? prices[level]
        : throw new ContentException($"Weapon parameter \"{name}\" has no price for level {level}.");

    public int ClampLevel(int level) => levels.Count > 0
        ? Math.Clamp(level, 0, levels.Count - 1)
        : throw new ContentException($"Weapon parameter \"{name}\" has no levels.");
}
