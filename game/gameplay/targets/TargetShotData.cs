namespace Tarnwick.Targets;

/// <summary>A target in the sight, and where the aiming ray meets it. Reused from frame to frame.</summary>
public sealed class TargetShotData
{
    public Target target = null!;
    public RaycastHit raycastHit;

    /// <summary>Walls alone are no reason to fire.</summary>
    public static bool AnyShootable(ReadOnlySpan<TargetShotData> results)
    {
        foreach (var result in results)
        {
            if (result.target.TargetType != TargetType.Wall)
                return true;
        }

        return false;
    }
}
