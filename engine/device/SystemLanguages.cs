/*
 * Maps a culture's name to a language by its first tag, except that Chinese is first told apart by
 * its second tag, a script or a region.
 */
using System.Globalization;
using static Kessa.SystemLanguage;

namespace Kessa;

/// <summary>Names the language of a culture.</summary>
internal static class SystemLanguages
{
    /// <summary>
    /// Only the second tag counts: "zh-Hant-TW" and "zh-TW" are traditional, while "zh-Hans-HK"
    /// falls through to "zh", simplified. Splitting an empty name still yields one empty tag, so
    /// the first tag always exists.
    /// </summary>
    public static SystemLanguage Of(CultureInfo culture) => culture.Name.Split('-') switch
    {
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => ChineseTraditional,
        var tags => OfCode(tags[0]),
    };

    /// <summary>
    /// The empty code is the invariant culture's, and counts as English.
    /// </summary>
    private static SystemLanguage OfCode(string code) => code switch
    {
        "" or "en" => English,
        "ar" => Arabic,
        "cs" => Czech,
        "da" => Danish,
        "de" => German,
        "el" => Greek,
        "es" => Spanish,
        "fi" => Finnish,
        "fr" => French,
        "he" => Hebrew,
        "hi" => Hindi,
        "hu" => Hungarian,
        "id" => Indonesian,
        "it" => Italian,
        "ja" => Japanese,
        "ko" => Korean,
        "ms" => Malay,
        "nb" or "nn" or "no" => Norwegian,
        "nl" => Dutch,
        "pl" => Polish,
        "pt" => Portuguese,
        "ro" => Romanian,
        "ru" => Russian,
        "sv" => Swedish,
        "th" => Thai,
        "tr" => Turkish,
        "uk" => Ukrainian,
        "vi" => Vietnamese,
        "zh" => ChineseSimplified,
        _ => Unknown,
    };
}
