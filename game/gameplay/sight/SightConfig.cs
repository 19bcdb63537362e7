using Vantor;

namespace Tarnwick.Gameplay.Sight;

/// <summary>How the sight follows the finger.</summary>
public sealed class SightConfig : ConfigNode
{
    public const string ConfigKey = "SightConfig";

    /// <summary>Pixels that the sight moves for each pixel of a drag.</summary>
    public Vector2 CursorVelocityMultipler;

    public override string Key => ConfigKey;
}
