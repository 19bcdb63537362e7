/*
 * Holds a language's configured names and direction and works out its culture from them.
 * CultureInfo takes the configured code, or else the one that CultureInfos lists for the name, and
 * passes it to FindCulture, which falls back to the invariant culture.
 */
using System.Globalization;

namespace Vantor.Localization;

/// <summary>A language as the configuration describes it.</summary>
public sealed class Language : ILanguage
{
    public string name = "";
    public string translatedName = "";
    public bool rightToLeft;
    public string cultureInfoName = "";

    /// <summary>The cultures of languages that name none, by the engine's name of the language.</summary>
    public static IReadOnlyDictionary<string, string> CultureInfos { get; } =
        new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase)
        {
            ["English"] = "en-US",
            ["Arabic"] = "ar-SA",
            ["ChineseSimplified"] = "zh-CN",
            ["ChineseTraditional"] = "zh-HK",
            ["Danish"] = "da-DK",
            ["Dutch"] = "nl-NL",
            ["Finnish"] = "fi-FI",
            ["French"] = "fr-FR",
            ["German"] = "de-DE",
            ["Hindi"] = "hi-IN",
            ["Indonesian"] = "id-ID",
            ["Italian"] = "it-IT",
            ["Japanese"] = "ja-JP",
            ["Korean"] = "ko-KR",
            ["Malay"] = "ms-MY",
            ["Norwegian"] = "nb-NO",
            ["Polish"] = "pl-PL",
            ["Portuguese"] = "pt-PT",
            ["Russian"] = "ru-RU",
            ["Spanish"] = "es-ES",
            ["Swedish"] = "sv-SE",
            ["Thai"] = "th-TH",
            ["Turkish"] = "tr-TR",
            ["Vietnamese"] = "vi-VN",
        };

    public string Name => name;

    public string TranslatedName => translatedName;

    public bool RightToLeft => rightToLeft;

    /// <summary>
    /// Falls back to the current culture, not to CultureInfos, so it can differ from CultureInfo:
    /// for German without a code, on a machine set to en-US, this gives en-US and CultureInfo gives
    /// de-DE.
    /// </summary>
    public string CultureInfoName =>
        string.IsNullOrEmpty(cultureInfoName) ? CultureInfo.CurrentCulture.Name : cultureInfoName;

    /// <summary>
    /// Worked out on the first read and kept, so later changes to the name or code have no effect
    /// on it.
    /// </summary>
    public CultureInfo CultureInfo => field ??=
        FindCulture(string.IsNullOrEmpty(cultureInfoName) ? CultureInfos.GetValueOrDefault(name, "") : cultureInfoName);

    private static CultureInfo FindCulture(string code)
    {
        try
        {
            // With predefinedOnly, a well-formed but unknown code throws instead of giving a
            // made-up culture.
            return CultureInfo.GetCultureInfo(code, predefinedOnly: true);
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }
}
