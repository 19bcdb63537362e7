namespace Vantor.FilteredLogger;

/// <summary>Filters the messages of one namespace, class or method.</summary>
public class CategoryConfig
{
    /// <summary>The mask of a filter that nobody has narrowed.</summary>
    public const Severity EverySeverity = (Severity)int.MaxValue;

    /// <summary>A dotted name such as "Vantor.UI" or "Vantor.UI.Window.Show".</summary>
    public string category = "";

    public Severity logTypeFilter = EverySeverity;
    public uint minimumPriority;

    /// <summary>For configuration editors; without effect at run time.</summary>
    public bool readOnlyCategory;

    public static Severity EvaluateSeverityFilter(bool logInfo, bool logWarning, bool logError) =>
        (logInfo ? Severity.Info : 0) | (logWarning ? Severity.Warning : 0) | (logError ? Severity.Error : 0);

    public static Severity EvaluateSeverityFilter(bool[] infoWarningError) =>
        EvaluateSeverityFilter(infoWarningError[0], infoWarningError[1], infoWarningError[2]);
}
