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

/// <summary>One weapon as it is configured.</summary>
public sealed class WeaponData
{
    /// <summary>Its identity: saved progress refers to it.</summary>
    public string name = "";

    public string prefabPath = "";
    public List<WeaponParameter> weaponParameters = [];
    public float accuracy;

    /// <summary>Seconds to raise or lower it.</summary>
    public float showHideAnimatonDuration;

    public float shotAnimationSpeed;
    public float reloadAnimationSpeed;
    public string sightPrefabPath = "";
    public string ammoPrefabPath = "";
    public int ammoBarColumnCount;
    public string shotSoundName = "";
    public string shellSoundName = "";
    public string magInSoundName = "";
    public string magOutSoundName = "";
    public string slideBackSoundName = "";
    public string slidePullSoundName = "";

    public WeaponParameter? Get(string parameterName) => weaponParameters.Find(each => each.name == parameterName);

    public WeaponParameter[] GetEnabledParameters() => [.. weaponParameters.Where(each => each.enabled)];
}
