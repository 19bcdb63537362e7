namespace Vantor.Data;

/// <summary>Reports copies that disagree, by profile identifier, with the three ways to settle the matter.</summary>
public delegate void ConflictHandler<TPair>(
    Dictionary<string, TPair> pairs, Action? useCurrent, Action? useAlternative, Action? resolutionFailed);

/// <summary>Reports one container's conflict for the current profile.</summary>
public delegate void DataConflictDelegate(
    string dataContainerKey,
    IReadonlyDataContainer? currentContainer,
    IReadonlyDataContainer? alternativeContainer,
    Action useCurrentContainer,
    Action useAlternativeContainer);

/// <summary>A storage object's conflict, with the key of its container.</summary>
internal delegate void DataContainerControllerConflict(
    string containerKey,
    Dictionary<string, ConflictingDataContainers> containers,
    Action? useCurrent,
    Action? useAlternative,
    Action? resolutionFailed);
