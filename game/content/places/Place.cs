namespace Tarnwick.Content.Scenery;

/// <summary>A landscape around the players' green: made once, and put into a scene as often as it is loaded.</summary>
internal sealed class Place(Lighting lighting, params Piece[] pieces)
{
    private static readonly Bounds shadowArea = new(new Vector3(-9, -3, -1), new Vector3(18, 12, 26));
    private static readonly Vector3 floorSize = new(80, 4, 80);

    private readonly Mesh[] meshes = [.. pieces.AsParallel().AsOrdered().Select(piece => piece.Shape.ToMesh())];

    /// <summary>Snow, smoke and the like, each sent upwards from its position.</summary>
    public (ParticleStyle Style, Vector3 Position)[] Emitters { get; init; } = [];

    public void Build(Scene scene)
    {
        var root = scene.Add("Place");
        root.Add(new SceneLighting(lighting with { ShadowArea = shadowArea }));
        root.AddChild("Floor")
            .Add(new BoxCollider(floorSize) { Center = new(0, -floorSize.Y / 2, 0), IsObstacle = true });

        foreach (var (piece, mesh) in pieces.Zip(meshes))
            piece.Build(root, mesh);

        foreach (var (style, position) in Emitters)
        {
            var emitter = root.AddChild("Emitter");
            emitter.Transform.Position = position;
            emitter.Transform.EulerAngles = new Vector3(-90, 0, 0);
            emitter.Add(new ParticleSystem(style));
        }
    }
}
