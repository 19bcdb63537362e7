namespace Vantor.Localization;

/// <summary>The node "localization". Its sheet and editor settings serve authoring tools only.</summary>
public class LocalizationConfigNode : ConfigNode
{
    public const string NodeKey = "localization";

    public string languagesSheetUrl = "";
    public string languagesDocSheetName = "languages";
    public List<TranslationsGoogleSheetCache> translationsGoogleSheetCache = [];
    public bool forceEditorLanguage;
    public string activeEditorLanguage = "English";

    /// <summary>Whether a first start takes the default language rather than the device's.</summary>
    public bool forceDefaultLanguage;

    public string defaultLanguage = "English";
    public bool returnDebugInfoInLocalizedStrings;

    public List<Language> languages =
        [new() { name = "English", translatedName = "English", cultureInfoName = "en-US" }];

    public LanguageTranslationsCollection languageTranslationsCollection = new();
    public List<FontConfiguration> fontsConfiguration = [new() { fontName = "Arial", lineHeightOffset = 0.94873f }];

    public override string Key => NodeKey;

    public override bool WantsExternalUpdates => false;

    public FontConfiguration? GetFontConfiguration(Font font) =>
        fontsConfiguration?.Find(entry => entry.fontName == font.Name);
}
