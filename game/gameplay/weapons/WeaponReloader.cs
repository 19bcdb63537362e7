using System.Collections;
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
        initialAmmo = (int)weapon.ValueOf(DefinedStrings.ClipSize);
        reloadTime = weapon.ValueOf(DefinedStrings.ReloadTime);
        ammoBar = weapon.AmmoBar;
        ammoBar.Initialize(weapon.WeaponData.ammoPrefabPath, initialAmmo, weapon.WeaponData.ammoBarColumnCount);
        SetAmmo(initialAmmo);
        ammoBar.ShowAnim();
    }

    public void OnShot(TargetShotData[] results, int hitsCount)
    {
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
