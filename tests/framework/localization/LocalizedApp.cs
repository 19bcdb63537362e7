using Vantor.Data;
using Vantor.Kessa;
using Vantor.Localization;

namespace Vantor.Tests.Localization;

/// <summary>The framework with texts in English, German, Turkish and Hebrew.</summary>
/// <param name="settings">Further members of the node "localization", each followed by a comma.</param>
/// <param name="languages">The configured languages as JSON objects; all four when none are given.</param>
internal sealed class LocalizedApp(string device = "en-US", string settings = "", string? languages = null) : TestCore(
    $$"""
    { {{TestData.Node}},
      "localization": { {{settings}}
        "languages": [ {{languages ?? """
            { "name": "German", "cultureInfoName": "de-AT" },
            { "name": "English" },
            { "name": "Turkish" },
            { "name": "Hebrew", "rightToLeft": true, "cultureInfoName": "no such culture" }
            """}}
        ],
        "languageTranslationsCollection": {
            "english": { "play": "Play", "coins": "{0} coins", "of": "{0} of {2}" },
            "german": { "play": "Spielen", "coins": "{0} Münzen" },
            "turkish": { "play": "işle" },
            "hebrew": { "play": "שחק" }
        } } }
    """,
    [typeof(PulsorHostService), typeof(DataService), typeof(LocalizationService)],
    configure: setup => setup with { Device = new DeviceFacts { Culture = new(device) } })
{
    /// <summary>A font with Latin letters and no Hebrew ones.</summary>
    public static Font NoHebrew { get; } = Font.Embedded("Noto", typeof(Font).Assembly, "NotoSansArabic-Medium.ttf");
}
