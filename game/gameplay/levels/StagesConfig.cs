using MyNamespace;
using Tarnwick;
using Tarnwick.Data;
using Tarnwick.Environments;
using Tarnwick.Gameplay;
using Tarnwick.Gameplay.Aiming;
using Tarnwick.Gameplay.Camera;
using Tarnwick.Gameplay.Effects;
using Tarnwick.Gameplay.Input;
using Tarnwick.Gameplay.Player;
using Tarnwick.Gameplay.Sight;
using Tarnwick.Gameplay.Tutorial;
using Tarnwick.Gameplay.UI;
using Tarnwick.GameSystem;
using Tarnwick.Levels;
using Tarnwick.Menu;
using Tarnwick.Menu.UI;
using Tarnwick.Rounds;
using Tarnwick.StageRoad;
using Tarnwick.Stages;
using Tarnwick.Stands;
using Tarnwick.Stands.Animators;
using Tarnwick.States;
using Tarnwick.Targets;
using Tarnwick.Weapons;
using Tarnwick.Weapons.Gameplay;
using Vantor;
using Vantor.Audio;
using Vantor.Data;
using Vantor.States;
using Vantor.UI;
using Vantor.UI.PredefinedWindows;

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
