/*
 * Looks stands up by name and splits them into normal and boss ones, from the whole list or from
 * names handed in.
 */
using Vantor;

namespace Tarnwick.Stands;

/// <summary>The stands that rounds draw from.</summary>
public sealed class StandConfig : ConfigNode
{
    public const string ConfigKey = "StandConfig";

    public List<StandData> standsData = [];

    public override string Key => ConfigKey;

    /// <summary>
    /// The first stand with the name wins, so a later duplicate cannot be reached by name.
    /// </summary>
    public StandData? Get(string name) => standsData.Find(stand => stand.name == name);

    public List<string> GetNormal() => NamesOf(boss: false);

    public List<string> GetBoss() => NamesOf(boss: true);

    public List<string> FilterNormalStands(IEnumerable<string> names) => Filter(names, boss: false);

    public List<string> FilterBossStands(IEnumerable<string> names) => Filter(names, boss: true);

    private List<string> NamesOf(bool boss) =>
        [.. standsData.Where(stand => stand.bossLevel == boss).Select(stand => stand.name)];

    /// <summary>
    /// An unknown name gives null, which equals neither true nor false, so both filters drop it.
    /// </summary>
    private List<string> Filter(IEnumerable<string> names, bool boss) =>
        [.. names.Where(name => Get(name)?.bossLevel == boss)];
}

/// <summary>One stand as it is configured.</summary>
public sealed class StandData
{
    public string name = "";

    /// <summary>All its slots, walls and crosses included.</summary>
    public int slotsAmount;

    public string prefabPath = "";
    public bool bossLevel;
}
