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

namespace Tarnwick.Gameplay;

/// <summary>Shows where each shot lands.</summary>
public sealed class BulletHoleSpawner : IComponent
{
    public const string prefabPath = "Effects/HitExplosion";

    private TargetShotData[]? results;

    /// <param name="parent">What was hit. The effect does not move with it.</param>
    public static void CreateBulletHole(Transform parent, Vector3 position, Vector3 normal) =>
        Templates.Load(prefabPath)?.Instantiate(position, Quaternion.LookRotation(normal)).Transform.LocalScale = Vector3.One;

    public void OnAimResultsChangedAction(TargetShotData[] aimResults, int hitsCount) => results = aimResults;

    public void OnShootAction(TargetShotData[] shotResults, int hitsCount)
    {
        if (results is null)
            return;
        var hit = results[hitsCount - 1].raycastHit;
        CreateBulletHole(hit.Collider.Transform, hit.Point, -hit.Collider.Transform.Forward);
    }
}
