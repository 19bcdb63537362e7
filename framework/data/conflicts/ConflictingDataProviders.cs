namespace Vantor.Data;

/// <inheritdoc cref="IConflictingDataProviders"/>
public sealed record ConflictingDataProviders(IDataProvider CurrentDataProvider, IDataProvider AlternativeDataProvider)
    : IConflictingDataProviders;
