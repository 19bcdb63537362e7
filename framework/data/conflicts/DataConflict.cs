namespace Vantor.Data;

/// <inheritdoc cref="IDataConflict"/>
internal sealed class DataConflict(IReadOnlyDictionary<string, IDataContainerConflict> conflicts) : IDataConflict
{
    public bool IsResolved => conflicts.Values.All(conflict => conflict.IsResolved);

    public IReadOnlyDictionary<string, IDataContainerConflict> DataContainersConflicts => conflicts;

    public void UseCurrentData() => Decide(conflict => conflict.UseCurrentData());

    public void UseAlternativeData() => Decide(conflict => conflict.UseAlternativeData());

    public void ConflictResolutionFailed() => Decide(conflict => conflict.ConflictResolutionFailed());

    public IReadonlyDataContainer? GetCurrentReadOnlyDataContainer(string dataContainerKey) =>
        conflicts.GetValueOrDefault(dataContainerKey)?.GetCurrentReadOnlyDataContainer();

    public IReadonlyDataContainer? GetCurrentReadOnlyDataContainer(string dataContainerKey, string? profileKey) =>
        conflicts.GetValueOrDefault(dataContainerKey)?.GetCurrentReadOnlyDataContainer(profileKey);

    public IReadonlyDataContainer? GetAlternativeReadOnlyDataContainer(string dataContainerKey) =>
        conflicts.GetValueOrDefault(dataContainerKey)?.GetAlternativeReadOnlyDataContainer();

    public IReadonlyDataContainer? GetAlternativeReadOnlyDataContainer(string dataContainerKey, string? profileKey) =>
        conflicts.GetValueOrDefault(dataContainerKey)?.GetAlternativeReadOnlyDataContainer(profileKey);

    private void Decide(Action<IDataContainerConflict> decision)
    {
        foreach (var conflict in conflicts.Values)
            decision(conflict);
    }
}
