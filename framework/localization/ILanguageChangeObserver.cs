namespace Vantor.Localization;

/// <summary>Something that shows translated text and must hear when the language changes.</summary>
public interface ILanguageChangeObserver
{
    void OnRegisteredToLanguageChanges();

    /// <summary>Also called when the service stops.</summary>
    void OnUnregisteredFromLanguageChanges();

    void OnLanguageChanged(ILanguage language);

    /// <summary>An older form, which the service does not call.</summary>
    void OnLanguageChanged(string languageName) { }
}
