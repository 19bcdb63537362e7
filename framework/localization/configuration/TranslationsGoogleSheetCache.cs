namespace Vantor.Localization;

/// <summary>An authoring tool's copy of one sheet of translations.</summary>
public class TranslationsGoogleSheetCache
{
    public string translationsSheetUrl = "";
    public string translationsSheetName = "";
    public List<LanguageTranslations> languages = [];
}
