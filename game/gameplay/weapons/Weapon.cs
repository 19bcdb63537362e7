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

namespace Tarnwick.Weapons.Gameplay;

/// <summary>A weapon in the scene.</summary>
public sealed class Weapon : Component
{
    public required Animator WeaponAnimator { get; init; }

    public required ParticleSystem[] ShotParticles { get; init; }

    public WeaponData WeaponData { get; set; } = null!;

    public AmmoBar AmmoBar { get; set; } = null!;

    public required WeaponAnimationHandler WeaponAnimationHandler { get; init; }

    /// <summary>A parameter's value at the level that the player has upgraded it to.</summary>
    public float ValueOf(string parameterName)
    {
        var parameter = WeaponData.Get(parameterName)
            ?? throw new ContentException($"Weapon \"{WeaponData.name}\" has no parameter \"{parameterName}\".");
        return parameter.GetValue(ApplicationController.instance.PlayerDataController.GetLevel(WeaponData.name, parameterName));
    }
}
