namespace Vantor.Data;

/// <summary>A property on its way from the container that stores it to the one it now belongs to.</summary>
internal sealed class PropertyMove(PropertyData record, string from)
{
    public PropertyData Record => record;

    public string From => from;

    public string? To => record.CurrentDataContainerKey;

    /// <summary>Whether the new container has saved it. Until then the old one keeps its copy.</summary>
    public bool HasArrived { get; set; }
}
