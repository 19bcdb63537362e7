namespace Kessa;

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshRenderer(Mesh mesh, Material? material = null) : Component
{
    private PropertyBlock properties;

    static MeshRenderer() => StaticState.OnReset(All.Clear);

    /// <summary>The renderers in play.</summary>
    public static Roster<MeshRenderer> All { get; } = new();

    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? Material.Default;

    public ref PropertyBlock Properties => ref properties;

    /// <summary>Says that it stands still, so that its shadow is worked out once instead of in every frame.</summary>
    public bool IsStatic { get; set; }

    public bool CastsShadows { get; set; } = true;

    public bool ReceivesShadows { get; set; } = true;

    /// <summary>The box along the world's axes that holds it; known also while it is not in play.</summary>
    public Bounds Bounds => Mesh.Bounds.Transformed(Transform.LocalToWorld);

    /// <summary>The texture that this object shows. Setting it leaves the shared material alone.</summary>
    public Texture? MainTexture
    {
        get => properties.MainTexture ?? Material.MainTexture;
        set => properties.MainTexture = value;
    }

    /// <summary>The colour that this object shows, with its own alpha applied.</summary>
    public Color Tint => (properties.Color ?? Material.Color) * Color.White.WithAlpha(properties.Alpha ?? 1);

    /// <summary>The material's way of blending, unless this object is fading.</summary>
    public BlendMode Blend => Material.Blend == BlendMode.Opaque && Tint.A < 1 ? BlendMode.Alpha : Material.Blend;

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
