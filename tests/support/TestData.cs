namespace Tarnwick.Testing;

/// <summary>Configuration for tests that need the data service.</summary>
public static class TestData
{
    /// <summary>
    /// The member "data" of a configuration text: the containers "Local" and "Cloud", which save at pause and quit,
    /// and on request before the call returns.
    /// </summary>
    public const string Node = $$"""
        "data": {
            "defaultCloudDataContainerKey": "Cloud",
            "dataContainers": [
                { "key": "Local", "uniqueDataIdentifier": "0", {{Storage}} },
                { "key": "Cloud", "uniqueDataIdentifier": "1", {{Storage}} }
            ]
        }
        """;

    private const string Storage = """
        "serializeOnThread": false,
        "dataContainerDefinitionHistory": [{
            "providerTypeName": "Vantor.Data.PreferencesDataProvider",
            "formatterTypeName": "Vantor.Data.StringContainerToDictionaryProviderFormatter"
        }]
        """;
}
