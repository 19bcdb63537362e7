namespace Vantor;

/// <summary>Names the services that start first if they exist.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Interface, Inherited = false)]
public class InitializeAfterServicesAttribute : Attribute
{
    public InitializeAfterServicesAttribute() => ServicesTypeNames = [];

    public InitializeAfterServicesAttribute(params Type[] types) =>
        ServicesTypeNames = [.. types.Select(type => type.FullName!)];

    public InitializeAfterServicesAttribute(params string[] typeNames) => ServicesTypeNames = typeNames;

    public IReadOnlyList<string> ServicesTypeNames { get; }
}
