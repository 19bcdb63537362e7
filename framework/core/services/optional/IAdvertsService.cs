namespace Vantor;

/// <summary>The place of an advertising service. The framework ships none.</summary>
[ServiceTypeKey(ServiceTypeKeys.Adverts, "Vantor.Advertisements.AdvertsService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IAdvertsService : ICoreService;
