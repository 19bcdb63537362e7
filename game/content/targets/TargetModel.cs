using Tarnwick.Targets;

namespace Tarnwick.Content;

/// <summary>The recipe for one kind of target, with the meshes and the texture that all its instances share.</summary>
/// <param name="face">Its own paint; counted targets have none, and wear that of the place.</param>
internal sealed class TargetModel(TargetType type, Func<Cutout> cutout, Action<Easel>? face = null)
{
    private const float Thickness = 0.06f;

    /// <summary>In kilograms. The blast gives it about 2 m/s, which keeps its flight in view.</summary>
    private const float LightestShard = 42;

    private readonly Lazy<Mesh[]> shards =
        new(() => [.. cutout().Shards().Select(shard => shard.Scaled(MetresPerUnit(type)).ToMesh())]);

    private readonly Lazy<Material> material = new(() => new Material
    {
        MainTexture = face is null ? null : Cutout.PaintFace(256, face),
        Emission = Color.Hex(0x101010),
    });

    /// <summary>Makes what is shared ahead of its first use. Any thread.</summary>
    public void Prepare() => _ = (shards.Value, material.Value);

    public void Build(SceneObject root)
    {
        root.Layer = GameContent.TargetLayer;
        root.Add(CreateCollider());
        var parts = shards.Value.Select((mesh, i) => AddShard(root, mesh, mass: LightestShard + i % 3 * 10));
        root.Add(new Target { TargetType = type, Parts = [.. parts] });
    }

    private static float MetresPerUnit(TargetType type) => type switch
    {
        TargetType.Boss => 0.0038f,
        TargetType.Wall => 0.002f,
        TargetType.Cross => 0.0017f,
        _ => 0.0018f,
    };

    /// <summary>A touch generous for what must be hit, and tight for what must not.</summary>
    private Collider CreateCollider() => type switch
    {
        TargetType.Boss => new DiscCollider(0.4f, Thickness),
        TargetType.Wall => new BoxCollider(new Vector3(0.48f, 0.368f, Thickness)),
        TargetType.Cross => new DiscCollider(0.125f, Thickness),
        _ => new DiscCollider(0.2f, Thickness),
    };

    private RigidBody AddShard(SceneObject root, Mesh mesh, float mass)
    {
        var shard = root.AddChild("Shard");
        shard.Layer = Layers.Default;
        shard.Add(new MeshRenderer(mesh, material.Value) { ReceivesShadows = false });
        shard.Add(new BoxCollider(mesh.Bounds.Size * 0.8f) { Center = mesh.Bounds.Center });
        return shard.Add(new RigidBody { Mass = mass, IsKinematic = true, UsesGravity = false });
    }
}
