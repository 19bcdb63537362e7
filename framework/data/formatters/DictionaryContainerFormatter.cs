/*
 * Passes a container's calls straight to the inherited map, one entry for each property, and adds
 * the deletion of single keys.
 */
namespace Vantor.Data;

/// <summary>Stores each property's text under the property's own key.</summary>
public class DictionaryContainerFormatter : DictionaryProviderFormatter, IDictionaryContainerFormatter
{
    public void PushAllData(OrderedDictionary<string, string> data) => SetAllData(data);

    public void PushSelectedData(OrderedDictionary<string, string> data) => SetSelectedData(data);

    public void PushData(string key, string value) => SetData(key, value);

    public OrderedDictionary<string, string> PullAllData() => GetAllData();

    public string? PullData(string key) => GetData(key);

    public void DeleteKey(string key)
    {
        // Only a key that was in the map is noted for removal, so deleting it twice does not list
        // it twice.
        if (GetAllData().Remove(key))
            KeysToRemove.Add(key);
    }
}
