namespace Kessa;

/// <summary>How an image lays its sprite over its rectangle.</summary>
public enum ImageKind
{
    Simple,

    /// <summary>The sprite's corners keep their size, and its edges and centre stretch.</summary>
    Sliced,

    /// <summary>Only a part of the sprite shows.</summary>
    Filled,
}
