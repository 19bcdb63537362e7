namespace Vantor.FilteredLogger;

/// <summary>An output together with the filter in front of it.</summary>
internal sealed class OutputConfiguration(ILoggerOutputConfig config, ILoggerOutput output)
{
    private readonly CategoryConfig[] sortedCategories = config.Categories is { Count: > 0 } filters
        ? [.. filters.OrderByDescending(filter => filter.category.AsSpan().Count('.'))]
        : [];

    public ILoggerOutputConfig Config => config;

    public ILoggerOutput Output => output;

    /// <param name="categories">The caller's categories; looked up here only when a filter needs them.</param>
    public bool Accepts(uint priority, Severity severity, ref List<string>? categories)
    {
        if ((config.TypeFilter & severity) == 0)
            return false;
        if (sortedCategories.Length == 0)
            return true;

        if (Logger.AutogenerateCategories)
            categories ??= CallerCategories.FromStack();
        foreach (var filter in sortedCategories)
        {
            if (categories?.Contains(filter.category) == true)
                return (filter.logTypeFilter & severity) != 0 && priority >= filter.minimumPriority;
        }

        return true;
    }
}
