namespace Tarnwick.Content.Scenery;

/// <summary>Scenery that is drawn as one mesh.</summary>
internal sealed record Piece(string Name, Shape Shape)
{
    public Material Material { get; init; } = Material.Default;

    public Vector3 Position { get; init; }

    public float Yaw { get; init; }

    public Motion? Motion { get; init; }

    /// <summary>What moves casts none, so that a place's shadows are worked out only once.</summary>
    public bool CastsShadows { get => field && Motion is null; init; } = true;

    public bool ReceivesShadows { get => field && Motion is null; init; } = true;

    public void Build(SceneObject parent, Mesh mesh)
    {
        var piece = parent.AddChild(Name);
        piece.Transform.Position = Position;
        piece.Transform.EulerAngles = new Vector3(0, Yaw, 0);
        piece.Add(new MeshRenderer(mesh, Material)
        {
            IsStatic = Motion is null,
            CastsShadows = CastsShadows,
            ReceivesShadows = ReceivesShadows,
        });
        if (Motion is not null)
            piece.Add(new SceneryMover(Motion));
    }
}
