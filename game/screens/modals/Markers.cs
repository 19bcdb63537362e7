namespace Tarnwick.Gameplay.UI;

/// <summary>Marks the place in a layout of an offer to play on after a loss. The game makes no such offer.</summary>
public sealed class LastChanceModal : Component;

/// <summary>Opens a store page inside the game on systems that can; none of ours does.</summary>
public sealed class StoreNativeView : Component
{
    public void ShowAppInStore(string appId, bool landscape = false) { }
}
