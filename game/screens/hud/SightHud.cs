/*
 * Moves the crosshair, hit marker and reload indicator together by placing their common parent.
 * OnWillShow fetches the canvas that positions are scaled to, and LoadSight supplies the
 * crosshair; until then, calls that need them skip that part.
 */
using Vantor.UI;

namespace Tarnwick.Gameplay.UI;

/// <summary>The crosshair, with its hit marker and the reload indicator that stands in for it.</summary>
/// <param name="targetTransform">Follows the sight and carries all three.</param>
public sealed class SightHud(RectTransform targetTransform, UIImage[] hitSightImages, SceneObject? reloadSight)
    : HudWindow
{
    private const float hitSightAlphaDuration = 1;

    private RectTransform? canvasRect;
    /// <summary>
    /// The marker's fade, kept apart from its colour so that SetSightColor can recolour it halfway
    /// without restoring it to full strength.
    /// </summary>
    private float hitSightAlpha = 1;
    private Tween hitSightFade;

    public WeaponSight? WeaponSight { get; private set; }

    public void SetSightPosition(Vector2 screenPosition, Kessa.Camera? camera)
    {
        if (!canvasRect.Exists() || !camera.Exists())
            return;
        // Viewport coordinates run from 0 to 1, so half is taken off to measure from the centre:
        // (0.75, 0.5) on a canvas 1920 wide gives (480, 0).
        var fromCenter = camera.ScreenToViewportPoint(screenPosition) - new Vector2(0.5f);
        targetTransform.AnchoredPosition = fromCenter * canvasRect.Size;
    }

    public void SetSightColor(Color color)
    {
        WeaponSight?.SetColor(color);
        foreach (var image in hitSightImages)
            image.Color = color.WithAlpha(color.A * hitSightAlpha);
    }

    public void EnableReloading(bool on)
    {
        // Without an indicator to take its place, the crosshair stays visible during a reload.
        if (reloadSight is null)
            return;
        reloadSight.SetActive(on);
        WeaponSight?.Owner.SetActive(!on);
    }

    public void ShowHitSight()
    {
        SetHitSightActive(true);
        SetHitSightAlpha(1);
        // An earlier fade left running would keep lowering the alpha and hide the marker before
        // the new one is done.
        hitSightFade.Stop();
        hitSightFade = Tweens.To(() => hitSightAlpha, SetHitSightAlpha, 0, hitSightAlphaDuration, this)
            .OnComplete(() => SetHitSightActive(false));
    }

    public void LoadSight(string path)
    {
        // The old crosshair goes first; if the template yields nothing, WeaponSight is null and
        // colouring skips it.
        WeaponSight?.Owner.Destroy();
        WeaponSight = Templates.Load<WeaponSight>(path)?.Instantiate(targetTransform.Transform);
        WeaponSight?.Transform.LocalScale = Vector3.One;
        WeaponSight?.Transform.LocalPosition = Vector3.Zero;
    }

    protected override void OnWillShow()
    {
        base.OnWillShow();
        canvasRect = Canvas?.Rect;
    }

    private void SetHitSightActive(bool active)
    {
        foreach (var image in hitSightImages)
            image.Owner.SetActive(active);
    }

    private void SetHitSightAlpha(float alpha)
    {
        hitSightAlpha = alpha;
        foreach (var image in hitSightImages)
            image.Color = image.Color.WithAlpha(alpha);
    }
}
