namespace Vantor.Data;

/// <inheritdoc cref="IDataContainerConflict"/>
internal sealed class DataContainerConflict(
    Profiles profiles,
    Dictionary<string, ConflictingDataContainers> containers,
    Action? useCurrentContainer,
    Action? useAlternativeContainer,
    Action? conflictResolutionFailed) : IDataContainerConflict
{
    /// <summary>By profile identifier.</summary>
    public Dictionary<string, ConflictingDataContainers> ConflictingDataContainerses => containers;

    public bool IsResolved { get; private set; }

    public void UseCurrentData() => Resolve(useCurrentContainer);

    public void UseAlternativeData() => Resolve(useAlternativeContainer);

    public void ConflictResolutionFailed() => Resolve(conflictResolutionFailed);

    public IReadonlyDataContainer? GetCurrentReadOnlyDataContainer() =>
        containers.GetValueOrDefault(Profiles.FirstProfileUniqueId)?.CurrentDataContainer;

    public IReadonlyDataContainer? GetCurrentReadOnlyDataContainer(string? profileKey) =>
        PairOf(profileKey)?.CurrentDataContainer;

    public IReadonlyDataContainer? GetAlternativeReadOnlyDataContainer() =>
        containers.GetValueOrDefault(Profiles.FirstProfileUniqueId)?.AlternativeDataContainer;

    public IReadonlyDataContainer? GetAlternativeReadOnlyDataContainer(string? profileKey) =>
        PairOf(profileKey)?.AlternativeDataContainer;

    public bool ProfileConflictExists(string? profileKey) => PairOf(profileKey) is not null;

    private void Resolve(Action? decision)
    {
        if (IsResolved)
            return;
        IsResolved = true;
        decision?.Invoke();
    }

    private ConflictingDataContainers? PairOf(string? profileKey)
    {
        if (profiles.GetProfile(profileKey) is { } profile)
            return containers.GetValueOrDefault(profile.UniqueIdentifier);

        Log.ErrorFormat("Profile with id '{0}' not found. Unable to get container.", profileKey);
        return null;
    }
}
