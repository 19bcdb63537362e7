/*
 * Places a hit effect where a shot lands, using the aim results it was last given. It keeps the
 * array itself and not a copy, so it sees whatever the aiming has since written there.
 */
using Tarnwick.GameSystem;
using Tarnwick.Targets;

namespace Tarnwick.Gameplay;

/// <summary>Shows where each shot lands.</summary>
public sealed class BulletHoleSpawner : IComponent
{
    public const string prefabPath = "Effects/HitExplosion";

    private TargetShotData[]? results;

    /// <param name="parent">What was hit. The effect does not move with it.</param>
    public static void CreateBulletHole(Transform parent, Vector3 position, Vector3 normal)
    {
        // With no template, Load logs the error and the shot simply shows no effect.
        var effect = Templates.Load(prefabPath)?.Instantiate(position, Quaternion.LookRotation(normal));
        effect?.Transform.LocalScale = Vector3.One;
    }

    public void OnAimResultsChangedAction(TargetShotData[] aimResults, int hitsCount) => results = aimResults;

    public void OnShootAction(TargetShotData[] shotResults, int hitsCount)
    {
        if (results is null)
            return;
        // Takes the last valid entry, so hitsCount must be at least 1.
        var hit = results[hitsCount - 1].raycastHit;
        CreateBulletHole(hit.Collider.Transform, hit.Point, -hit.Collider.Transform.Forward);
    }
}
