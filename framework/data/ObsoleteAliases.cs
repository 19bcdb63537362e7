namespace Vantor.Data;

/// <summary>The data service under its former name.</summary>
[Obsolete("Data is obsolete. Use DataService instead.")]
public interface Data : IDataService
{
    IDataProvider? GetDataProvider(string? dataContainerKey);
}

/// <summary>The data service's interface under its former name.</summary>
[Obsolete("Use IDataService instead.")]
public interface IDataModule : IDataService;

#pragma warning disable CS0618 // Older code still casts the service to its former name.
public sealed partial class DataService : Data;
