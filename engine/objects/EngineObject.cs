using System.Diagnostics.CodeAnalysis;

namespace Kessa;

/// <summary>Something that can be destroyed while references to it live on.</summary>
public abstract class EngineObject
{
    /// <summary>False once it has been destroyed.</summary>
    public abstract bool IsAlive { get; }
}

/// <summary>Questions that can also be asked of a missing object.</summary>
public static class EngineObjectExtensions
{
    /// <summary>Whether there is an object and it has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this EngineObject? engineObject) => engineObject is { IsAlive: true };
}
