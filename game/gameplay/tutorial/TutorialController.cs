/*
 * Follows the events of the level and decides by the round's index which hint or popup to show. In
 * the first two rounds a hint appears once the weapon is shown or the player presses, and goes
 * when the weapon hides or the last target falls. In the next two, the end of the move to the
 * round locks the input, holds the time and opens a popup, whose callback resumes play.
 */
using Tarnwick.Gameplay.UI;
using Tarnwick.GameSystem;
using Tarnwick.Rounds;
using Tarnwick.Targets;
using Vantor.UI.PredefinedWindows;

namespace Tarnwick.Gameplay;

/// <summary>Teaches the first level: two rounds of hints, then a popup about crosses and one about time.</summary>
public sealed class TutorialController(GameplayController gameplay) : IComponent
{
    private const int AimRound = 0;
    private const int WallRound = 1;
    private const int CrossRound = 2;
    private const int TimeRound = 3;

    private int roundIndex;
    /// <summary>
    /// True from the finishing of one round until the move to the next is complete. No hint is
    /// shown in between.
    /// </summary>
    private bool transition;
    /// <summary>
    /// The last reported press, kept so that OnMoveComplete can tell whether the player is still
    /// holding.
    /// </summary>
    private bool down;

    /// <summary>Where the first two rounds' targets must be on the HUD, in canvas units from its centre.</summary>
    public static (Vector2 Center, float Diameter) AimCircle => (new(-5, 250), 300);

    /// <inheritdoc cref="AimCircle"/>
    public static (Vector2 Center, float Diameter) WallCircle => (new(-5, 0), 350);

    /// <summary>The cross that the popup is about.</summary>
    public Target? xTarget { get; private set; }

    private bool IsTutorial => gameplay.GameplayData.leveData.IsTutorial;

    private OnScreenText Hints => gameplay.OnScreenText;

    public void LaunchedLevel()
    {
        if (gameplay.GameplayData.leveData.index != 0)
            return;
        // In this class only ResumeAgainstTheClock starts the timer again, after the popup about
        // time.
        gameplay.LevelTimer.StopTimer();
        Hints.ShowHoldToAim();
    }

    public void RoundStarted(Round round)
    {
        if (!IsTutorial)
            return;
        GameWindows.Get<LoadingWindow>().Hide();
        roundIndex = round.RoundData.Index;
    }

    public void OnWeaponShown()
    {
        if (IsTutorial && !transition)
            ShowRoundHint();
    }

    public void DownChanged(bool isDown)
    {
        down = isDown;
        // A press before the weapon is shown does nothing here, as OnWeaponShown brings the hint
        // later.
        if (!IsTutorial || !down || !gameplay.WeaponShower.Shown || transition || roundIndex != AimRound)
            return;
        Hints.HideHoldToAim();
        ShowRoundHint();
    }

    public void OnWeaponWillHide() => HideRoundHint();

    public void RoundStartFinishing() => transition = true;

    public void OnMoveComplete()
    {
        // A cross shot on the way has lost the level, and its popup must not cover the result.
        if (!IsTutorial || gameplay.LevelFinisher.IsFinished)
            return;
        transition = false;
        switch (roundIndex)
        {
            // A player who kept holding through the move makes no new press, so the hint has to
            // come from here.
            case WallRound when down:
                ShowRoundHint();
                break;
            case CrossRound:
                StopPlay();
                GameWindows.Get<TutorialXPopup>().ShowXPopup(ResumePlay);
                break;
            case TimeRound:
                StopPlay();
                GameWindows.Get<TutorialTimePopup>().ShowTutorialTimePopup(ResumeAgainstTheClock);
                break;
        }
    }

    public void LastDestroyed()
    {
        if (roundIndex is AimRound or WallRound)
            HideRoundHint();
    }

    public void OnTargetsLoaded(Target[] targets)
    {
        // RoundStarted must have set the index by now. With several crosses the last one is taken,
        // with none the result is null.
        if (roundIndex == CrossRound)
            xTarget = targets.LastOrDefault(target => target.TargetData.type == TargetType.Cross);
    }

    private void ShowRoundHint()
    {
        if (roundIndex == AimRound)
        {
            Hints.ShowAimAtTheTarget();
            Hints.ShowCircle(AimCircle.Center, AimCircle.Diameter);
        }
        else if (roundIndex == WallRound)
        {
            const string text = "Aim at the target behind\nand break this obstacle";
            Hints.ShowOnScreenText(new Vector2(0, -250), text.ToUpperInvariant());
            Hints.ShowCircle(WallCircle.Center, WallCircle.Diameter);
        }
    }

    private void HideRoundHint()
    {
        Hints.HideScreenText();
        Hints.HideCircle();
    }

    private void StopPlay()
    {
        gameplay.GameplayInput.LockInput(true);
        // Held under this object as the key, which ResumePlay must use again to release it.
        TimeFreeze.Hold(this);
    }

    private void ResumePlay()
    {
        TimeFreeze.Release(this);
        gameplay.GameplayInput.LockInput(false);
    }

    private void ResumeAgainstTheClock()
    {
        ResumePlay();
        gameplay.LevelTimer.StartTimer();
    }
}
