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
