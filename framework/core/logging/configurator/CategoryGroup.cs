using Vantor.FilteredLogger;

namespace Vantor.FilteredLoggerConfigurator;

/// <summary>A named list of category filters. Its two flags only steer the editing of the configuration.</summary>
public sealed class CategoryGroup
{
    public bool disableNameChanges;
    public bool disableCategoriesChanges;
    public string name = "New Group";
    public List<CategoryConfig> categories = [];

    public CategoryGroup() { }

    public CategoryGroup(string name, bool disableCategoriesChanges = false)
    {
        this.name = name;
        this.disableCategoriesChanges = disableCategoriesChanges;
        disableNameChanges = true;
    }
}
