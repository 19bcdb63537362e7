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

namespace Tarnwick.Rounds;

/// <summary>Replaces the previous round's object, and all that hangs on it, with the next one's.</summary>
public sealed class RoundLoader : IComponent
{
    public const string prefabPath = "Round";

    public Action<Round?>? OnRoundLoaded;

    private RoundData roundData = null!;
    private Round? previousRoundObject;

    /// <summary>The stand's movements and the targets' tweens end with it.</summary>
    public void Deinitialize() => previousRoundObject?.Owner.DestroyNow();

    public void OnRoundStarted(RoundData round)
    {
        previousRoundObject?.Owner.Destroy();
        roundData = round;
        LoadRound();
    }

    public void LoadRound()
    {
        var round = Templates.Load<Round>(prefabPath, "No prefab under path: ")
            ?.Instantiate(roundData.Position, Quaternion.Euler(roundData.Rotation));
        round?.RoundData = roundData;
        previousRoundObject = round;
        OnRoundLoaded?.Invoke(round);
    }
}
