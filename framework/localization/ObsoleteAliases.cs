namespace Vantor.Localization;

/// <summary>The former name of <see cref="ILocalizationService"/>.</summary>
public interface ILocaleService : ILocalizationService;

/// <inheritdoc cref="ILocaleService"/>
public interface LocaleService : ILocaleService;

/// <inheritdoc cref="ILocaleService"/>
public interface Locale : ILocaleService;

/// <summary>The former name of its base class, kept so that stored data still loads.</summary>
public sealed class LocaleConfigNode : LocalizationConfigNode;

/// <inheritdoc cref="LocaleConfigNode"/>
public sealed class LocaleDoc : TranslationsGoogleSheetCache;

/// <inheritdoc cref="LocaleConfigNode"/>
public sealed class LocaleLanguageData : LanguageTranslations;

/// <inheritdoc cref="LocaleConfigNode"/>
public sealed class LocaleRecord : TranslationKeyValue;

/// <inheritdoc cref="LocaleConfigNode"/>
public sealed class LocaleTextSetter : LocalizedTextSetter;

/// <summary>The former name of <see cref="LocalizationCommands"/>.</summary>
public static class LocaleCommands
{
    public static void SetActiveLanguage(LanguageParam param)
    {
        Log.Warning("LocaleCommands is obsolete and will be removed in the future. Use LocalizationCommands instead.");
        LocalizationCommands.SetActiveLanguage(param);
    }
}
