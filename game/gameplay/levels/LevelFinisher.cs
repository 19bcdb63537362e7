/*
 * Turns the events that can end a level into one result. The timer, the rounds and destroyed
 * targets lead to ShowResult, where the first to arrive shows the modal with its coins, and
 * FinishLevel then tells the analytics and the listeners. Initialize must run first, as it fetches
 * the modal.
 */
using Tarnwick.Gameplay.UI;
using Tarnwick.GameSystem;
using Tarnwick.Targets;

namespace Tarnwick.Gameplay;

/// <summary>Ends the level, once, on the first of a win, a time-out or a destroyed cross.</summary>
public sealed class LevelFinisher : IComponent
{
    public Action<LevelFinishReason>? OnLevelFinished;

    private ResultModal resultModal = null!;
    private bool alreadyFinished;

    public bool IsFinished => alreadyFinished;

    public void Initialize() => resultModal = GameWindows.Get<ResultModal>();

    public void OnTimerFinished() => ShowResult(LevelFinishReason.TimesUp, 0);

    public void OnNoMoreRounds() =>
        ShowResult(LevelFinishReason.Win, GameplayController.instance.GameplayData.leveData.gold);

    public void OnTargetDestroyed(Target target)
    {
        if (target.TargetType == TargetType.Cross)
            ShowResult(LevelFinishReason.ShotX, 0);
    }

    /// <summary>
    /// The check for an earlier finish is in ShowResult; a direct call skips it and shows no modal.
    /// </summary>
    public void FinishLevel(LevelFinishReason reason)
    {
        GameplayController.instance.OnScreenText.EndHoldToAim();
        // Set before the listeners run, so that an ending they set off is turned away by
        // ShowResult.
        alreadyFinished = true;
        ApplicationController.instance.FirebaseEventHandler.OnLevelFinished(reason);
        OnLevelFinished?.Invoke(reason);
    }

    private void ShowResult(LevelFinishReason reason, long coins)
    {
        if (alreadyFinished)
            return;
        resultModal.Show(reason, coins);
        FinishLevel(reason);
    }
}
