namespace Kessa;

/// <summary>How a surface looks. Its colour is the product of vertex colour, <see cref="Color"/> and texture.</summary>
public sealed record Material
{
    /// <summary>Lit, matt and in the colours of the vertices.</summary>
    public static Material Default { get; } = new();

    public Color Color { get; init; } = Color.White;

    public Texture? MainTexture { get; init; }

    public BlendMode Blend { get; init; }

    /// <summary>Shows its colours as they are, whatever the light.</summary>
    public bool Unlit { get; init; }

    /// <summary>From 0, matt, to 1, polished plastic with a highlight and a bright rim.</summary>
    public float Gloss { get; init; }

    /// <summary>Light of its own, added to what it reflects; a texture tints it too.</summary>
    public Color Emission { get; init; } = Color.Black;

    public bool DoubleSided { get; init; }

    /// <summary>Keeps its colours at any distance, as a sun or a cloud does.</summary>
    public bool IgnoresFog { get; init; }
}
