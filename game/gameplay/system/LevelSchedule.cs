using System.Collections;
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

namespace Tarnwick.GameSystem;

/// <summary>The timers and routines that one level runs on the frame host. None of them outlives the level.</summary>
public sealed class LevelSchedule
{
    private readonly List<Routine> routines = [];
    private readonly List<(Action Callback, Action Timer)> timers = [];
    private bool isClosed;

    public Routine? Start(IEnumerator steps)
    {
        if (isClosed || Core.PulsorHost.StartCoroutine(steps) is not { } routine)
            return null;
        routines.RemoveAll(static each => !each.IsRunning);
        routines.Add(routine);
        return routine;
    }

    /// <summary>Calls back after a span of game time.</summary>
    public void InvokeAfter(Action callback, float seconds)
    {
        if (isClosed)
            return;

        // The frame host knows a timer by its delegate, so each gets one of its own.
        timers.Add((callback, Timer));
        Core.PulsorHost.InvokeAfter(Timer, seconds);

        void Timer()
        {
            timers.Remove((callback, Timer));
            callback();
        }
    }

    /// <summary>Cancels every pending call of a callback, if there is any.</summary>
    public void Cancel(Action callback) => CancelTimers(timer => timer.Callback == callback);

    /// <summary>Stops everything and starts nothing more.</summary>
    public void Close()
    {
        isClosed = true;
        CancelTimers(_ => true);
        foreach (var routine in routines)
            routine.Stop();
        routines.Clear();
    }

    private void CancelTimers(Predicate<(Action Callback, Action Timer)> match)
    {
        foreach (var (_, timer) in timers.FindAll(match))
            Core.PulsorHost.CancelInvokeAfter(timer);
        timers.RemoveAll(match);
    }
}
