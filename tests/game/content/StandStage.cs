using Tarnwick.Content;
using Tarnwick.Levels;
using Tarnwick.Rounds;
using Tarnwick.Stands;
using Tarnwick.Targets;

namespace Tarnwick.Tests.Content;

/// <summary>Puts the shipped stands up with the game's own loaders, before a camera at the round's pose.</summary>
internal sealed class StandStage : TestCore
{
    private readonly RoundLoader rounds = new();
    private readonly RaycastHit[] hits = new RaycastHit[8];

    public StandStage() : base("{}", [], configure: setup => setup with { Resources = GameContent.CreateCatalog() })
    {
        var stands = new StandLoader();
        var targets = new TargetLoader(new LevelData { environmentName = "Meadow", healthMultiplier = 1 });
        stands.Initialize();
        rounds.OnRoundLoaded = round =>
        {
            targets.OnRoundLoadedAction(round!);
            stands.OnRoundLoadedAction(round!);
        };
        stands.OnStandLoaded = stand => targets.OnStandLoaded(Stand = stand!);
        targets.OnTargetsLoaded = loaded => Targets = loaded;
    }

    public Camera Camera { get; } = new SceneObject("Camera").Add(new Camera { IsMain = true });

    public Stand Stand { get; private set; } = null!;

    public Target[] Targets { get; private set; } = [];

    public IEnumerable<Target> Counted => Targets.Where(target => target.TargetType.IsCounted);

    /// <summary>Puts a stand up in place of the last, and lets its targets grow to full size.</summary>
    public void PutUp(string standName, int roundIndex = 0)
    {
        var (position, rotation) = RoundData.Poses[roundIndex];
        (Camera.Transform.Position, Camera.Transform.EulerAngles) = (position, rotation);
        rounds.OnRoundStarted(new RoundData(position, rotation, roundIndex, standName));
        Step(4, 0.1f);
    }

    public Vector2 OnScreen(Vector3 point) => Camera.WorldToScreenPoint(point).XY;

    /// <summary>The targets behind a point of the screen, from back to front.</summary>
    public Target[] TargetsAt(Vector2 point)
    {
        var count = Physics.Raycast(Camera.ScreenPointToRay(point), hits, layerMask: 1 << GameContent.TargetLayer);
        return [.. hits.Take(count).Select(hit => hit.Collider.Owner.Get<Target>()!)];
    }

    /// <summary>Points of the screen just inside the edge of a target's collider, where overlaps begin.</summary>
    public IEnumerable<Vector2> EdgeOf(Target target)
    {
        var collider = target.Owner.Get<Collider>()!;
        return Outlines.Circle(1, 16)
            .Select(point => collider is BoxCollider ? point / Math.Max(Math.Abs(point.X), Math.Abs(point.Y)) : point)
            .Select(point => target.Transform.TransformPoint(new Vector3(point * collider.Size.XY * 0.495f, 0)))
            .Select(OnScreen);
    }
}
