/*
 * Loads the configured languages, picks one to start with and switches between them on request.
 * Initialize loads the configuration through the controller and hands over to
 * ChooseStartingLanguage. Each change goes through SetActiveLanguage, which checks the language,
 * to Activate, which stores its name and notifies the observers and then the event's handlers.
 * Font checks run over a language's translations and keep their results for reuse.
 */
using Vantor.Data;
using Vantor.Logging;
using Vantor.Utility;

namespace Vantor.Localization;

/// <summary>Chooses and remembers the active language, and tells those who show text when it changes.</summary>
[InitializeAfterServices(typeof(ILoggerConfiguratorService), typeof(IDataService))]
[FormerlyKnownAs("Vantor.Localization.Locale")]
[FormerlyKnownAs("Vantor.Localization.LocaleService")]
public sealed partial class LocalizationService : AsyncCoreService, ILocalizationService
{
    /// <summary>
    /// Choices saved earlier lie under this key, so changing it would lose sight of them.
    /// </summary>
    private const string StoredLanguageKey = "localeLang";

    private const string NoLanguage =
        "Language to set is null, or the used language identifier is incorrect and the language is not defined in "
        + "Config";

    private readonly LocalizationConfigNodeController controller = new();
    private readonly HashSet<ILanguageChangeObserver> observers = [];
    private readonly Dictionary<(Font, string Language), bool> fontSupport = [];
    private SmartProperty<string>? storedLanguage;

    public event Action<ILanguage>? LanguageChanged;

    public LocalizationConfigNode? ConfigNode => controller.Node;

    public ILanguage? ActiveLanguage { get; private set; }

    public ILanguage? GetLanguage(string languageName)
    {
        if (ConfigNode?.languages is null)
            Log.ErrorFormat("There's no language with identifier: '{0}' in the Localization Config.", languageName);
        return controller.FindLanguage(languageName);
    }

    public List<string> GetAllLanguageNames() => [.. controller.Languages.Select(language => language.Name)];

    public IReadOnlyList<ILanguage> GetAllLanguages() => controller.Languages;

    /// <summary>
    /// Goes by the enum member's name, so a configured language must be called, say,
    /// ChineseSimplified to be found.
    /// </summary>
    public void SetActiveLanguage(SystemLanguage language) => SetActiveLanguage(language.ToString());

    public void SetActiveLanguage(string languageName) => SetActiveLanguage(GetLanguage(languageName));

    /// <summary>
    /// Takes only a language that the controller lists; another is logged and the active one stays.
    /// Choosing the active language again does nothing, so observers are not called.
    /// </summary>
    public void SetActiveLanguage(ILanguage? language)
    {
        if (language is null)
            Exceptions.Throw(new ArgumentNullException(nameof(language), NoLanguage));
        else if (!controller.Languages.Contains(language))
            Log.ErrorFormat("Attempting to set language '{0}' but it is not defined in Config", language.Name);
        else if (language != ActiveLanguage)
            Activate(language);
    }

    public string ApplyBiDi(string text, ILanguage? language = null) => DisplayOrder.Apply(text);

    public bool ValidateFont(Font? font, string languageName) => FontSupportsLanguage(font, GetLanguage(languageName));

    public Font ValidateFontForCurrentLanguage(Font sourceFont) =>
        FontSupportsLanguage(sourceFont, ActiveLanguage) ? sourceFont : FontUtility.DefaultFont;

    public bool FontSupportsLanguage(Font? font, ILanguage? language)
    {
        if (language is null || font is null)
        {
            Exceptions.Throw(language is null
                ? new ArgumentException("Language cannot be null", nameof(language))
                : new ArgumentException("Font to validate cannot be null", nameof(font)));
            return false;
        }

        // The configured exclusions are read on each call, ahead of the cache, so a cached answer
        // covers the characters alone.
        var excluded = ConfigNode?.GetFontConfiguration(font)?.unsupportedLanguages ?? [];
        if (excluded.Contains(language.Name, StringComparer.OrdinalIgnoreCase))
            return false;
        if (!fontSupport.TryGetValue((font, language.Name), out var isSupported))
        {
            // Goes through all the translations, hence the cache. A language without texts passes,
            // as All is true of an empty array.
            isSupported = GetAllStrings(language).All(phrase => PhraseCheck.CanDraw(font, phrase));
            fontSupport[(font, language.Name)] = isSupported;
        }

        return isSupported;
    }

    /// <summary>
    /// The set holds an observer once, but the callback runs on each call. The current language is
    /// not announced, so a new observer must read it for itself.
    /// </summary>
    public void RegisterILanguageChangeObserver(ILanguageChangeObserver observer)
    {
        observers.Add(observer);
        observer.OnRegisteredToLanguageChanges();
    }

    public void UnregisterILanguageChangeObserver(ILanguageChangeObserver observer)
    {
        observers.Remove(observer);
        observer.OnUnregisteredFromLanguageChanges();
    }

    protected override void Initialize(Action<bool> onFinished)
    {
        BiDi.Prepare();
        var node = controller.Load(Core.Config);
        // Without languages there is nothing to choose, and start-up still reports success with no
        // active language.
        if (controller.Languages.Count > 0)
            ChooseStartingLanguage(node);
        onFinished(true);
    }

    protected override void Deinitialize(Action onFinished)
    {
        onFinished();
        foreach (var observer in observers.ToArray())
            UnregisterILanguageChangeObserver(observer);
    }

    private static SmartProperty<string> OpenStoredLanguage(string candidate)
    {
        if (Core.GetService<IDataService>() is not { } data)
        {
            Log.Info("Data service unavailable. State of active language won't be set.");
            // This property is not tied to the data service, so the choice is not saved.
            return new(candidate);
        }

        if (string.IsNullOrEmpty(data.DefaultLocalContainerKey))
        {
            Log.Error(
                "Localization service requires you to set 'Core.Data.DefaultLocaleContainerKey'. Check DataConfig.");
        }

        return data.GetProperty(StoredLanguageKey, candidate, data.DefaultLocalContainerKey) ?? new(candidate);
    }

    private void ChooseStartingLanguage(LocalizationConfigNode node)
    {
        // The candidate is only a proposal: the language looked up below is the one the property
        // holds after opening.
        var candidate = node.forceDefaultLanguage ? node.defaultLanguage : Device.Facts.Language.ToString();
        Log.InfoFormat("Resolved initial language identifier: '{0}'.", candidate);
        storedLanguage = OpenStoredLanguage(candidate);
        Log.InfoFormat("Language identifier after save: '{0}'.", storedLanguage.Value);
        if (controller.FindLanguage(storedLanguage.Value) is not { } language)
        {
            // Tries the default, then a name containing "english", then the first entry, which
            // needs a list that is not empty. With French and BritishEnglish configured, and
            // Danish as both the stored and the default name, BritishEnglish is taken.
            language = controller.FindLanguage(node.defaultLanguage)
                ?? node.languages.Find(each => each.Name.Contains("english", StringComparison.OrdinalIgnoreCase))
                ?? node.languages[0];
            storedLanguage.Value = language.Name;
            Log.InfoFormat("Language identifier after fallback: '{0}'.", storedLanguage.Value);
        }

        Log.InfoFormat("Starting localization with language identifier '{0}'.", storedLanguage.Value);
        SetActiveLanguage(language);
    }

    /// <summary>
    /// The loop runs over a copy and tests membership just before each call, so an observer removed
    /// on the way is skipped and one added waits for the next change.
    /// </summary>
    private void Activate(ILanguage language)
    {
        // Set before anyone is told, so that lookups made by observers already use the new
        // language.
        ActiveLanguage = language;
        storedLanguage?.Value = language.Name;

        // An observer may create or destroy others.
        foreach (var observer in observers.ToArray().Where(observers.Contains))
            observer.OnLanguageChanged(language);
        LanguageChanged?.Invoke(language);
    }
}
