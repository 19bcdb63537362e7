using Vantor.FilteredLogger;

namespace Vantor.FilteredLoggerConfigurator;

/// <summary>
/// The node that says where the log goes and what it lets through. Every build uses the release settings.
/// </summary>
public class LoggerConfiguratorConfigNode : ConfigNode, ILoggerOutputConfig
{
    public const string ConfigKey = "logger";

    public BuildFilterSettings releaseBuildFilterSettings = new();
    public BuildFilterSettings devBuildFilterSettings = new();
    public BuildFilterSettings editorFilterSettings = new();
    public CategoryGroup predefinedCategories = new("Predefined Categories", disableCategoriesChanges: true);
    public List<CategoryConfig> customCategories = [];
    public List<CategoryGroup> groupedCategories = [];

    private List<CategoryConfig>? allCategories;

    public override string Key => ConfigKey;

    /// <summary>Gathered on first use; later changes to the lists are not seen.</summary>
    public List<CategoryConfig> Categories => allCategories ??=
    [
        .. predefinedCategories.categories,
        .. customCategories,
        .. groupedCategories.SelectMany(group => group.categories),
    ];

    public Severity TypeFilter => releaseBuildFilterSettings.typeFilter;

    public Type? OutputProviderType => releaseBuildFilterSettings.OutputProviderType;

    public override bool Validate() =>
        releaseBuildFilterSettings.RenameOldOutput()
        | devBuildFilterSettings.RenameOldOutput()
        | editorFilterSettings.RenameOldOutput();

    protected override void OnDeserialization(object? sender) => Validate();
}
