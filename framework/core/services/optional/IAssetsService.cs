namespace Vantor;

/// <summary>The place of an asset service. The framework ships none.</summary>
[ServiceTypeKey(ServiceTypeKeys.Assets, "Vantor.Assets.AssetsService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IAssetsService : ICoreService;
