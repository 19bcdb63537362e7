/*
 * Drives two things: tweens on the slot's inner transform raise, lower and tilt the weapon, and
 * triggers on the weapon's own animator play shot and reload. OnWeaponAssigned supplies both;
 * until it has run, the other methods do nothing. Every raise or lower ends in Move, so the latest
 * one replaces whatever was still running.
 */
using Tarnwick.GameSystem;
using Tarnwick.Targets;

namespace Tarnwick.Weapons.Gameplay;

/// <summary>Moves the weapon: up, down, and through its shot and reload animations.</summary>
public sealed class WeaponAnimator : IComponent
{
    public const float showPosY = -0.087f;

    private const float hidePosY = -0.19f;
    private const float HolsteredPosY = -0.3f;

    private static readonly Vector3 weaponHideRotation = new(89, 0, 0);

    private Weapon? weapon;
    private Transform? weaponSlotTransform;

    public void OnWeaponAssigned(WeaponSlotAssignData data)
    {
        weapon = data.weapon;
        weaponSlotTransform = data.weaponSlot.WeaponTransform;
        // The animator gets both speeds here, once per assignment, so a later change to the data
        // does not reach it.
        weapon.WeaponAnimator.SetFloat(DefinedStrings.AnimationShotSpeed, weapon.WeaponData.shotAnimationSpeed);
        weapon.WeaponAnimator.SetFloat(DefinedStrings.AnimationReloadSpeed, weapon.WeaponData.reloadAnimationSpeed);
    }

    public void TakeOutWeaponAnimation(float duration)
    {
        // The pose is set at once, so that the tween started next rises from -0.3 to -0.087.
        weaponSlotTransform?.LocalPosition = weaponSlotTransform.LocalPosition with { Y = HolsteredPosY };
        weaponSlotTransform?.LocalEulerAngles = weaponHideRotation;
        OnWeaponShowStartAction(duration);
    }

    public void OnWeaponShowStartAction(float duration) => Move(showPosY, Vector3.Zero, Ease.OutBack, duration);

    public void OnWeaponHideStart(float duration) => Move(hidePosY, weaponHideRotation, Ease.OutQuad, duration);

    public void OnShoot(TargetShotData[] results, int hitsCount)
    {
        // The results and the count are not read: the effects play whether or not the shot hit
        // anything.
        foreach (var particles in weapon?.ShotParticles ?? [])
            particles.Play();
        PlayShootAnimation();
    }

    public void OnReloadStart() => PlayReloadAnimation();

    public void PlayShootAnimation() => weapon?.WeaponAnimator.SetTrigger(DefinedStrings.AnimationShot);

    public void PlayReloadAnimation() => weapon?.WeaponAnimator.SetTrigger(DefinedStrings.AnimationReload);

    private void Move(float y, Vector3 rotation, Ease rotationEase, float duration)
    {
        // The slow take-out would otherwise outlast a quick lowering and undo it.
        weaponSlotTransform?.StopTweens();
        // The given ease applies to the rotation alone; the height keeps the tween's default.
        weaponSlotTransform?.TweenLocalY(y, duration);
        weaponSlotTransform?.TweenLocalRotation(rotation, duration).Ease(rotationEase);
    }
}
