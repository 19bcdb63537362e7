namespace Vantor.Initialization;

/// <summary>After start-up, applies the patch that the plugins service holds, if there is such a service.</summary>
public sealed class PluginsRemoteConfigHandler : IRemoteConfigHandler
{
    private string coreDiffKey = "";
    private IPluginsService? plugins;

    public void Initialize(Action? configDownloadedCallback)
    {
        coreDiffKey = Core.Config
            .GetDeserializedPropertyTree<PluginsRemoteHandlerConfig>(PluginsRemoteHandlerConfig.ConfigKey).coreDiffKey;
        if (!string.IsNullOrEmpty(coreDiffKey))
            Core.InitializationSucceeded += AwaitPlugins;
        configDownloadedCallback?.Invoke();
    }

    public void Deinitialize(Action? callback)
    {
        Core.InitializationSucceeded -= AwaitPlugins;
        plugins?.Initialized -= ApplyRemotePatch;
        callback?.Invoke();
    }

    private void AwaitPlugins()
    {
        Core.InitializationSucceeded -= AwaitPlugins;
        plugins = Core.Plugins;
        if (plugins is { IsInitialized: true })
            ApplyRemotePatch();
        else
            plugins?.Initialized += ApplyRemotePatch;
    }

    private void ApplyRemotePatch()
    {
        plugins?.Initialized -= ApplyRemotePatch;
        if (plugins?.Config.GetParameter(coreDiffKey, "") is { Length: > 0 } patchText)
            ConfigTools.ApplyPatch(patchText, permanent: true);
    }
}
