/*
 * Takes messages as objects, builders or formats and brings all three through Write, which asks
 * the filter of each active output and builds the text only after a yes. The active outputs are
 * the configured ones or, while there are none, a built-in one for the engine's log. AddConfig and
 * RemoveConfig replace the array of outputs, so a Write in progress finishes with the array it
 * began with.
 */
using Vantor.FilteredLogger.Output;

namespace Vantor.FilteredLogger;

/// <summary>Hands each message to the outputs whose filters accept it. Messages may come from any thread.</summary>
public sealed class Logger
{
    public const uint DefaultPriority = 0;

    private readonly OutputConfiguration[] defaultOutputs = [new(new DefaultOutputConfig(), new KessaOutput())];

    // Replaced and never changed, so that other threads can go through it without a lock.
    private volatile OutputConfiguration[] outputConfigurations = [];

    static Logger() => StaticState.OnReset(() => AutogenerateCategories = true);

    public static bool AutogenerateCategories { get; set; } = true;

    /// <summary>
    /// Reads the field once, so the array tested for length is the one returned even if another
    /// thread replaces it in between. The result has at least one entry, on which CanDisplayLog
    /// relies for its index 0.
    /// </summary>
    private OutputConfiguration[] ActiveOutputs =>
        outputConfigurations is { Length: > 0 } configured ? configured : defaultOutputs;

    public void AddConfig(ILoggerOutputConfig config)
    {
        if (Find(config) is not null)
            Log("You are trying to load already loaded config.", DefaultPriority, Severity.Warning);
        else if (OutputOf(config.OutputProviderType) is { } output)
            outputConfigurations = [.. outputConfigurations, new(config, output)];
        else
            Log($"'{config.OutputProviderType}' is not a log output. Config ignored.", DefaultPriority, Severity.Error);
    }

    public void RemoveConfig(ILoggerOutputConfig config) =>
        outputConfigurations = Array.FindAll(outputConfigurations, entry => entry.Config != config);

    public void Log(object? message, uint priority, Severity severity, EngineObject? context = null) =>
        Write(message, static message => message, priority, severity, context);

    /// <summary>
    /// A null builder gives a null message instead of an exception.
    /// </summary>
    public void Log(Func<string> builder, uint priority, Severity severity, EngineObject? context = null) =>
        Write(builder, static builder => builder?.Invoke(), priority, severity, context);

    public void LogFormat(MessageArgs message, uint priority, Severity severity, EngineObject? context = null) =>
        Write(message, static message => message.ToString(), priority, severity, context);

    /// <summary>Whether the first output would accept such a message.</summary>
    public bool CanDisplayLog(uint priority, Severity severity, ref List<string>? categories) =>
        ActiveOutputs[0].Accepts(priority, severity, ref categories);

    /// <summary>Whether that output would accept such a message; true for one that was not added.</summary>
    public bool CanDisplayLog(
        ILoggerOutputConfig config, uint priority, Severity severity, ref List<string>? categories) =>
        Find(config)?.Accepts(priority, severity, ref categories) ?? true;

    /// <summary>
    /// T may be a ref struct so that MessageArgs, which holds a span, can pass through; it reaches
    /// build as an argument because a lambda cannot capture it.
    /// </summary>
    private void Write<T>(T message, Func<T, object?> build, uint priority, Severity severity, EngineObject? context)
        where T : allows ref struct
    {
        // Shared across the loop, so that categories found for one output can serve the next.
        List<string>? categories = null;
        foreach (var entry in ActiveOutputs)
        {
            if (entry.Accepts(priority, severity, ref categories))
                entry.Output.Log(build(message), priority, severity, context);
        }
    }

    private OutputConfiguration? Find(ILoggerOutputConfig config) =>
        Array.Find(outputConfigurations, entry => entry.Config == config);

    private ILoggerOutput? OutputOf(Type? type)
    {
        // Configs that name the same output class share one instance.
        if (Array.Find(outputConfigurations, entry => entry.Output.GetType() == type) is { } shared)
            return shared.Output;

        // Null for a missing or abstract type, a class that is no output, or one without a public
        // parameterless constructor; AddConfig then logs an error.
        return type is { IsAbstract: false } && type.IsAssignableTo(typeof(ILoggerOutput))
            ? (ILoggerOutput?)type.GetConstructor(Type.EmptyTypes)?.Invoke(null)
            : null;
    }
}
