namespace Kessa;

/// <summary>What a scene load does to the scenes that are there already.</summary>
public enum LoadMode
{
    /// <summary>Unloads them and becomes the active scene.</summary>
    Single,

    /// <summary>Leaves them, and the choice of the active scene, alone.</summary>
    Additive,
}
