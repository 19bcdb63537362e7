/*
 * Ties a text to the localization service for the component's lifetime. On start it listens to
 * Text and registers itself. A language change then marks Text dirty and calls TextUpdated, and
 * destruction undoes both links.
 */
namespace Vantor.Localization;

/// <summary>Keeps a <see cref="LocalizedText"/> current across language changes, for a subclass to show.</summary>
public abstract class LocalizedTextComponent : Component, ILanguageChangeObserver
{
    public LocalizedText Text { get; protected set; } = new();

    /// <summary>
    /// Written by the service's callbacks alone, so it stays false without a service, and a service
    /// that has stopped is not asked to unregister again.
    /// </summary>
    public bool RegisteredInLocalizationService { get; private set; }

    void ILanguageChangeObserver.OnRegisteredToLanguageChanges() => RegisteredInLocalizationService = true;

    void ILanguageChangeObserver.OnUnregisteredFromLanguageChanges() => RegisteredInLocalizationService = false;

    void ILanguageChangeObserver.OnLanguageChanged(ILanguage language) => Reshow();

    protected override void OnStart()
    {
        Initialize();
        Reshow();
    }

    protected override void OnDestroy() => Deinitialize();

    protected virtual void Initialize()
    {
        // The handler is tied to this Text object, so a subclass that replaces Text must do so
        // before calling this.
        Text.ValueUpdated += TextUpdated;
        if (!RegisteredInLocalizationService)
            Core.GetService<ILocalizationService>()?.RegisterILanguageChangeObserver(this);
        Reshow();
    }

    protected virtual void Deinitialize()
    {
        if (RegisteredInLocalizationService)
            Core.GetService<ILocalizationService>()?.UnregisterILanguageChangeObserver(this);
        Text.ValueUpdated -= TextUpdated;
    }

    protected abstract void TextUpdated();

    private void Reshow()
    {
        Text.MarkDirty();
        TextUpdated();
    }
}
