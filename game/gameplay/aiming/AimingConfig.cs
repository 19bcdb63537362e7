using Vantor;

namespace Tarnwick.Gameplay.Aiming;

/// <summary>The ray that finds what is in the sight.</summary>
public sealed class AimingConfig : ConfigNode
{
    public const string ConfigKey = "AimingConfig";

    public string raycastLayerName = "";
    public float raycastMaxDistance;
    public int raycastMaxHits;

    public override string Key => ConfigKey;
}
