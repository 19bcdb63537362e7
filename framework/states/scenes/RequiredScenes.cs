/*
 * Keeps a counted lock for each scene name and turns the counts into loaded and unloaded scenes.
 * LockScenes and ReleaseScenes change only the counts; UpdateScenes acts on them, unloading first,
 * then freeing memory on request, then loading what is missing. LoadNewScenes locks a list,
 * chooses the scene to activate and runs such an update. The update registers with the tracker and
 * splits its progress among the three phases.
 */
using System.Collections;
using Vantor.UI;

namespace Vantor.States;

/// <summary>Counted locks on scene names, and the update that brings the loaded scenes in line with them.</summary>
internal sealed class RequiredScenes(OperationsProgressTracker tracker, Action scenesWereUpdated)
{
    // The shares of an update's progress.
    private const float UnloadingShare = 0.4f;
    private const float MemoryShare = 0.2f;
    private const float LoadingShare = 0.4f;

    /// <summary>
    /// Records are added but never removed: a released scene stays here with an unlocked semaphore,
    /// which is how UpdateScenes finds what to unload.
    /// </summary>
    private readonly OrderedDictionary<string, SceneLoadData> records = [];

    /// <summary>Takes three frames.</summary>
    public static IEnumerator TryFreeMemory()
    {
        yield return null;
        Core.GetService<IUIService>()?.CleanUpCanvases();
        Resources.UnloadUnusedAssets();
        yield return null;
        GC.Collect();
        yield return null;
    }

    public void LockScenes(List<string> scenes)
    {
        foreach (var (position, name) in scenes.Index())
        {
            // An existing record keeps its lock count, but its priority becomes the position in
            // the latest list. Locking [A, B] and then [B] leaves B locked twice with priority 0.
            records.TryAdd(name, new SceneLoadData(name));
            records[name].lastAssignedPriority = position;
            records[name].semaphore.Raise();
        }
    }

    /// <summary>
    /// Raises released records too, so the next update also loads those that are absent.
    /// </summary>
    public void LockAllKnown()
    {
        foreach (var record in records.Values)
            record.semaphore.Raise();
    }

    public void ReleaseScenes(List<string> scenes)
    {
        foreach (var name in scenes)
        {
            if (!records.TryGetValue(name, out var record))
            {
                Log.InfoFormat(
                    "Can't release '{0}' scene since it doesn't belong to required scenes in StateService.", name);
                continue;
            }

            record.ResetPriority();
            record.semaphore.Release();
        }
    }

    public IEnumerator LoadNewScenes(List<string>? scenes, int activeSceneIndex)
    {
        LockScenes(scenes ?? []);
        // A negative index means that no scene is chosen, so only one that is too large is
        // reported. Either way the currently active scene is named instead, and stays active if it
        // survives the update.
        var chosen = scenes?.ElementAtOrDefault(activeSceneIndex);
        if (scenes is { Count: > 0 } && activeSceneIndex >= scenes.Count)
            Log.Error($"The activeSceneIndex {activeSceneIndex} names none of the state's {scenes.Count} scenes.");

        var sceneToActivate = chosen ?? Scenes.Active.Name;
        yield return UpdateScenes(releaseMemoryAfterUnloading: false, sceneToActivate);
        if (sceneToActivate.Length == 0)
            Scenes.Active = Core.Scene;
    }

    public IEnumerator UpdateScenes(bool releaseMemoryAfterUnloading, string? sceneNameToActivate)
    {
        var progress = tracker.RegisterOperation();

        // OfType drops the nulls that stand for scenes not loaded, and the core scene is kept even
        // when unlocked. ToList fixes the selection before anything is unloaded.
        var unwanted = records.Values.Where(record => record.semaphore.IsUnlocked)
            .Select(record => Scenes.Get(record.name)).OfType<Scene>().Where(scene => scene != Core.Scene).ToList();
        yield return Unload(unwanted, progress.StartSubprogress(UnloadingShare));
        progress.FinishSubprogress();

        if (releaseMemoryAfterUnloading && unwanted.Count > 0)
            yield return TryFreeMemory();
        // Added even when no memory was freed, so that 0.4 + 0.2 + 0.4 reaches 1. It has to stand
        // between the two children, since Progress refuses writes while one runs.
        progress.Progress += MemoryShare;

        var missing = records.Values.Where(record => record.semaphore.IsLocked && Scenes.Get(record.name) is null)
            .OrderBy(record => record.lastAssignedPriority).Select(record => record.name).ToList();
        yield return Load(missing, sceneNameToActivate, progress.StartSubprogress(LoadingShare));
        progress.FinishSubprogress();

        // Called only when there was something to load, and before unregistering, so the tracker
        // still counts the update as running.
        if (missing.Count > 0)
            scenesWereUpdated();
        tracker.UnregisterOperation(progress);
    }

    private static IEnumerator Unload(List<Scene> scenes, CumulativeProgress progress)
    {
        // The core scene takes over before the active scene is unloaded.
        if (scenes.Contains(Scenes.Active))
        {
            Scenes.Active = Core.Scene;
            yield return null;
        }

        foreach (var scene in scenes)
        {
            Log.InfoFormat("Unloading scene '{0}'", scene.Name);
            yield return Follow(new WaitForSceneUnload(scene), progress, 1f / scenes.Count);
        }
    }

    private static IEnumerator Load(List<string> names, string? nameToActivate, CumulativeProgress progress)
    {
        // Takes effect at once if the scene is already loaded; otherwise it is activated right
        // after its own load, before the remaining ones.
        Activate(nameToActivate);
        foreach (var name in names)
        {
            if (name.Length == 0)
            {
                Log.Warning("Core is unable to load the scene since its name is empty.");
                continue;
            }

            Log.InfoFormat("Loading scene '{0}' additively.", name);
            yield return Follow(new WaitForSceneLoad(name, LoadMode.Additive), progress, 1f / names.Count);
            if (name == nameToActivate)
                Activate(name);
        }
    }

    private static IEnumerator Follow(
        AsyncOperationYieldInstruction operation, CumulativeProgress progress, float share)
    {
        var own = progress.StartSubprogress(share);
        // With four scenes to load, each is worth 0.25. When the second is half loaded the phase
        // stands at 0.375, and the whole update at 0.6 + 0.4 * 0.375 = 0.75.
        operation.ProgressChangedTo += value => own.Progress = value;
        yield return operation;
        progress.FinishSubprogress();
    }

    private static void Activate(string? name)
    {
        if (name is not null && Scenes.Get(name) is { } scene)
            Scenes.Active = scene;
    }
}
