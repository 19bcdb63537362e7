/*
 * Hands out properties and removes or deletes them by key. Lookups go to the shared registry in
 * the properties field, while deleting stored values goes to the controller of the container that
 * a property's record names. The GetProperty overloads fill in a default value or the default
 * container and end in the one with three arguments. Both deletion methods report refusals through
 * the callback as false.
 */
using System.Runtime.CompilerServices;

namespace Vantor.Data;

// Getting, removing and deleting properties.
public sealed partial class DataService
{
    public event Action<string>? PropertyCreated;

    public event Action<string>? PropertyRemoved;

    public SmartProperty<T> GetProperty<T>(string key) => GetProperty<T>(key, default!, DefaultContainerKey);

    public SmartProperty<T> GetProperty<T>(string key, string? dataContainerKey) =>
        GetProperty<T>(key, default!, dataContainerKey);

    /// <summary>
    /// With T as string, a call with two texts fits this overload and the one that takes a
    /// container key. The compiler would prefer the container key; the priority makes the second
    /// text the default value.
    /// </summary>
    [OverloadResolutionPriority(1)]
    public SmartProperty<T> GetProperty<T>(string key, T defaultValue) =>
        GetProperty(key, defaultValue, DefaultContainerKey);

    public SmartProperty<T> GetProperty<T>(string key, T defaultValue, string? dataContainerKey) =>
        properties.GetProperty(key, defaultValue, dataContainerKey);

    public SmartProperty<T> GetTemporaryProperty<T>(string key, T defaultValue = default!) =>
        properties.GetTemporaryProperty(key, defaultValue);

    /// <summary>
    /// Creates the property if it is missing. When GetProperty answers null because the key has
    /// another type, nothing is assigned.
    /// </summary>
    public void SetPropertyValue<T>(string key, T value, string? dataContainerKey) =>
        GetProperty<T>(key, default!, dataContainerKey)?.Value = value;

    /// <summary>
    /// Temporary properties count too, as they have records like the others.
    /// </summary>
    public bool ContainsPropertyKey(string key) => properties.GetPropertyData(key) is not null;

    public Type? GetPropertyType(string key) => properties.GetPropertyData(key)?.Property?.GetType();

    /// <summary>
    /// For a SmartProperty&lt;int&gt; this gives int; it is null for an unknown key.
    /// </summary>
    public Type? GetPropertyValueType(string key) => GetPropertyType(key)?.GenericTypeArguments.FirstOrDefault();

    public bool RemoveProperty(string key) => properties.RemoveProperty(key);

    public void DeleteProperty(string key, Action<bool>? callback = null)
    {
        if (Find(properties.GetPropertyData(key)?.CurrentDataContainerKey) is { } controller)
            controller.DeleteProperty(key, forceSynchronousSerialization: false, callback);
        else
            callback?.Invoke(false);
    }

    public void DeleteProperties(List<string> keys, Action<bool>? callback = null)
    {
        // Both checks below run before anything is deleted, so a refused call changes nothing.
        var records = properties.PropertyData.Where(record => keys.Contains(record.Key)).ToList();
        var groups = records.GroupBy(record => Find(record.CurrentDataContainerKey), record => record.Key).ToList();
        // A key listed twice is refused as well: two entries of the same key match one record, and
        // 1 is not 2.
        if (records.Count != keys.Count)
            Refuse("that do not exist.");
        else if (groups.Exists(group => group.Key is null))
            Refuse("from non existing containers.");
        else
            Steps.UntilFailure(groups, (group, done) => group.Key!.DeleteProperties([.. group], false, done), callback);

        void Refuse(string which)
        {
            Log.Warning("Unable to remove all properties. Trying to remove properties " + which);
            callback?.Invoke(false);
        }
    }

    private void OnPropertyCreated(PropertyData record) => PropertyCreated?.Invoke(record.Key);

    private void OnPropertyRemoved(PropertyData record) => PropertyRemoved?.Invoke(record.Key);
}
