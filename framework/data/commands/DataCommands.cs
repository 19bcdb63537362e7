namespace Vantor.Data;

/// <summary>Targets for UI event actions that set a property of the default container.</summary>
public static class DataCommands
{
    public static void SetStringProperty(SetStringPropertyParam param) => Set(param);

    public static void SetBoolProperty(SetBoolPropertyParam param) => Set(param);

    private static void Set<T>(SetPropertyParam<T> param) =>
        Core.Data?.GetProperty<T>(param.propertyKey).Value = param.propertyValue;
}
