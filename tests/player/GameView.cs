using Tarnwick.Content;
using Tarnwick.Gameplay;
using Tarnwick.Gameplay.UI;
using Tarnwick.Menu;
using Tarnwick.Rounds;
using Tarnwick.States;
using Tarnwick.Targets;
using Vantor;

namespace Tarnwick.Testing;

/// <summary>What a player can see of the running game.</summary>
public static class GameView
{
    private static readonly RaycastHit[] hits = new RaycastHit[1];

    public static bool IsInMenu => IsIn<MenuState>() && IsUp<MainWindow>();

    public static bool IsInLevel => IsIn<GameState>() && IsUp<GameplayHud>();

    public static bool ShowsResult => IsUp<ResultModal>();

    public static Vector2 Sight => GameplayController.instance.SightPosition.ScreenPosition;

    /// <summary>The targets of this round that still stand.</summary>
    public static IEnumerable<Target> Targets => Scenes.Active.Roots
        .Where(root => root.Get<Round>() is not null)
        .SelectMany(round => round.GetAllInChildren<Target>())
        .Where(target => !target.IsDestroyed);

    /// <summary>Whether a window is on screen and has finished coming in.</summary>
    public static bool IsUp<T>() where T : class, Vantor.UI.IWindow =>
        Core.UI!.GetWindow<T>() is { IsVisible: true, IsInTransition: false };

    /// <summary>The objects of that name that a finger would reach.</summary>
    public static IEnumerable<SceneObject> Buttons(string name) =>
        Scenes.AllObjects.Where(each => each.IsActive && each.Name == name && each.IsReachable);

    /// <summary>Every text that is on screen.</summary>
    public static IEnumerable<string> Texts =>
        Scenes.AllObjects.Where(each => each.IsActive).Select(each => each.Get<UIText>()?.Text).OfType<string>();

    /// <summary>Where a target is on the screen, if it is in the picture.</summary>
    public static Vector2? PlaceOf(Target target) =>
        Camera.Main?.WorldToScreenPoint(target.Transform.Position) is { Z: > 0 } point
        && new Rect(Vector2.Zero, Screen.Size).Contains(point.XY)
            ? point.XY
            : null;

    /// <summary>The target that is in front at a point of the screen.</summary>
    public static Target? TargetAt(Vector2 point) =>
        Camera.Main is { } camera
        && Physics.Raycast(camera.ScreenPointToRay(point), hits, 20, Layers.MaskOf(GameContent.TargetLayer)) > 0
            ? hits[0].Collider.Owner.Get<Target>()
            : null;

    /// <summary>Plays a sound, and tells whether nothing is heard of it.</summary>
    public static bool IsSilent()
    {
        Core.Audio!.Play("timer");
        var loudness = 0f;
        foreach (var emitter in Sounds.Playing)
            loudness += emitter.Volume;
        return loudness == 0;
    }

    private static bool IsIn<TState>() =>
        Core.IsInitialized
        && Core.States!.Active is TState
        && Core.UI!.PredefinedWindows.LoadingWindow is { IsHidden: true };
}
