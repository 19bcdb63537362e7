using Vantor;

namespace Tarnwick.Levels;

/// <summary>The levels, in the order they are played.</summary>
public sealed class LevelConfig : ConfigNode
{
    public const string ConfigKey = "LevelConfig";

    public string googleSheetUrl = "";
    public string googleSheetName = "";
    public List<LevelData> levelsData = [];

    public override string Key => ConfigKey;

    public LevelData? Get(int index) => levelsData.Find(level => level.index == index);

    /// <summary>The position in the list that is nearest to the given one.</summary>
    public int Clamp(int position) => Math.Max(Math.Min(position, levelsData.Count - 1), 0);

    public LevelData At(int position) => levelsData.ElementAtOrDefault(position)
        ?? throw new ContentException($"{ConfigKey} has no level at position {position}.");
}
