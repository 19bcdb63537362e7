using Tarnwick.Rounds;
using Tarnwick.Stands;

namespace Tarnwick.Content;

/// <summary>
/// The recipe for one stand. Its targets stand in two planes: in the booth, and far enough before it that whatever
/// covers a target also has the smaller world z, and so takes the shot, in the rounds that are turned aside.
/// </summary>
internal sealed class StandModel
{
    private const float EyeHeight = 1;
    private const float BoothDistance = 3.34f;
    private const float FrontDistance = 2.44f;
    private const float FrontScale = FrontDistance / BoothDistance;

    private readonly Lazy<Mesh> booth;
    private readonly Fixture[] fixtures;
    private readonly Lazy<Mesh> woodwork;

    public StandModel(Lazy<Mesh> booth, params Fixture[] fixtures)
    {
        (this.booth, this.fixtures) = (booth, fixtures);
        woodwork = new(() => Shape.Join(fixtures.Select(Woodwork)).ToMesh());
    }

    /// <summary>From the booth's origin. The front plane is the booth's, shrunk towards the eye.</summary>
    private static Vector3 FrontOrigin => new(0, EyeHeight * (1 - FrontScale), FrontDistance - BoothDistance);

    /// <summary>Makes the meshes ahead of their first use. Any thread.</summary>
    public void Prepare()
    {
        _ = (booth.Value, woodwork.Value);
        foreach (var fixture in fixtures)
            _ = fixture.Carrier?.Mesh.Value;
    }

    public void Build(SceneObject root)
    {
        var frame = AddAt(root, "Booth", new Vector3(0, -EyeHeight, BoothDistance) - RoundData.StandOffset);
        frame.Add(Show(booth));
        frame.Add(Booths.CreateCounterCollider());
        frame.AddChild("Woodwork").Add(Show(woodwork));

        var front = AddAt(frame, "Front", FrontOrigin);
        front.Transform.LocalScale = new Vector3(FrontScale);
        var slots = fixtures.SelectMany(fixture => AddFixture(fixture.IsInFront ? front : frame, fixture));
        root.Add(new Stand([.. slots]));
    }

    private static Shape Woodwork(Fixture fixture)
    {
        var floor = fixture.IsInFront ? -FrontOrigin.Y / FrontScale : Booths.CounterHeight;

        // In the booth, its own poles carry what reaches right across.
        var legs = fixture.Legs.Where(top => fixture.IsInFront || Math.Abs(top.X) < Booths.HalfWidth);
        var shape = fixture.Woodwork + Shape.Join(legs.Select(top => Joinery.Leg(top, floor)));
        return fixture.IsInFront ? shape.Scaled(FrontScale).At(FrontOrigin) : shape;
    }

    private static IEnumerable<StandSlot> AddFixture(SceneObject plane, Fixture fixture)
    {
        var carrier = AddAt(plane, "Fixture", new Vector3(fixture.Origin, 0));
        if (fixture.Carrier is var (mesh, createAnimator))
        {
            carrier.Add(Show(mesh));
            carrier.Add(createAnimator());
        }

        return fixture.Mounts.Select(mount => AddAt(carrier, "Slot", new Vector3(mount.Offset, 0))
            .Add(new StandSlot { PossibleTargetType = mount.Mark.Type, TargetName = mount.Mark.Name }));
    }

    /// <summary>Shadows are too coarse for such fine work: they would lie on it as blots.</summary>
    private static MeshRenderer Show(Lazy<Mesh> mesh) => new(mesh.Value) { ReceivesShadows = false };

    private static SceneObject AddAt(SceneObject parent, string name, Vector3 position)
    {
        var child = parent.AddChild(name);
        child.Transform.LocalPosition = position;
        return child;
    }
}
