/*
 * Deletes stored data through the container controllers and restarts the core so that it starts
 * from what is left. The public methods first pass AllowsClearing, and a refusal reaches the
 * callback as false. RestartCore chains deinitialization and initialization, so callbacks handed
 * to it run after the core has come up again.
 */
namespace Vantor.Data;

// Deleting whole containers.
public sealed partial class DataService
{
    /// <summary>
    /// An explicit false in a loaded configuration blocks clearing; with no configuration loaded
    /// this is true.
    /// </summary>
    private bool AllowsClearing => dataConfigNode is not { allowClearAndQuit: false };

    public void ClearAllAndQuit() => ClearAllAndReinitialize();

    public void ClearAndQuit(string? containerKey) => ClearAndReinitialize(containerKey);

    public void ClearAllAndReinitialize(Action<bool>? callback = null)
    {
        if (!AllowsClearing)
        {
            callback?.Invoke(false);
            return;
        }

        Steps.Together(Controllers, Clear, deleted =>
        {
            if (callback is not null)
                RestartCore(() => callback(deleted));
        });

        static void Clear(DataContainerController controller, Action<bool> done) =>
            controller.DeleteAllProperties(deleted =>
            {
                // Logged per container, because the final callback gets one combined result that
                // does not tell which container failed.
                if (!deleted)
                    Log.ErrorFormat("Failed to delete properties in '{0}'", controller.Key);
                done(deleted);
            });
    }

    public void ClearAndReinitialize(string? containerKey, Action<bool>? callback = null)
    {
        // The restart follows a failed deletion too; the callback learns the deletion's result
        // after the restart.
        if (AllowsClearing && Find(containerKey) is { } controller)
            controller.DeleteAllProperties(deleted => RestartCore(() => callback?.Invoke(deleted)));
        else
            callback?.Invoke(false);
    }

    /// <summary>
    /// An unknown container yields null here, which the comparison with true turns into false.
    /// </summary>
    public bool TryResetCorruptedContainer(string? containerKey) =>
        AllowsClearing && Find(containerKey)?.TryReset() is true;

    private static void RestartCore(Action? callback) =>
        Core.Deinitialize(() => Core.Initialize(_ => callback?.Invoke()));
}
