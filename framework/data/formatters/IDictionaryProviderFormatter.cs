namespace Vantor.Data;

/// <summary>A formatter as a key-value provider sees it: an ordered map of texts.</summary>
public interface IDictionaryProviderFormatter : IFormatter
{
    /// <summary>Keys that have left the map and are still to be deleted from the store.</summary>
    List<string> KeysToRemove { get; }

    void SetAllData(OrderedDictionary<string, string> data);

    void SetSelectedData(OrderedDictionary<string, string> data);

    void SetData(string key, string value);

    OrderedDictionary<string, string> GetAllData();

    string? GetData(string key);
}
