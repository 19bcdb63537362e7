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

/// <summary>Ends a round a moment after its last counted target has fallen.</summary>
public sealed class RoundFinisher(LevelSchedule schedule) : IComponent
{
    private const float PauseSeconds = 0.7f;

    public Action? OnRoundStartFinishing;
    public Action? OnRoundFinished;

    private int targetsLeft;

    public void OnStandLoaded(Stand stand) => targetsLeft = stand.CountedTargets;

    public void OnTargetDestroyed(Target target)
    {
        if (target.TargetType.IsCounted)
            targetsLeft--;
        if (targetsLeft > 0)
            return;
        OnRoundStartFinishing?.Invoke();
        schedule.InvokeAfter(() => OnRoundFinished?.Invoke(), PauseSeconds);
    }
}
