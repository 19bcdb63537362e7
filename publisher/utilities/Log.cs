/*
 * Leads the severity methods through Info into EngineLog. The Format variants fill in their
 * arguments under the invariant culture first, so that numbers read the same in any locale.
 */
using System.Globalization;

namespace Zenfor.Brisca.Utils;

/// <summary>The log of the publisher services. Every severity reaches the engine as information.</summary>
public static class Log
{
    public static void Info(string message) => EngineLog.Info(message);

    /// <summary>
    /// A literal brace in the format must be doubled, or string.Format throws.
    /// </summary>
    public static void InfoFormat(string format, params object?[] arguments) =>
        Info(string.Format(CultureInfo.InvariantCulture, format, arguments));

    public static void Warning(string message) => Info(message);

    public static void WarningFormat(string format, params object?[] arguments) => InfoFormat(format, arguments);

    public static void Error(string message) => Info(message);

    public static void ErrorFormat(string format, params object?[] arguments) => InfoFormat(format, arguments);
}
