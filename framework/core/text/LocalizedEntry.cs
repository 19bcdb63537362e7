using Vantor.Localization;

namespace Vantor;

/// <summary>One piece of text: a translation key, or raw text that is shown as it stands.</summary>
public class LocalizedEntry
{
    public bool isValueLocalizedStringKey = true;
    public string localizedStringKey = "";
    public string rawString = "";

    public LocalizedEntry() { }

    public LocalizedEntry(string text, bool isKey = true) => Set(text, isKey);

    /// <inheritdoc cref="GetTranslatedString"/>
    public string Value => GetTranslatedString();

    /// <summary>The key or the raw text, whichever it is.</summary>
    internal string Source => isValueLocalizedStringKey ? localizedStringKey : rawString;

    /// <summary>The text to show. Without a localization service a key stands for itself.</summary>
    public string GetTranslatedString()
    {
        if (!isValueLocalizedStringKey || Core.GetService<ILocalizationService>() is not { } localization)
            return Source;
        localization.TryGetString(localizedStringKey, out var text);
        return text;
    }

    internal void Set(string text, bool isKey)
    {
        isValueLocalizedStringKey = isKey;
        if (isKey)
            localizedStringKey = text;
        else
            rawString = text;
    }
}
