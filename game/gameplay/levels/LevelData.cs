namespace Tarnwick.Levels;

/// <summary>One level as it is configured.</summary>
public sealed class LevelData
{
    /// <summary>The level's identity and its position in the list; 0 is the tutorial.</summary>
    public int index;

    /// <summary>The stands it may draw; all of them when empty.</summary>
    public List<string> availableStands = [];

    /// <summary>A fixed stand for each round; a round with an empty or no entry draws one.</summary>
    public List<string> customStands = [];

    public List<string> excludedStands = [];

    /// <summary>The time limit in seconds.</summary>
    public float levelTime;

    public float healthMultiplier;
    public string environmentName = "";
    public LevelType levelType;
    public int gold;

    public bool IsTutorial => index <= 0;

    public string? CustomStand(int roundIndex) =>
        customStands.ElementAtOrDefault(roundIndex) is { Length: > 0 } name ? name : null;
}
