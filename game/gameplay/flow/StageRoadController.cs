using Vantor;

namespace Tarnwick.StageRoad;

/// <summary>The stage road's service. The road is derived from the saved level, so it has nothing to keep.</summary>
public sealed class StageRoadController : CoreService
{
    protected override void Initialize() { }

    protected override void Deinitialize() { }
}
