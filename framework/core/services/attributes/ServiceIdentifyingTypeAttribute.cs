namespace Vantor;

/// <summary>Marks an interface as the identity of the service that implements it.</summary>
[AttributeUsage(AttributeTargets.Interface, Inherited = false)]
public sealed class ServiceIdentifyingTypeAttribute : Attribute;
