/*
 * Gathers the conflicts that containers find while loading and passes them to the application as
 * one batch. A controller raises dataConflictCheck when it starts checking, reports a conflict
 * through CollectConflict and ends in OnDataConflictChecked, which releases the semaphore. When no
 * check is running any more, the pending conflicts become one DataConflict, the copies that need
 * it are initialized, and then the two events are raised. AddController connects the controllers
 * to these handlers.
 */
namespace Vantor.Data;

// Collecting the containers' conflicts and handing them to the application.
public sealed partial class DataService
{
    /// <summary>Counts the containers that are checking for conflicts.</summary>
    private readonly Semaphore dataConflictCheck = new();

    /// <summary>
    /// Keyed by container, so a second conflict of the same container replaces the first while the
    /// batch is still pending.
    /// </summary>
    private OrderedDictionary<string, DataContainerConflict> pendingConflicts = [];

    public event Action<IDataConflict>? DataConflict;

    public event DataConflictDelegate? DataConflictLegacy;

    private void CollectConflict(
        string containerKey,
        Dictionary<string, ConflictingDataContainers> containers,
        Action? useCurrent,
        Action? useAlternative,
        Action? failed) =>
        pendingConflicts[containerKey] = new(profiles, containers, useCurrent, useAlternative, failed);

    private void OnDataConflictChecked()
    {
        dataConflictCheck.Release();
        // With two containers checking, the first release leaves the semaphore locked and returns
        // here; the second goes on with the conflicts of both.
        if (dataConflictCheck.IsLocked || pendingConflicts.Count == 0)
            return;

        // The batch is detached before the callback-driven work below, so conflicts reported in
        // the meantime start a new batch instead of changing this one.
        var conflicts = pendingConflicts;
        pendingConflicts = [];
        var conflict = new DataConflict(
            conflicts.ToDictionary(pair => pair.Key, IDataContainerConflict (pair) => pair.Value));
        // Containers without this setting have their copies handed over as they are, and the
        // application may get uninitialized ones.
        var toPrepare = conflicts
            .Where(pair => Find(pair.Key) is { Configuration.initializeConflictingContainers: true })
            .Select(pair => pair.Value);
        DataContainerUtility.InitializeContainersSequentially(UninitializedCopies(toPrepare), success =>
        {
            // A failure is noted on the conflict but does not hold back the events, so the
            // application still hears of it.
            if (!success)
            {
                Log.Error("Failed to initialize container during conflict resolution.");
                conflict.ConflictResolutionFailed();
            }

            if (DataConflictLegacy is not null)
                SignalDataConflictLegacy(conflict, conflicts.Values);
            DataConflict?.Invoke(conflict);
        });
    }

    private void SignalDataConflictLegacy(DataConflict conflict, IEnumerable<DataContainerConflict> conflicts)
    {
        Log.Info("SignalDataConflictLegacy");
        var profileKey = CurrentProfileKey;
        // The legacy event carries one current and one alternative copy per container, with no
        // profile. One container without a conflict in the current profile therefore refuses the
        // legacy signal for the whole batch; DataConflict is still raised by the caller.
        if (!conflicts.All(each => each.ProfileConflictExists(profileKey)))
        {
            Log.Error("Unable to resolve conflict. DataConflictLegacy does not support projects with multiple "
                + "profiles. Use DataConflict instead.");
            return;
        }

        // Takes in the containers that initializeConflictingContainers left out, since legacy
        // handlers are given the copies directly.
        var copies = UninitializedCopies(conflicts);
        Log.InfoFormat("SignalDataConflictLegacy initialize '{0}' before signaling DataConflictLegacy.", copies.Count);
        DataContainerUtility.InitializeContainersSequentially(copies, success =>
        {
            Log.InfoFormat("SignalDataConflictLegacy initialize result is '{0}'.", success);
            if (!success)
                conflict.ConflictResolutionFailed();

            foreach (var (containerKey, each) in conflict.DataContainersConflicts)
            {
                // Raised once per container. The handler is looked up again because it may have
                // been removed while the copies were initializing.
                DataConflictLegacy?.Invoke(
                    containerKey,
                    each.GetCurrentReadOnlyDataContainer(profileKey),
                    each.GetAlternativeReadOnlyDataContainer(profileKey),
                    each.UseCurrentData,
                    each.UseAlternativeData);
            }
        });
    }

    private static List<DataContainer> UninitializedCopies(IEnumerable<DataContainerConflict> conflicts) =>
    [
        .. conflicts.SelectMany(
            each => DataContainerUtility.SelectUninitializedDataContainers(each.ConflictingDataContainerses)),
    ];
}
