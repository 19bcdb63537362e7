/*
 * Takes the targets of a shot after their damage has been dealt and breaks up those with no health
 * left. OnStandLoaded must first set how many counted targets the stand has. Each counted one
 * destroyed lowers that number, and at zero the last-target event follows the ordinary one.
 */
using Tarnwick.GameSystem;
using Tarnwick.Rounds;
using Tarnwick.Stands;

namespace Tarnwick.Targets;

/// <summary>Blows apart the targets whose health is used up.</summary>
public sealed class TargetDestroyer : IComponent
{
    private const float PartGrowth = 1.5f;
    private const float ExplosionForce = 4800;
    private const float ExplosionRadius = 20;
    private const float UpwardModifier = 0.1f;

    public Action<Target>? OnTargetDestroyed;
    public Action<Target>? OnLastTargetDestroyed;

    private int targetsLeft;

    public void OnStandLoaded(Stand stand) => targetsLeft = stand.CountedTargets;

    public void OnTargetDamagedAction(TargetShotData[] results, int hitsCount)
    {
        foreach (var result in results.AsSpan(0, hitsCount))
        {
            // Parts in flight may be hit again, and IsDestroyed keeps their target from being
            // counted twice.
            if (result.target is { Health: <= 0, IsDestroyed: false })
                Destroy(result.target, result.raycastHit.Point);
        }
    }

    private static void ThrowParts(Target target, Vector3 from)
    {
        foreach (var part in target.Parts)
        {
            part.Transform.LocalScale *= PartGrowth;
            part.UsesGravity = true;
            part.IsKinematic = false;
            part.AddExplosionForce(ExplosionForce, from, ExplosionRadius, UpwardModifier);
        }
    }

    private void Destroy(Target target, Vector3 hitPoint)
    {
        // Marked before the events go out, so that their handlers already see it as destroyed.
        target.IsDestroyed = true;
        target.Owner.Get<Collider>()?.SwitchedOn = false;

        // Off the stand, whose animators would carry the pieces along.
        target.Transform.SetParent(target.Owner.GetInParents<Round>()?.Transform);
        // Walls and crosses break as well but leave the count alone.
        if (target.TargetType.IsCounted)
        {
            target.LaunchConfetti();
            targetsLeft--;
        }

        ThrowParts(target, hitPoint);
        OnTargetDestroyed?.Invoke(target);
        if (targetsLeft == 0)
            OnLastTargetDestroyed?.Invoke(target);
    }
}
