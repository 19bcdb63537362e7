namespace Vantor.UI.Internal;

/// <summary>Marks a scene's container of windows, which goes away once they have moved to the UI root.</summary>
public sealed class PurgeableUIHierarchy : Component
{
    public void Purge() => Owner.Destroy();
}
