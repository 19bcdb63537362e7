using Vantor.FilteredLogger;
using Vantor.Utility;

namespace Vantor.FilteredLoggerConfigurator;

/// <summary>The log's output and severity filter for one kind of build.</summary>
public sealed class BuildFilterSettings
{
    private const string DefaultOutput = "Vantor.FilteredLogger.Output.KessaOutput";

    public string outputType = DefaultOutput;
    public Severity typeFilter = CategoryConfig.EverySeverity;
    public bool autogenerateCategories = true;

    public Type? OutputProviderType
    {
        get => ReflectionUtility.GetTypeIncludingFormerNames(outputType);
        set => outputType = value?.FullName ?? "";
    }

    /// <returns>Whether it named the engine's output by its old name.</returns>
    internal bool RenameOldOutput()
    {
        if (outputType != "FilteredLogger.Output.KessaOutput")
            return false;
        outputType = DefaultOutput;
        return true;
    }
}
