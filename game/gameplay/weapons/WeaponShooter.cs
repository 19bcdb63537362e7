using System.Collections;
using Tarnwick.Gameplay;
using Tarnwick.GameSystem;
using Tarnwick.Targets;

namespace Tarnwick.Weapons.Gameplay;

/// <summary>Fires at the weapon's rate while the finger is down and something worth shooting is in sight.</summary>
public sealed class WeaponShooter(LevelSchedule schedule) : IComponent
{
    public Action<TargetShotData[], int>? OnShoot;

    private bool canShoot = true;
    private bool shootableTargetInSight;
    private int hitsCount;
    private bool isTouchDown;
    private TargetShotData[] results = [];
    private Wait? fireRateWait;
    private bool roundFinishing;
    private bool levelFinished;

    public void OnWeaponLoaded(Weapon weapon) =>
        fireRateWait = Wait.Seconds(60 / weapon.ValueOf(DefinedStrings.FireRate));

    public void OnAimResultsChanged(TargetShotData[] aimResults, int count)
    {
        shootableTargetInSight = TargetShotData.AnyShootable(aimResults.AsSpan(0, count));
        hitsCount = count;
        results = aimResults;
        TryShoot();
    }

    public void OnInputDownChange(bool down)
    {
        isTouchDown = down;
        TryShoot();
    }

    public void OnRoundStartFinishing() => roundFinishing = true;

    public void OnRoundFinished()
    {
        roundFinishing = false;

        // What was in the sight went with the round; a cross among it must not take a parting shot.
        shootableTargetInSight = false;
    }

    public void OnLevelFinished(LevelFinishReason reason) => levelFinished = true;

    public void TryShoot()
    {
        if (!shootableTargetInSight || !isTouchDown || roundFinishing || levelFinished || !canShoot)
            return;
        canShoot = false;
        OnShoot?.Invoke(results, hitsCount);
        schedule.Start(FireRateTimer());
    }

    private IEnumerator FireRateTimer()
    {
        yield return fireRateWait;
        canShoot = true;
        TryShoot();
    }
}
