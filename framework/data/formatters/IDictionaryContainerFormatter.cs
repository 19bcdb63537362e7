namespace Vantor.Data;

/// <summary>A formatter that takes one text for each property.</summary>
public interface IDictionaryContainerFormatter : IFormatter
{
    void PushAllData(OrderedDictionary<string, string> data);

    void PushSelectedData(OrderedDictionary<string, string> data);

    void PushData(string key, string value);

    OrderedDictionary<string, string> PullAllData();

    string? PullData(string key);

    void DeleteKey(string key);
}
