namespace MirtalStore.Config;

/// <summary>A named text for an item's binding.</summary>
public sealed class BindingParameter
{
    public string name = "";
    public string value = "";
}
