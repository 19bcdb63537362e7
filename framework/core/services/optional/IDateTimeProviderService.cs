namespace Vantor;

/// <summary>A source of the date and time. The framework ships none.</summary>
[ServiceTypeKey(ServiceTypeKeys.DateTime)]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = false)]
public interface IDateTimeProviderService : ICoreService
{
    DateTime Current { get; }
}
