using Vantor.Serialization.Json;

namespace Vantor.Data;

/// <summary>
/// The record of one property. Its value and version are stored; the rest is known from where it lies.
/// </summary>
[Serializable]
[FormerlyKnownAs("Vantor.Data.PropertyData, Data")]
[FormerlyKnownAs("Vantor.Data.PropertyData, Tarnwick")]
public sealed class PropertyData
{
    [SerializeToJson]
    private ISmartProperty? property;

    [SerializeToJson]
    private uint version;

    private Action<PropertyData>? propertyUpdated;

    public event Action<PropertyData>? PropertyUpdated
    {
        add
        {
            if (propertyUpdated is null)
                property?.ValueChanged += OnValueChanged;
            propertyUpdated += value;
        }
        remove
        {
            propertyUpdated -= value;
            if (propertyUpdated is null)
                property?.ValueChanged -= OnValueChanged;
        }
    }

    public ISmartProperty? Property { get => property; set => property = value; }

    /// <summary>How many of the key's converters the value has gone through.</summary>
    public uint Version { get => version; set => version = value; }

    [field: NonSerialized]
    public string Key { get; set; } = "";

    /// <summary>The container that callers or the configuration asked for.</summary>
    [field: NonSerialized]
    public string? RequestDataContainerKey { get; set; }

    /// <summary>The container the value was created in or loaded from.</summary>
    [field: NonSerialized]
    public string? LoadingDataContainerKey { get; set; }

    /// <summary>The container the property belongs to; none for a temporary property.</summary>
    public string? CurrentDataContainerKey =>
        string.IsNullOrEmpty(RequestDataContainerKey) ? LoadingDataContainerKey : RequestDataContainerKey;

    /// <summary>The container whose stored data gave the value, if any did.</summary>
    [field: NonSerialized]
    internal string? ReadFrom { get; set; }

    private void OnValueChanged(ISmartProperty changed) => propertyUpdated?.Invoke(this);
}
