namespace MirtalStore.Config;

/// <summary>An item that is granted with another.</summary>
public sealed class DependentItem
{
    public string itemID = "";
    public int itemCount = 1;
}
