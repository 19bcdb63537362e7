using MyNamespace;
using Tarnwick;
using Tarnwick.Data;
using Tarnwick.Environments;
using Tarnwick.Gameplay;
using Tarnwick.Gameplay.Aiming;
using Tarnwick.Gameplay.Camera;
using Tarnwick.Gameplay.Effects;
using Tarnwick.Gameplay.Input;
using Tarnwick.Gameplay.Player;
using Tarnwick.Gameplay.Sight;
using Tarnwick.Gameplay.Tutorial;
using Tarnwick.Gameplay.UI;
using Tarnwick.GameSystem;
using Tarnwick.Levels;
using Tarnwick.Menu;
using Tarnwick.Menu.UI;
using Tarnwick.Rounds;
using Tarnwick.StageRoad;
using Tarnwick.Stages;
using Tarnwick.Stands;
using Tarnwick.Stands.Animators;
using Tarnwick.States;
using Tarnwick.Targets;
using Tarnwick.Weapons;
using Tarnwick.Weapons.Gameplay;
using Vantor;
using Vantor.Audio;
using Vantor.Data;
using Vantor.States;
using Vantor.UI;
using Vantor.UI.PredefinedWindows;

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
