using System.Runtime.Serialization;

namespace Vantor;

/// <summary>The base of typed configuration nodes. Their field initialisers are the defaults of absent keys.</summary>
public abstract class ConfigNode : IDeserializationCallback, IExternalUpdateController, IExternalUpdateNotifier
{
    /// <summary>A patch has changed this object in place.</summary>
    public event Action? UpdatedExternally;

    /// <summary>The key of its subtree in the configuration.</summary>
    public abstract string Key { get; }

    public virtual bool WantsExternalUpdates => true;

    public virtual bool IsValid() => true;

    /// <summary>Brings older forms of its content up to date.</summary>
    /// <returns>Whether that changed anything.</returns>
    public virtual bool Validate() => false;

    void IDeserializationCallback.OnDeserialization(object? sender) => OnDeserialization(sender);

    void IExternalUpdateNotifier.UpdatedExternally()
    {
        OnContentExternallyUpdated();
        UpdatedExternally?.Invoke();
    }

    /// <summary>Its fields have been read from the configuration.</summary>
    protected virtual void OnDeserialization(object? sender) { }

    protected virtual void OnContentExternallyUpdated() { }
}
