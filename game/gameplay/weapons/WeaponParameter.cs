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

    public int ClampLevel(int level) => Math.Clamp(level, 0, levels.Count - 1);
}
