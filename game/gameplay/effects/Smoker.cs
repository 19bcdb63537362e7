/*
 * Hangs smoke on a warning cross of the smoker type when it is hit: OnTargetDamaged filters the
 * shot and remembers the target, and Smoke puts a new instance of the template under it.
 */
using Tarnwick.GameSystem;
using Tarnwick.Targets;

namespace Tarnwick.Gameplay.Effects;

/// <summary>Makes a smoker cross fog the stand for the rest of the round.</summary>
public sealed class Smoker : IComponent
{
    public const string prefabPath = "Effects/Smoke";

    private Target? cachedTarget;
    private Template? particlePrefab;

    public void OnTargetDamaged(TargetShotData shot)
    {
        if (shot.target is not { IsWarningCross: true, CrossType: CrossType.Smoker })
            return;
        cachedTarget = shot.target;
        Smoke();
    }

    public void Smoke()
    {
        // Loaded on the first hit and kept; a load that gives null is tried again on the next.
        particlePrefab ??= Templates.Load(prefabPath);
        if (particlePrefab is null || !cachedTarget.Exists())
            return;

        var particleObject = particlePrefab.Instantiate(cachedTarget.Transform);
        particleObject.Transform.LocalPosition = Vector3.Zero;
        particleObject.Transform.LocalScale = Vector3.One;
        particleObject.Transform.LocalRotation = Quaternion.Identity;
        particleObject.SetActive(true);
    }
}
