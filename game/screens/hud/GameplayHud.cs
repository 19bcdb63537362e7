using System.Globalization;
using Tarnwick.Gameplay.Input;
using Vantor.UI;

namespace Tarnwick.Gameplay.UI;

/// <summary>What lies over a level: the touch area, the timer, the round markers, the hints and the flash.</summary>
public sealed class GameplayHud(
    InputReceiver inputReceiver,
    Label timerText,
    RectTransform bossNotif,
    Label stageText,
    UIImage blink,
    UIImage blinkCircle,
    UIText? onScreenText,
    UIText? holdToAIm,
    HighlightHole highlightHole,
    UIImage[] roundImages) : StandardWindow, IBackRequestHandler
{
    private static readonly Color transparentWhite = Color.White.WithAlpha(0);

    private int shownSeconds = -1;

    public InputReceiver InputReceiver => inputReceiver;

    /// <summary>For a layout that shows the clip on the HUD; the gameplay uses the player's own bar.</summary>
    public AmmoBar? AmmoBar { get; init; }

    public HighlightHole HighlightHole => highlightHole;

    public void SetStage(int index) => stageText.Text = $"STAGE {index + 1}";

    public void SetTimer(float seconds)
    {
        var whole = (int)MathF.Round(Math.Max(seconds, 0), MidpointRounding.AwayFromZero);
        if (whole == shownSeconds)
            return;
        shownSeconds = whole;
        timerText.Text = string.Create(CultureInfo.InvariantCulture, $"00:{whole:00}");
    }

    public void SetTimerColor(Color color) => timerText.Color = color;

    public void AnimateTimer() => timerText.Transform.TweenScale(1.5f, 0.4f).Yoyo(2).Ease(Ease.InOutSine);

    public void ShowBossNotif()
    {
        var restingX = bossNotif.AnchoredPosition.X;
        Tweens.Sequence()
            .Append(bossNotif.Transform.TweenLocalX(0, 0.5f))
            .AppendInterval(1)
            .Append(bossNotif.Transform.TweenLocalX(restingX, 0.1f));
    }

    public void SetRound(int index)
    {
        for (var i = 0; i < roundImages.Length; i++)
            roundImages[i].Owner.SetActive(i <= index);
    }

    /// <summary>The point of the HUD, from its centre, that covers a point of the world.</summary>
    public Vector2 PointOver(Vector3 worldPosition) => Kessa.Camera.Main is { } camera
        ? Owner.Rect.ScreenToLocal(camera.WorldToScreenPoint(worldPosition).XY)
        : Vector2.Zero;

    /// <summary>Blinds the player with a flash that spreads from a point of the world.</summary>
    public void Blink(Vector3 worldPosition)
    {
        // An earlier flash would otherwise fade this one's circle, or leave the screen half white.
        blink.StopTweens();
        blinkCircle.StopTweens();
        blinkCircle.Rect.AnchoredPosition = PointOver(worldPosition);
        blinkCircle.Rect.SizeDelta = Vector2.Zero;
        blinkCircle.Color = Color.White;
        blink.Color = blink.Color.WithAlpha(0);
        blink.TweenColor(Color.White, 0.75f).Yoyo(2).Ease(Ease.OutSine);
        blinkCircle.Rect.TweenSizeDelta(new Vector2(5000), 0.25f);
        blinkCircle.TweenColor(transparentWhite, 0.25f).Ease(Ease.OutSine).Delay(1.25f);
    }

    public void ShowOnScreenText(Vector2 position, string text, bool blink)
    {
        if (onScreenText is null)
            return;
        onScreenText.Text = text;
        onScreenText.Rect.AnchoredPosition = position;
        onScreenText.Color = Color.White;
        onScreenText.Owner.SetActive(true);
        if (!blink)
            return;
        onScreenText.StopTweens();
        onScreenText.TweenColor(transparentWhite, 1).Ease(Ease.InSine).YoyoForever();
    }

    public void HideOnScreenText()
    {
        onScreenText?.StopTweens();
        onScreenText?.Owner.SetActive(false);
    }

    public void ShowHoldToAim()
    {
        if (holdToAIm is not { Transform: var hint })
            return;
        hint.LocalScale = Vector3.One;
        hint.Owner.SetActive(true);
        hint.StopTweens();
        hint.TweenScale(1.2f, 1).Ease(Ease.Linear).YoyoForever();
    }

    public void HideHoldToAim()
    {
        holdToAIm?.Transform.StopTweens();
        holdToAIm?.Owner.SetActive(false);
    }

    /// <summary>Ink and smoke are particles in the scene; the HUD adds nothing to them.</summary>
    public void Splash(Transform source) { }

    /// <inheritdoc cref="Splash"/>
    public void Smoke(Transform source) { }

    public void OpenPause() => GameWindows.Get<PauseModal>().Show();

    /// <summary>The back key must not hide the HUD.</summary>
    public void ProcessBackRequest() { }

    /// <summary>A finger put down while a window over the HUD went away aims once the HUD takes input again.</summary>
    protected override void OnEnabled()
    {
        base.OnEnabled();
        EventSystem.Current?.OfferHeldPress();
    }
}
