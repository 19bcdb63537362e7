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

namespace Tarnwick.Targets;

/// <summary>The kinds of target.</summary>
public sealed class TargetConfig : ConfigNode
{
    public const string ConfigKey = "TargetConfig";

    public List<TargetData> targetsData = [];

    public override string Key => ConfigKey;

    public List<TargetData> GetEnabled() => targetsData.FindAll(kind => kind.enabled);
}

/// <summary>One kind of target as it is configured.</summary>
public sealed class TargetData
{
    public string name = "";
    public string prefabPath = "";

    /// <summary>Before the level's multiplier.</summary>
    public int health;

    /// <summary>The slots it may fill. How it behaves goes by the type in its template.</summary>
    public TargetType type;

    public CrossType crossType;
    public bool enabled;
}
