/*
 * Keeps the number of rounds in the clip and mirrors it on the ammo bar. OnWeaponLoaded sets the
 * clip size and reload time, so it must come before the first shot. The shot that empties the clip
 * starts a reload, and so does the end of a round, even with rounds left. Reloading then runs on
 * the schedule and refills the clip.
 */
using System.Collections;
using Tarnwick.Gameplay;
using Tarnwick.GameSystem;
using Tarnwick.Targets;

namespace Tarnwick.Weapons.Gameplay;

/// <summary>Counts the clip down, and refills it when it is empty and between rounds.</summary>
public sealed class WeaponReloader(LevelSchedule schedule) : IComponent
{
    public Action? OnReloadStart;
    public Action? OnReloadFinish;

    private AmmoBar? ammoBar;
    private int initialAmmo;
    private float reloadTime;
    private int currentAmmo;
    private bool reloading;

    public void Deinitialize() => ammoBar?.Deinitialize();

    public void OnWeaponLoaded(Weapon weapon)
    {
        var data = weapon.WeaponData;
        if (data.ammoBarColumnCount <= 0)
            throw new ContentException($"Weapon \"{data.name}\" needs a positive ammoBarColumnCount.");
        // The cast drops any fraction: an upgrade value of 12.9 gives 12 rounds.
        initialAmmo = (int)weapon.ValueOf(DefinedStrings.ClipSize);
        reloadTime = weapon.ValueOf(DefinedStrings.ReloadTime);
        ammoBar = weapon.AmmoBar;
        ammoBar.Initialize(data.ammoPrefabPath, initialAmmo, data.ammoBarColumnCount);
        SetAmmo(initialAmmo);
        ammoBar.ShowAnim();
    }

    public void OnShot(TargetShotData[] results, int hitsCount)
    {
        // Shots during a reload cost nothing, which also keeps them from starting a second one.
        if (reloading)
            return;
        SetAmmo(currentAmmo - 1);
        if (currentAmmo <= 0)
            Reload();
    }

    public void OnRoundFinished()
    {
        if (!reloading)
            Reload();
    }

    public void Reload()
    {
        OnReloadStart?.Invoke();
        schedule.Start(Reloading());
    }

    private IEnumerator Reloading()
    {
        reloading = true;
        var remaining = reloadTime;
        while (remaining > 0)
        {
            // With 0.25 seconds and frames of 0.1 this waits three times; a time of zero skips the
            // wait.
            remaining -= Time.Delta;
            yield return null;
        }

        reloading = false;
        SetAmmo(initialAmmo);
        OnReloadFinish?.Invoke();
    }

    private void SetAmmo(int amount)
    {
        currentAmmo = amount;
        ammoBar?.Set(amount);
    }
}
