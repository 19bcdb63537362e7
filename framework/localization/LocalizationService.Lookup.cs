/*
 * Answers lookups by key for the active language, a named one or a given one. The overloads only
 * settle the language; LookUp then finds the text through the controller, and TryGetStringFormat
 * fills in the values afterwards. A lookup that fails still yields a text to show, so a caller may
 * ignore the result.
 */
using System.Globalization;

namespace Vantor.Localization;

// Translated texts by key.
public sealed partial class LocalizationService
{
    public string GetString(string key) => GetString(key, ActiveLanguage);

    public string GetString(string key, string languageName) => GetString(key, GetLanguage(languageName));

    public string GetString(string key, ILanguage? language)
    {
        // The result can be dropped because LookUp sets the value on failure too.
        TryGetString(key, language, out var value);
        return value;
    }

    public string GetStringFormat(string key, params string[] values)
    {
        TryGetStringFormat(key, out var value, values);
        return value;
    }

    public bool TryGetString(string key, out string value) => TryGetString(key, ActiveLanguage, out value);

    public bool TryGetString(string key, string languageName, out string value) =>
        TryGetString(key, GetLanguage(languageName), out value);

    public bool TryGetString(string key, ILanguage? language, out string value) =>
        LookUp(key, language, nameof(TryGetString), out value);

    /// <summary>
    /// A translation that names a placeholder beyond the values, or is no format at all, is logged and given as it is
    /// written, as a failure.
    /// </summary>
    public bool TryGetStringFormat(string key, out string value, params string[] values)
    {
        if (!LookUp(key, ActiveLanguage, nameof(TryGetStringFormat), out value))
            return false;
        try
        {
            // A null array counts as no values. If Format throws, the assignment never happens and
            // value still holds the raw translation: "{0} of {1}" with the single value "3"
            // returns false and leaves "{0} of {1}".
            value = string.Format(CultureInfo.InvariantCulture, value, values ?? []);
            return true;
        }
        catch (FormatException exception)
        {
            Log.ErrorFormat(
                "Incorrect parameters count ({0}) for key '{1}' in '{2}': {3}",
                values?.Length ?? 0,
                key,
                ActiveLanguage?.Name,
                exception.Message);
            return false;
        }
    }

    public string[] GetAllLocales(string languageName) => GetAllStrings(GetLanguage(languageName));

    public string[] GetAllLocales() => GetAllStrings();

    public string[] GetAllStrings() => GetAllStrings(ActiveLanguage);

    /// <summary>
    /// Gives an empty array, not null, when the controller has no texts for the language.
    /// </summary>
    public string[] GetAllStrings(ILanguage? language) =>
        controller.TextsOf(language) is { } texts ? [.. texts.Properties.Values.Select(text => text.Value)] : [];

    private bool LookUp(string key, ILanguage? language, string caller, out string value)
    {
        var explains = ConfigNode is { returnDebugInfoInLocalizedStrings: true };
        // The key is tested before the language, so an empty key fails without a log entry even if
        // the language is null as well.
        if (string.IsNullOrEmpty(key))
        {
            value = explains ? "key is empty" : "";
            return false;
        }

        if (language is null)
        {
            Log.WarningFormat("Language passed to '{0}' is null.", caller);
            value = explains ? $"language is null / {key}" : key;
            return false;
        }

        if (controller.TextsOf(language)?.GetProperty(key) is not { } text)
        {
            Log.WarningFormat("Key '{0}' not found in localization data for '{1}'", key, language.Name);
            value = explains ? $"key not found in lang {language.Name} / {key}" : key;
            return false;
        }

        value = text.Value;
        return true;
    }
}
