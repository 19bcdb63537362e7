using System.Runtime.ExceptionServices;

namespace Vantor;

/// <summary>The gate for programming errors: the node "diagnostics" has them thrown or only logged.</summary>
public static class Exceptions
{
    private const string ThrowExceptionsPropertyPath = "throwExceptions";

    private static bool throwExceptions;
    private static SmartProperty<string>? throwExceptionsProperty;

    static Exceptions() => StaticState.OnReset(() =>
    {
        Deinitialize();
        throwExceptions = false;
        WouldThrow = null;
    });

    /// <summary>Raised with every exception that is swallowed.</summary>
    public static event Action<Exception>? WouldThrow;

    /// <summary>Follows the node's switch from now on. Until this is called, everything is swallowed.</summary>
    public static void Initialize(PropertyTree? diagnosticsConfig)
    {
        Deinitialize();
        throwExceptionsProperty = diagnosticsConfig?.GetProperty(ThrowExceptionsPropertyPath) ?? new("true");
        throwExceptionsProperty.ValueChanged += Apply;
        Apply(throwExceptionsProperty.Value);
    }

    /// <summary>Stops following the switch, which keeps its last position.</summary>
    public static void Deinitialize()
    {
        throwExceptionsProperty?.ValueChanged -= Apply;
        throwExceptionsProperty = null;
    }

    /// <summary>Throws the exception, or logs it and returns: callers must be ready to go on.</summary>
    public static void Throw(Exception exception)
    {
        if (throwExceptions)
            ExceptionDispatchInfo.Throw(exception);

        WouldThrow?.Invoke(exception);
        EngineLog.Error("Exception has not been thrown! " + exception.Message);
    }

    private static void Apply(string? value) =>
        throwExceptions = string.Equals(value, "true", StringComparison.OrdinalIgnoreCase);
}
