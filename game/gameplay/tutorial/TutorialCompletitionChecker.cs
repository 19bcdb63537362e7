namespace Tarnwick.Gameplay.Tutorial;

/// <summary>Can tell a listener whether a level lies beyond the tutorial.</summary>
public sealed class TutorialCompletitionChecker(GameplayData gameplayData)
{
    public Action<bool>? OnCheck;

    public void Check() => OnCheck?.Invoke(!gameplayData.leveData.IsTutorial);
}
