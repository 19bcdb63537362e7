using Tarnwick.GameSystem;

namespace Tarnwick.Gameplay.Player;

/// <summary>Puts the player into the scene for the length of the level.</summary>
public sealed class PlayerLoader : IComponent
{
    public Action<PlayerObject?>? OnPlayerLoaded;

    private PlayerConfig playerConfig = null!;
    private PlayerObject? player;

    public void Initialize() => playerConfig = GameConfig.Player;

    /// <summary>The tweens and animations of the player, the camera and the weapon end with it.</summary>
    public void Deinitialize() => player?.Owner.DestroyNow();

    public void OnInitializationComplete() => LoadPlayer();

    public void LoadPlayer()
    {
        player = Templates.Load<PlayerObject>(playerConfig.prefabPath)?.Instantiate();
        OnPlayerLoaded?.Invoke(player);
    }
}
