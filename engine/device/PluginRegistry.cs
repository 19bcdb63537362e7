namespace Kessa;

/// <summary>The native plugins that a host offers, each under its class name and behind a typed interface.</summary>
public sealed class PluginRegistry
{
    private readonly Dictionary<string, Lazy<object>> plugins = [];

    /// <summary>Registers a plugin that is made when first asked for, in place of any of that name.</summary>
    public PluginRegistry Add(string className, Func<object> make)
    {
        plugins[className] = new Lazy<object>(make);
        return this;
    }

    internal object? Find(string className) => plugins.GetValueOrDefault(className)?.Value;
}
