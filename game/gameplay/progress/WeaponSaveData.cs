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

namespace Tarnwick.Data;

/// <summary>The saved upgrade levels of one weapon.</summary>
public sealed class WeaponSaveData
{
    public readonly string weaponName;

    private readonly Dictionary<string, SmartProperty<int>> parameterLevels = [];

    public WeaponSaveData(string weaponName)
    {
        this.weaponName = weaponName;
        foreach (var parameter in GameConfig.Weapons.Require(weaponName).weaponParameters)
            parameterLevels[parameter.name] = SavedProgress.Bind($"{weaponName}_{parameter.name}_level", 0);
    }

    public int GetLevel(string parameterName) => parameterLevels.GetValueOrDefault(parameterName)?.Value ?? 0;

    public void SetLevel(string parameterName, int level)
    {
        if (parameterLevels.TryGetValue(parameterName, out var property))
            SavedProgress.Save(property, level);
    }
}
