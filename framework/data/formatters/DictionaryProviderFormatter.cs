/*
 * Keeps the current texts in a map and, beside it, the keys a provider still has to delete, so
 * that a key in the map is not also listed for removal.
 */
namespace Vantor.Data;

/// <summary>The map of texts that a key-value provider reads into and writes from.</summary>
public class DictionaryProviderFormatter : IDictionaryProviderFormatter
{
    private OrderedDictionary<string, string> cache = [];

    public List<string> KeysToRemove { get; } = [];

    public void SetAllData(OrderedDictionary<string, string> data)
    {
        KeysToRemove.RemoveAll(data.ContainsKey);
        // Has to run before the map is replaced: going from a and b to b and c lists a for
        // removal.
        KeysToRemove.AddRange(cache.Keys.Where(key => !data.ContainsKey(key)));
        cache = data;
    }

    public void SetSelectedData(OrderedDictionary<string, string> data)
    {
        foreach (var (key, value) in data)
            SetData(key, value);
    }

    public void SetData(string key, string value)
    {
        KeysToRemove.Remove(key);
        cache[key] = value;
    }

    public OrderedDictionary<string, string> GetAllData() => cache;

    public string? GetData(string key) => cache.GetValueOrDefault(key);
}
