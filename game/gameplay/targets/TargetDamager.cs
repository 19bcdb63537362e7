using Tarnwick.GameSystem;
using Tarnwick.Weapons.Gameplay;

namespace Tarnwick.Targets;

/// <summary>Deals each shot's damage to one of the targets in the sight.</summary>
public sealed class TargetDamager(LevelSchedule schedule) : IComponent
{
    /// <summary>Long enough for the player to get the sight off a cross that they hit by mistake.</summary>
    private const float CrossImmunitySeconds = 0.5f;

    private const float FarthestDepth = 999;

    public Action<TargetShotData[], int>? OnTargetsDamaged;
    public Action<TargetShotData>? OnTargetDamaged;

    /// <summary>The crosses within half a second of their first hit, each on its own timer.</summary>
    private readonly List<Target> immortalCrosses = [];

    private Weapon weapon = null!;

    public void OnWeaponLoaded(Weapon loaded) => weapon = loaded;

    public void OnShoot(TargetShotData[] results, int hitsCount)
    {
        if (hitsCount == 0)
            return;
        var shot = NearestInWorldDepth(results.AsSpan(0, hitsCount));
        var target = shot.target;
        if (immortalCrosses.Contains(target))
            return;

        target.Health -= (int)weapon.ValueOf(DefinedStrings.Damage);
        target.HitsCount++;
        if (target.TargetType == TargetType.Cross && target.HitsCount == 1)
        {
            immortalCrosses.Add(target);
            schedule.InvokeAfter(() => DisableImmortal(target), CrossImmunitySeconds);
        }

        OnTargetsDamaged?.Invoke(results, hitsCount);
        OnTargetDamaged?.Invoke(shot);
    }

    public void DisableImmortal(Target cross) => immortalCrosses.Remove(cross);

    private static TargetShotData NearestInWorldDepth(ReadOnlySpan<TargetShotData> results)
    {
        var (nearest, nearestDepth) = (results[0], FarthestDepth);
        foreach (var result in results)
        {
            var depth = result.target.Transform.Position.Z;
            if (depth < nearestDepth)
                (nearest, nearestDepth) = (result, depth);
        }

        return nearest;
    }
}
