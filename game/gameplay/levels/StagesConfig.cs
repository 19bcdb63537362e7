using Vantor;

namespace Tarnwick.Stages;

/// <summary>The stages that group the levels on the menu's road.</summary>
public sealed class StagesConfig : ConfigNode
{
    public const string ConfigKey = "StagesConfig";

    public List<StageData> stageData = [];

    public override string Key => ConfigKey;

    public StageData? GetCurrentStageData(int level) => stageData.Find(stage => stage.levelIndexes.Contains(level));

    /// <summary>The stage after the given one; the last stage follows itself.</summary>
    public StageData GetNext(StageData stage) => stageData[Math.Min(stageData.IndexOf(stage) + 1, stageData.Count - 1)];
}

/// <summary>One stage as it is configured.</summary>
public sealed class StageData
{
    public string name = "";

    /// <summary>The resource path of its sprite.</summary>
    public string icon = "";

    public List<int> levelIndexes = [];
}
