using Tarnwick.Gameplay.UI;
using Tarnwick.GameSystem;

namespace Tarnwick.Gameplay;

/// <summary>Tells the HUD which level is played.</summary>
public sealed class LevelNumberUiNotifier : IComponent
{
    public void SetStage(int levelIndex) => GameWindows.Get<GameplayHud>().SetStage(levelIndex);
}
