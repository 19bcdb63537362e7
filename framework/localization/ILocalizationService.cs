namespace Vantor.Localization;

/// <summary>
/// Knows the languages and translates keys into them. A lookup that fails gives the key, or a diagnostic text if the
/// configuration asks for those.
/// </summary>
[ServiceTypeKey(ServiceTypeKeys.Localization, "Vantor.Localization.LocalizationService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface ILocalizationService : ICoreService
{
    event Action<ILanguage>? LanguageChanged;

    /// <summary>None before start-up, and when no language is configured.</summary>
    ILanguage? ActiveLanguage { get; }

    /// <summary>The language of a name, in any letter case.</summary>
    ILanguage? GetLanguage(string languageName);

    string GetString(string key);

    string GetString(string key, string languageName);

    string GetString(string key, ILanguage? language);

    /// <exception cref="FormatException">The translation's placeholders do not fit the values.</exception>
    string GetStringFormat(string key, params string[] values);

    bool TryGetString(string key, out string value);

    bool TryGetString(string key, string languageName, out string value);

    bool TryGetString(string key, ILanguage? language, out string value);

    /// <inheritdoc cref="GetStringFormat"/>
    bool TryGetStringFormat(string key, out string value, params string[] values);

    /// <summary>Puts a text in display order. The text itself decides its direction, not the language.</summary>
    string ApplyBiDi(string text, ILanguage? language = null);

    void SetActiveLanguage(SystemLanguage language);

    void SetActiveLanguage(string languageName);

    void SetActiveLanguage(ILanguage? language);

    List<string> GetAllLanguageNames();

    IReadOnlyList<ILanguage> GetAllLanguages();

    /// <inheritdoc cref="GetAllStrings(ILanguage)"/>
    string[] GetAllLocales(string languageName);

    /// <inheritdoc cref="GetAllStrings(ILanguage)"/>
    string[] GetAllLocales();

    /// <summary>Every translated text of a language.</summary>
    string[] GetAllStrings(ILanguage? language);

    /// <inheritdoc cref="GetAllStrings(ILanguage)"/>
    string[] GetAllStrings();

    /// <inheritdoc cref="FontSupportsLanguage"/>
    bool ValidateFont(Font? font, string languageName);

    /// <summary>Whether a font may be used for a language and draws all its translations.</summary>
    bool FontSupportsLanguage(Font? font, ILanguage? language);

    /// <summary>The font itself if it supports the active language, else the default font.</summary>
    Font ValidateFontForCurrentLanguage(Font sourceFont);

    void RegisterILanguageChangeObserver(ILanguageChangeObserver observer);

    void UnregisterILanguageChangeObserver(ILanguageChangeObserver observer);
}
