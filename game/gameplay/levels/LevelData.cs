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
