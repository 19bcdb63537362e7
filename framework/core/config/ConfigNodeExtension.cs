namespace Vantor;

/// <summary>Adds list entries to a configuration node of another class.</summary>
public abstract class ConfigNodeExtension
{
    public abstract Type ExtendedType { get; }

    public abstract void MergeTo(ConfigNode node);
}
