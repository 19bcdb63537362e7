namespace Vantor.Initialization;

/// <summary>The node of <see cref="PluginsRemoteConfigHandler"/>.</summary>
public sealed class PluginsRemoteHandlerConfig : ConfigNode
{
    public const string ConfigKey = "PluginsRemoteHandlerConfig";

    /// <summary>The remote parameter that carries a patch text.</summary>
    public string coreDiffKey = "CORE_CONFIG_DIFF";

    public override string Key => ConfigKey;
}
