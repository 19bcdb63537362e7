using Tarnwick.GameSystem;

namespace Tarnwick.Gameplay;

/// <summary>Publishes the event that sets a wired level going.</summary>
public sealed class GameplayInitializer : IComponent
{
    public Action<GameplayData>? OnInitializationComplete;

    public void InitializationComplete(GameplayData gameplayData) => OnInitializationComplete?.Invoke(gameplayData);
}
