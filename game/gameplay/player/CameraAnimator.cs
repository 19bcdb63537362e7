/*
 * Tilts the player's camera briefly when the weapon comes up or fires. Both events go through
 * KickIfAtRest, which drops a kick while canPlayBounceUpAnimation is false; PlayBounceUpAnimation
 * lowers that flag and the tween's completion raises it. OnPlayerLoadedAction has to supply the
 * camera before the first kick.
 */
using Tarnwick.Gameplay.Player;
using Tarnwick.GameSystem;
using Tarnwick.Targets;

namespace Tarnwick.Gameplay.Camera;

/// <summary>Kicks the camera when the weapon comes up or fires. Kicks never overlap.</summary>
public sealed class CameraAnimator : IComponent
{
    private static readonly Vector3 bounceUpAnimationRotateValue = new(-0.5f, 0, -0.5f);

    private Transform? cameraTransform;
    private bool canPlayBounceUpAnimation = true;

    public void OnPlayerLoadedAction(PlayerObject player) =>
        cameraTransform = player.GameplayCamera.CameraComponent.Transform;

    public void OnShowStarted(float duration) => KickIfAtRest(0.1f);

    /// <summary>
    /// The results are not looked at, so a miss kicks as well.
    /// </summary>
    public void OnShot(TargetShotData[] results, int hitsCount) => KickIfAtRest(0.025f);

    public void PlayBounceUpAnimation(float duration)
    {
        canPlayBounceUpAnimation = false;
        cameraTransform?.TweenLocalRotation(bounceUpAnimationRotateValue, duration)
            .Yoyo(2)
            .OnComplete(() => canPlayBounceUpAnimation = true);
    }

    private void KickIfAtRest(float duration)
    {
        if (canPlayBounceUpAnimation)
            PlayBounceUpAnimation(duration);
    }
}
