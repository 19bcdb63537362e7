namespace Vantor.Localization;

/// <summary>Targets for UI event actions that change the language.</summary>
public static class LocalizationCommands
{
    public static void SetActiveLanguage(LanguageParam param) => Core.Localization.SetActiveLanguage(param.language);
}

/// <summary>An older name of <see cref="LocalizationCommands"/>.</summary>
public static class LocaleCommands
{
    public static void SetActiveLanguage(LanguageParam param)
    {
        Log.Warning("LocaleCommands is obsolete and will be removed in the future. Use LocalizationCommands instead.");
        LocalizationCommands.SetActiveLanguage(param);
    }
}

/// <summary>The argument of a language command.</summary>
public sealed class LanguageParam : EventParameterComponent
{
    public string language = "";
}
