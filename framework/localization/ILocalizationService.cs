namespace Vantor.Localization;

/// <summary>Translates keys into the active language.</summary>
[ServiceTypeKey(ServiceTypeKeys.Localization, "Vantor.Localization.LocalizationService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface ILocalizationService : ICoreService
{
    string GetString(string key);

    string GetStringFormat(string key, params string[] values);

    bool TryGetString(string key, out string value);
}
