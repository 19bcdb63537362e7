using Tarnwick.Gameplay;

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
        var progress = ApplicationController.instance.PlayerDataController;
        return parameter.GetValue(progress.GetLevel(WeaponData.name, parameterName));
    }
}
