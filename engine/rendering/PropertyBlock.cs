namespace Kessa;

/// <summary>What one object shows differently from the material that it shares with others.</summary>
public record struct PropertyBlock
{
    /// <summary>Stands in for the material's colour.</summary>
    public Color? Color { get; set; }

    /// <summary>Multiplies the opacity; below 1 it lets even an opaque material fade.</summary>
    public float? Alpha { get; set; }

    /// <summary>Stands in for the material's texture.</summary>
    public Texture? MainTexture { get; set; }
}
