namespace Vantor.Data;

/// <summary>The providers of two copies that disagree.</summary>
public interface IConflictingDataProviders
{
    IDataProvider CurrentDataProvider { get; }

    IDataProvider AlternativeDataProvider { get; }
}
