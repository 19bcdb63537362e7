/*
 * Pairs a key with its text; Serialize skips pairs whose key is empty.
 */
namespace Vantor.Localization;

/// <summary>One translated text.</summary>
public class TranslationKeyValue
{
    public string key = "";
    public string value = "";
}
