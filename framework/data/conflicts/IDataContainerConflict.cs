namespace Vantor.Data;

/// <summary>Two copies of one container that disagree. The first decision counts.</summary>
public interface IDataContainerConflict
{
    bool IsResolved { get; }

    void UseCurrentData();

    void UseAlternativeData();

    void ConflictResolutionFailed();

    IReadonlyDataContainer? GetCurrentReadOnlyDataContainer();

    IReadonlyDataContainer? GetCurrentReadOnlyDataContainer(string? profileKey);

    IReadonlyDataContainer? GetAlternativeReadOnlyDataContainer();

    IReadonlyDataContainer? GetAlternativeReadOnlyDataContainer(string? profileKey);

    bool ProfileConflictExists(string? profileKey);
}
