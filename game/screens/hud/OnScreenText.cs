using Tarnwick.GameSystem;

namespace Tarnwick.Gameplay.UI;

/// <summary>The gameplay's way to the HUD's hints.</summary>
public sealed class OnScreenText(LevelSchedule schedule) : GameplayHudComponent
{
    private const float timeToShow = 2;

    private bool transition;
    private bool levelFinished;

    /// <summary>Shows the hint in a moment, unless the player acts first or the level is over.</summary>
    public void ShowHoldToAim()
    {
        if (!transition && !levelFinished)
            schedule.InvokeAfter(ShowGameplayHudHoldToAim, timeToShow);
    }

    public void ShowGameplayHudHoldToAim() => GameplayHud.ShowHoldToAim();

    public void HideHoldToAim()
    {
        schedule.Cancel(ShowGameplayHudHoldToAim);
        GameplayHud.HideHoldToAim();
    }

    public void ShowHoldFromShower() => ShowHoldToAim();

    /// <summary>
    /// Hides the hint for good: a weapon that goes down after the end, behind the result window, asks nobody to aim.
    /// </summary>
    public void EndHoldToAim()
    {
        levelFinished = true;
        HideHoldToAim();
    }

    public void ShowOnScreenText(Vector2 position, string text) =>
        GameplayHud.ShowOnScreenText(position, text, blink: false);

    public void ShowAimAtTheTarget() => ShowOnScreenText(new Vector2(0, 60), "Aim at the target".ToUpperInvariant());

    public void HideScreenText() => GameplayHud.HideOnScreenText();

    public void ShowCircle(Vector2 position, float diameter) => GameplayHud.HighlightHole.ZoomIn(position, diameter);

    public void HideCircle() => GameplayHud.HighlightHole.ZoomOut();

    public void RoundStart() => transition = false;

    public void RoundFinishing() => transition = true;
}
