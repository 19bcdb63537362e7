namespace Vantor.Localization;

/// <summary>An older name of <see cref="ILocalizationService"/>.</summary>
public interface ILocaleService : ILocalizationService;

/// <inheritdoc cref="ILocaleService"/>
public interface LocaleService : ILocaleService;

/// <inheritdoc cref="ILocaleService"/>
public interface Locale : ILocaleService;

/// <summary>An older name of its base class, kept so that stored data still loads.</summary>
public sealed class LocaleConfigNode : LocalizationConfigNode;

/// <inheritdoc cref="LocaleConfigNode"/>
public sealed class LocaleDoc : TranslationsGoogleSheetCache;

/// <inheritdoc cref="LocaleConfigNode"/>
public sealed class LocaleLanguageData : LanguageTranslations;

/// <inheritdoc cref="LocaleConfigNode"/>
public sealed class LocaleRecord : TranslationKeyValue;

/// <inheritdoc cref="LocaleConfigNode"/>
public sealed class LocaleTextSetter : LocalizedTextSetter;
