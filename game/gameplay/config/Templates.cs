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

/// <summary>Loads the templates that the game cannot do without, and says so when one is missing.</summary>
internal static class Templates
{
    public static Template<T>? Load<T>(string path, string complaint = "No prefab for path: ") where T : class =>
        Resources.LoadTemplate<T>(path) ?? Missing<Template<T>>(complaint + path);

    public static Template? Load(string path) =>
        Resources.LoadTemplate(path) ?? Missing<Template>("No prefab under path: " + path);

    /// <summary>Logs what is missing and stands for it.</summary>
    public static T? Missing<T>(string complaint) where T : class
    {
        EngineLog.Error(complaint);
        return null;
    }
}
