namespace System.Security;

/// <summary>
/// Marks a method that looks for its caller on the stack. The compiler knows the attribute by this full name, and the
/// runtime then keeps the caller's frame: it neither inlines the caller nor turns the call into a jump.
/// </summary>
[AttributeUsage(AttributeTargets.Method, Inherited = false)]
internal sealed class DynamicSecurityMethodAttribute : Attribute;
