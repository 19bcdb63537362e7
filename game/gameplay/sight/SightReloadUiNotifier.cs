using Tarnwick.Gameplay.UI;

namespace Tarnwick.Gameplay.Sight;

/// <summary>Swaps the crosshair for the reload indicator during a reload.</summary>
public sealed class SightReloadUiNotifier : SightHudComponent
{
    public void OnReloadStart() => SightHud.EnableReloading(true);

    public void OnReloadFinish() => SightHud.EnableReloading(false);
}
