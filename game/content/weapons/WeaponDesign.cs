using Tarnwick.Weapons.Gameplay;

namespace Tarnwick.Content;

/// <summary>How a weapon looks and moves. Its animations name a part, or all of it by the empty path.</summary>
internal sealed class WeaponDesign
{
    public required WeaponPart[] Parts { get; init; }

    /// <summary>Where the barrel ends, in metres ahead of the origin.</summary>
    public required float Muzzle { get; init; }

    public required MuzzleFlash Flash { get; init; }

    public required AnimationClip Shot { get; init; }

    /// <summary>No longer than the reload time of the last upgrade.</summary>
    public required AnimationClip Reload { get; init; }

    public required Lazy<Mesh> Cartridge { get; init; }

    public void Build(SceneObject root)
    {
        var model = root.AddChild("Model");
        foreach (var part in Parts)
            part.AddTo(model);

        var muzzle = model.AddChild("Muzzle");
        muzzle.Transform.LocalPosition = Vector3.UnitZ * Muzzle;

        root.Add(new Weapon
        {
            WeaponAnimator = model.Add<Animator>()
                .AddState(DefinedStrings.AnimationShot, Shot, DefinedStrings.AnimationShotSpeed)
                .AddState(DefinedStrings.AnimationReload, Reload, DefinedStrings.AnimationReloadSpeed),
            WeaponAnimationHandler = model.Add<WeaponAnimationHandler>(),
            ShotParticles = Flash.AddTo(muzzle),
        });
    }
}
