namespace Vantor;

/// <summary>Names the services that must exist and start first; start-up fails when one is missing.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Interface, Inherited = false)]
public class RequiredServicesAttribute : Attribute
{
    public RequiredServicesAttribute() => RequiredServicesTypeNames = [];

    public RequiredServicesAttribute(params Type[] types) =>
        RequiredServicesTypeNames = [.. types.Select(type => type.FullName!)];

    public RequiredServicesAttribute(params string[] typeNames) => RequiredServicesTypeNames = typeNames;

    public IReadOnlyList<string> RequiredServicesTypeNames { get; }
}
