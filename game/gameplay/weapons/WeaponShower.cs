/*
 * Turns finger and reload events into timed raising and lowering. InvokeShow and InvokeHide
 * announce a movement with its duration and schedule EndShow or EndHide to close it. Shown becomes
 * false as a lowering starts, but true only when a raising ends.
 */
using Tarnwick.Gameplay;
using Tarnwick.GameSystem;

namespace Tarnwick.Weapons.Gameplay;

/// <summary>Decides when the weapon is up: while the finger is down, and for a reload.</summary>
public sealed class WeaponShower(LevelSchedule schedule) : IComponent
{
    /// <summary>Carries the duration.</summary>
    public Action<float>? OnShowStarted;

    public Action? OnShowEnded;

    /// <summary>Carries the duration.</summary>
    public Action<float>? OnHideStarted;

    public Action? OnHideEnded;

    /// <summary>
    /// Recorded even when a change starts no movement, so that OnReloadFinish and EndHide can act
    /// on it later.
    /// </summary>
    private bool isTouchDown;
    private bool clickLocked;
    private float showHideDuration;
    private bool transitionInProgress;

    /// <summary>
    /// Starts true because OnGameplayInitialize raises the weapon without InvokeShow. The first
    /// press therefore changes nothing, and the first release lowers the weapon.
    /// </summary>
    public bool Shown { get; private set; } = true;

    public void OnWeaponAssigned(WeaponSlotAssignData data) =>
        showHideDuration = data.weapon.WeaponData.showHideAnimatonDuration;

    public void OnGameplayInitialize()
    {
        GameplayController.instance.WeaponAnimator.TakeOutWeaponAnimation(0.5f);
        GameplayController.instance.CameraAnimator.PlayBounceUpAnimation(0.1f);
    }

    public void OnDownChangedAction(bool down)
    {
        isTouchDown = down;
        if (transitionInProgress || clickLocked || down == Shown)
            return;
        if (down)
            InvokeShow();
        else
            InvokeHide();
    }

    public void OnReloadStart()
    {
        clickLocked = true;
        // Shown is already false during a lowering, so a reload that begins then turns the weapon
        // round at once.
        if (!Shown)
            InvokeShow();
    }

    public void OnReloadFinish()
    {
        clickLocked = false;
        if (!isTouchDown)
            InvokeHide();
    }

    public void InvokeShow()
    {
        // A reload can overtake a lowering, whose end would then ask a player who is aiming to hold the finger down.
        schedule.Cancel(EndHide);
        transitionInProgress = true;
        OnShowStarted?.Invoke(showHideDuration);
        schedule.InvokeAfter(EndShow, showHideDuration);
    }

    public void InvokeHide()
    {
        Shown = false;
        transitionInProgress = true;
        OnHideStarted?.Invoke(showHideDuration);
        schedule.InvokeAfter(EndHide, showHideDuration);
    }

    private void EndShow()
    {
        Shown = true;
        transitionInProgress = false;
        OnShowEnded?.Invoke();
    }

    private void EndHide()
    {
        transitionInProgress = false;
        OnHideEnded?.Invoke();
        // A press during the lowering was only recorded, and takes effect here.
        if (isTouchDown && !clickLocked)
            InvokeShow();
    }
}
