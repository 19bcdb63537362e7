namespace Vantor.Data;

/// <summary>The conflicts of all containers from one check, for the application to decide.</summary>
public interface IDataConflict
{
    bool IsResolved { get; }

    /// <summary>By container key.</summary>
    IReadOnlyDictionary<string, IDataContainerConflict> DataContainersConflicts { get; }

    void UseCurrentData();

    void UseAlternativeData();

    void ConflictResolutionFailed();

    IReadonlyDataContainer? GetCurrentReadOnlyDataContainer(string dataContainerKey);

    IReadonlyDataContainer? GetCurrentReadOnlyDataContainer(string dataContainerKey, string? profileKey);

    IReadonlyDataContainer? GetAlternativeReadOnlyDataContainer(string dataContainerKey);

    IReadonlyDataContainer? GetAlternativeReadOnlyDataContainer(string dataContainerKey, string? profileKey);
}
