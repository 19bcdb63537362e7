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

namespace Tarnwick;

/// <summary>Stops game time for as long as anybody holds it stopped: the pause window, a tutorial popup.</summary>
public static class TimeFreeze
{
    private static readonly HashSet<object> holders = [];

    static TimeFreeze() => StaticState.OnReset(holders.Clear);

    public static bool IsHeld => holders.Count > 0;

    public static void Hold(object holder)
    {
        holders.Add(holder);
        Time.Scale = 0;
    }

    /// <summary>After the last release time runs at full speed, whatever it did before.</summary>
    public static void Release(object holder)
    {
        if (holders.Remove(holder) && !IsHeld)
            Time.Scale = 1;
    }

    public static void ReleaseAll()
    {
        holders.Clear();
        Time.Scale = 1;
    }
}
