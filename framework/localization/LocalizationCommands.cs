namespace Vantor.Localization;

/// <summary>Targets for UI event actions that change the language.</summary>
public static class LocalizationCommands
{
    public static void SetActiveLanguage(LanguageParam param) => Core.Localization?.SetActiveLanguage(param.language);
}
