/*
 * Forwards static calls to one shared Logger, which picks the outputs and builds the text. The
 * methods differ in severity and in the form of the message: a ready object, a builder run on
 * demand, or a format with arguments. The caller's class and method are read from the stack, so
 * the methods that log or ask about a message carry DynamicSecurityMethod, and a new one needs it
 * too. Outputs added with AddConfig last until RemoveConfig or a static reset.
 */
using System.Security;
using Vantor.FilteredLogger;

namespace Vantor;

/// <summary>
/// The log of the framework and the game. A message is filtered by its severity, its priority and the namespace,
/// class and method it comes from; builders and formats are evaluated only for outputs that want the message.
/// </summary>
public static class Log
{
    private const uint DefaultPriority = Logger.DefaultPriority;

    /// <summary>
    /// Not readonly, as a static reset puts a new Logger here and so drops the outputs added
    /// before.
    /// </summary>
    private static Logger logger = new();

    static Log() => StaticState.OnReset(() => logger = new());

    /// <summary>
    /// Stored statically on Logger, so it does not depend on the instance held here; Logger's own
    /// reset sets it back to true.
    /// </summary>
    public static bool AutogenerateCategories
    {
        get => Logger.AutogenerateCategories;
        set => Logger.AutogenerateCategories = value;
    }

    /// <summary>Adds an output. While there is none, everything goes to the engine's log.</summary>
    public static void AddConfig(ILoggerOutputConfig config) => logger.AddConfig(config);

    /// <summary>
    /// Taking out the last config brings back the engine's log; one that was not added changes
    /// nothing.
    /// </summary>
    public static void RemoveConfig(ILoggerOutputConfig config) => logger.RemoveConfig(config);

    /// <summary>
    /// Without the attribute a short caller could be inlined, and the categories would be those of
    /// the method above it. Calling the other overload does no harm, as CallerCategories skips the
    /// frames of Log.
    /// </summary>
    [DynamicSecurityMethod]
    public static bool CanDisplayLog(Severity severity) => CanDisplayLog(DefaultPriority, severity);

    /// <summary>Whether the first output would accept such a message from the caller.</summary>
    [DynamicSecurityMethod]
    public static bool CanDisplayLog(uint priority, Severity severity)
    {
        List<string>? categories = null;
        return logger.CanDisplayLog(priority, severity, ref categories);
    }

    [DynamicSecurityMethod]
    public static bool CanDisplayLog(ILoggerOutputConfig config, Severity severity) =>
        CanDisplayLog(config, DefaultPriority, severity);

    /// <summary>
    /// A config that was not added answers true, so true alone does not mean that an output will
    /// write.
    /// </summary>
    [DynamicSecurityMethod]
    public static bool CanDisplayLog(ILoggerOutputConfig config, uint priority, Severity severity)
    {
        List<string>? categories = null;
        return logger.CanDisplayLog(config, priority, severity, ref categories);
    }

    /// <summary>
    /// Info("Saved", 3) lands here with priority 3, while a context as second argument picks the
    /// next overload, which keeps the default priority.
    /// </summary>
    [DynamicSecurityMethod]
    public static void Info(object? message, uint priority = DefaultPriority, EngineObject? context = null) =>
        logger.Log(message, priority, Severity.Info, context);

    [DynamicSecurityMethod]
    public static void Info(object? message, EngineObject? context) =>
        logger.Log(message, DefaultPriority, Severity.Info, context);

    /// <summary>
    /// The builder runs once for each output that accepts the message and not at all if none does,
    /// so it should have no side effects.
    /// </summary>
    [DynamicSecurityMethod]
    public static void Info(Func<string> builder, uint priority = DefaultPriority, EngineObject? context = null) =>
        logger.Log(builder, priority, Severity.Info, context);

    [DynamicSecurityMethod]
    public static void Info(Func<string> builder, EngineObject? context) =>
        logger.Log(builder, DefaultPriority, Severity.Info, context);

    /// <summary>
    /// The arguments stay in a span and become text, if an output wants it, before the call
    /// returns. Without arguments the format is written as it stands, so InfoFormat("{0}") gives
    /// {0} and no exception.
    /// </summary>
    [DynamicSecurityMethod]
    public static void InfoFormat(string format, params ReadOnlySpan<object?> args) =>
        logger.LogFormat(new(format, args), DefaultPriority, Severity.Info);

    /// <summary>
    /// The context comes first here because a params list must be last.
    /// </summary>
    [DynamicSecurityMethod]
    public static void InfoFormat(EngineObject? context, string format, params ReadOnlySpan<object?> args) =>
        logger.LogFormat(new(format, args), DefaultPriority, Severity.Info, context);

    [DynamicSecurityMethod]
    public static void InfoFormat(uint priority, string format, params ReadOnlySpan<object?> args) =>
        logger.LogFormat(new(format, args), priority, Severity.Info);

    [DynamicSecurityMethod]
    public static void InfoFormat(
        uint priority, EngineObject? context, string format, params ReadOnlySpan<object?> args) =>
        logger.LogFormat(new(format, args), priority, Severity.Info, context);

    [DynamicSecurityMethod]
    public static void Warning(object? message, uint priority = DefaultPriority, EngineObject? context = null) =>
        logger.Log(message, priority, Severity.Warning, context);

    [DynamicSecurityMethod]
    public static void Warning(object? message, EngineObject? context) =>
        logger.Log(message, DefaultPriority, Severity.Warning, context);

    [DynamicSecurityMethod]
    public static void Warning(Func<string> builder, uint priority = DefaultPriority, EngineObject? context = null) =>
        logger.Log(builder, priority, Severity.Warning, context);

    [DynamicSecurityMethod]
    public static void Warning(Func<string> builder, EngineObject? context) =>
        logger.Log(builder, DefaultPriority, Severity.Warning, context);

    [DynamicSecurityMethod]
    public static void WarningFormat(string format, params ReadOnlySpan<object?> args) =>
        logger.LogFormat(new(format, args), DefaultPriority, Severity.Warning);

    [DynamicSecurityMethod]
    public static void WarningFormat(EngineObject? context, string format, params ReadOnlySpan<object?> args) =>
        logger.LogFormat(new(format, args), DefaultPriority, Severity.Warning, context);

    /// <summary>
    /// The number in front is the priority and not an argument: WarningFormat(2, "{0} of {1}", 3,
    /// 5) gives "3 of 5" with priority 2.
    /// </summary>
    [DynamicSecurityMethod]
    public static void WarningFormat(uint priority, string format, params ReadOnlySpan<object?> args) =>
        logger.LogFormat(new(format, args), priority, Severity.Warning);

    [DynamicSecurityMethod]
    public static void WarningFormat(
        uint priority, EngineObject? context, string format, params ReadOnlySpan<object?> args) =>
        logger.LogFormat(new(format, args), priority, Severity.Warning, context);

    [DynamicSecurityMethod]
    public static void Error(object? message, uint priority = DefaultPriority, EngineObject? context = null) =>
        logger.Log(message, priority, Severity.Error, context);

    [DynamicSecurityMethod]
    public static void Error(object? message, EngineObject? context) =>
        logger.Log(message, DefaultPriority, Severity.Error, context);

    /// <summary>
    /// What the builder throws reaches the caller, as Logger does not catch it.
    /// </summary>
    [DynamicSecurityMethod]
    public static void Error(Func<string> builder, uint priority = DefaultPriority, EngineObject? context = null) =>
        logger.Log(builder, priority, Severity.Error, context);

    [DynamicSecurityMethod]
    public static void Error(Func<string> builder, EngineObject? context) =>
        logger.Log(builder, DefaultPriority, Severity.Error, context);

    /// <summary>
    /// Formats in the current culture, so 1.5 becomes "1,5" where the comma is the decimal sign.
    /// </summary>
    [DynamicSecurityMethod]
    public static void ErrorFormat(string format, params ReadOnlySpan<object?> args) =>
        logger.LogFormat(new(format, args), DefaultPriority, Severity.Error);

    [DynamicSecurityMethod]
    public static void ErrorFormat(EngineObject? context, string format, params ReadOnlySpan<object?> args) =>
        logger.LogFormat(new(format, args), DefaultPriority, Severity.Error, context);

    [DynamicSecurityMethod]
    public static void ErrorFormat(uint priority, string format, params ReadOnlySpan<object?> args) =>
        logger.LogFormat(new(format, args), priority, Severity.Error);

    /// <summary>
    /// A placeholder without an argument, such as {1} with one argument given, throws a
    /// FormatException, but only once an output accepts the message.
    /// </summary>
    [DynamicSecurityMethod]
    public static void ErrorFormat(
        uint priority, EngineObject? context, string format, params ReadOnlySpan<object?> args) =>
        logger.LogFormat(new(format, args), priority, Severity.Error, context);
}
