namespace Vantor.Data;

/// <summary>The storage objects of two copies that disagree.</summary>
public sealed record ConflictingDataContainers(
    DataContainer? CurrentDataContainer, DataContainer? AlternativeDataContainer);
