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

namespace Tarnwick.Stands;

/// <summary>Puts up each round's stand.</summary>
public sealed class StandLoader : IComponent
{
    public Action<Stand?>? OnStandLoaded;

    private Round round = null!;
    private StandConfig standConfig = null!;

    public void Initialize() => standConfig = GameConfig.Stands;

    public void OnRoundLoadedAction(Round loaded)
    {
        round = loaded;
        LoadStand();
    }

    public void LoadStand()
    {
        var stand = CreateStand(round.RoundData);
        OnStandLoaded?.Invoke(stand);
    }

    private Stand? CreateStand(RoundData roundData)
    {
        if (standConfig.Get(roundData.StandName) is not { } standData)
            return Templates.Missing<Stand>("No standData for name: " + roundData.StandName);
        if (Templates.Load<Stand>(standData.prefabPath)?.Instantiate(round.Transform) is not { } stand)
            return null;

        stand.StandData = standData;
        stand.Transform.LocalPosition = roundData.StandLocalPosition;
        stand.Transform.LocalRotation = Quaternion.Identity;
        return stand;
    }
}
