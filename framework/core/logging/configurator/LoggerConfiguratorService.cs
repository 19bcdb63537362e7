/*
 * Starting the service reads the logger node from the core configuration, copies its release flag
 * for category generation into Log and registers the node there. The node's UpdatedExternally
 * event runs Install again, which swaps the node held so far for a freshly read one. Stopping
 * detaches the node and turns category generation back on.
 */
using Vantor.FilteredLogger;
using Vantor.Logging;

namespace Vantor.FilteredLoggerConfigurator;

/// <summary>Installs the node "logger" as the log's output configuration for as long as it runs.</summary>
[RequiredServices]
[FormerlyKnownAs("FilteredLoggerConfigurator.LoggerConfigurator")]
[FormerlyKnownAs("FilteredLoggerConfigurator.LoggerConfiguratorService")]
public sealed class LoggerConfiguratorService : AsyncCoreService, ILoggerConfiguratorService
{
    private LoggerConfiguratorConfigNode? node;

    public ILoggerOutputConfig? LoggerOutputConfig => node;

    protected override void Initialize(Action<bool> onFinished)
    {
        Install();
        onFinished(true);
    }

    protected override void Deinitialize(Action onFinished)
    {
        Uninstall();
        Log.AutogenerateCategories = true;
        onFinished();
    }

    private void Install()
    {
        // Must come before the field is replaced, as the handler and the registration can only be
        // taken off the old node while it is still known.
        Uninstall();
        node = Core.Config.GetDeserializedPropertyTree<LoggerConfiguratorConfigNode>(
            LoggerConfiguratorConfigNode.ConfigKey);
        node.UpdatedExternally += Install;
        Log.AutogenerateCategories = node.releaseBuildFilterSettings.autogenerateCategories;
        Log.AddConfig(node);
    }

    private void Uninstall()
    {
        if (node is null)
            return;
        node.UpdatedExternally -= Install;
        Log.RemoveConfig(node);
    }
}
