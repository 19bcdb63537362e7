/*
 * Saves everything, one container or one property, either in the normal way or immediately. The
 * public methods set the isImmediate flag and call a private method, which finds the controller
 * and chooses between two paths. A container touched by a move goes through SaveMovedProperties,
 * which works across all controllers; any other is saved by its own controller. Saves of a named
 * container or property are announced by a Will event before any check.
 */
namespace Vantor.Data;

// Saving on request: everything, one container or one property.
public sealed partial class DataService
{
    public event Action<string?>? WillSaveContainer;

    public event Action<string?>? SavingContainerSucceeded;

    public event Action<string?>? SavingContainerFailed;

    public event Action<string>? WillSaveProperty;

    public event Action<string>? SavingPropertySucceeded;

    public event Action<string>? SavingPropertyFailed;

    public void CanSave(string? containerKey, Action<string?, bool> callback)
    {
        // Logged apart from the test below, so that an unknown container in an initialized service
        // is answered with false without this warning.
        if (!IsInitialized)
        {
            Log.WarningFormat(
                "Cannot save data of data container '{0}' until all data containers are initialized", containerKey);
        }

        if (IsInitialized && Find(containerKey) is { } controller)
            controller.CanSave(canSave => callback(containerKey, canSave));
        else
            callback(containerKey, false);
    }

    public void SaveAll(Action<bool>? callback = null) => SaveAll(isImmediate: false, callback);

    public void SaveAllImmediately(Action<bool>? callback = null) => SaveAll(isImmediate: true, callback);

    public void Save(string? containerKey, Action<string?, bool>? callback = null) =>
        Save(containerKey, isImmediate: false, callback);

    public void SaveImmediately(string? containerKey, Action<string?, bool>? callback = null) =>
        Save(containerKey, isImmediate: true, callback);

    public void SaveProperty(string propertyKey, Action<string, bool>? callback = null) =>
        SaveProperty(propertyKey, isImmediate: false, callback);

    public void SavePropertyImmediately(string propertyKey, Action<string, bool>? callback = null) =>
        SaveProperty(propertyKey, isImmediate: true, callback);

    private void SaveAll(bool isImmediate, Action<bool>? callback)
    {
        if (!IsInitialized)
        {
            Log.Warning("Cannot save data until all containers are initialized");
            callback?.Invoke(false);
            return;
        }

        // The list is fixed now, before the moved properties are saved. A lazy query would read
        // IsTouchedByMove afterwards, when that save may have changed it, and could take in
        // containers it has just dealt with.
        var untouched = Controllers.Where(controller => !controller.IsTouchedByMove).ToList();
        SaveMovedProperties(isImmediate, moved =>
        {
            Log.Info("Save all properties");
            // Runs even when the save of moved properties failed. The caller gets true if both
            // parts succeeded: moved false and saved true give false.
            Steps.Together(
                untouched,
                (controller, done) => controller.FilterAndSaveProperties(isImmediate, done),
                saved => callback?.Invoke(moved && saved));
        });
    }

    private void Save(string? containerKey, bool isImmediate, Action<string?, bool>? callback)
    {
        // Raised ahead of the lookup, so subscribers hear of saves that are then refused as well.
        WillSaveContainer?.Invoke(containerKey);
        if (FindContainerToSave(containerKey) is not { } controller)
            Finish(false);
        else if (controller.IsTouchedByMove)
            SaveMovedProperties(isImmediate, saved => callback?.Invoke(containerKey, saved));
        else
            controller.FilterAndSaveProperties(isImmediate, Finish);

        void Finish(bool saved)
        {
            // The caller is answered before the event's subscribers.
            callback?.Invoke(containerKey, saved);
            (saved ? SavingContainerSucceeded : SavingContainerFailed)?.Invoke(containerKey);
        }
    }

    private void SaveProperty(string key, bool isImmediate, Action<string, bool>? callback)
    {
        WillSaveProperty?.Invoke(key);
        // The pattern fails on null and otherwise unpacks the pair, so record and controller are
        // set in the branches below.
        if (FindPropertyToSave(key) is not var (record, controller))
            Finish(false);
        else if (controller.IsTouchedByMove)
            SaveMovedProperties(isImmediate, saved => callback?.Invoke(key, saved));
        else
            controller.SaveProperty(record, isImmediate, (_, saved) => Finish(saved));

        void Finish(bool saved)
        {
            callback?.Invoke(key, saved);
            (saved ? SavingPropertySucceeded : SavingPropertyFailed)?.Invoke(key);
        }
    }

    /// <summary>
    /// Given the whole registry and all controllers, because a moved property concerns more than
    /// the container being saved. Controllers start the same save through the delegate they get in
    /// AddController.
    /// </summary>
    private void SaveMovedProperties(bool isImmediate, Action<bool>? callback) =>
        new MovedPropertiesSave(properties, dataContainerControllers, isImmediate).Run(callback);

    /// <summary>
    /// Null means refused and already logged; the caller just reports the failure.
    /// </summary>
    private DataContainerController? FindContainerToSave(string? containerKey)
    {
        if (!IsInitialized)
        {
            Log.WarningFormat(
                "Cannot save data of data container '{0}' until data service is initialized", containerKey);
            return null;
        }

        Log.InfoFormat("Save Data Container '{0}'", containerKey);
        var controller = Find(containerKey);
        if (controller is null)
            Log.ErrorFormat("Unknown Data Container '{0}'", containerKey);
        return controller;
    }

    private (PropertyData, DataContainerController)? FindPropertyToSave(string key)
    {
        // The order matters: the container key is read from the record, and the controller is
        // found by that key. Each step logs its own reason.
        if (properties.GetPropertyData(key) is not { } record)
            Log.WarningFormat("Property '{0}' not found.", key);
        else if (record.CurrentDataContainerKey is not { Length: > 0 } containerKey)
            Log.WarningFormat("Property '{0}' is a temporary property and as such cannot be saved.", key);
        else if (Find(containerKey) is not { } controller)
            Log.Error($"Cannot save property '{key}' because data container '{containerKey}' does not exist.");
        else
            return (record, controller);
        return null;
    }
}
