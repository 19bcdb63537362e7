using Tarnwick.GameSystem;
using Vantor;

namespace Tarnwick.Data;

/// <summary>Values in the default cloud container, bound as soon as that container is ready.</summary>
public abstract class SavedProgress : IInitializer
{
    public bool IsInitialized { get; private set; }

    public bool IsDataLoaded { get; private set; }

    public virtual void Initialize()
    {
        Core.Data.ContainerInitializationSucceeded += DataReceived;
        LoadData();
        IsInitialized = true;
    }

    public void Deinitialize() => Core.Data.ContainerInitializationSucceeded -= DataReceived;

    public void DataReceived(string containerKey)
    {
        if (containerKey == Core.Data.DefaultCloudContainerKey)
            LoadData();
    }

    public void LoadData()
    {
        if (!Core.Data.IsContainerInitialized(Core.Data.DefaultCloudContainerKey))
            return;
        Core.Data.ContainerInitializationSucceeded -= DataReceived;
        BindProperties();
        IsDataLoaded = true;
    }

    internal static SmartProperty<T> Bind<T>(string key, T defaultValue) =>
        Core.Data.GetProperty(key, defaultValue, Core.Data.DefaultCloudContainerKey);

    internal static void Save<T>(SmartProperty<T> property, T value)
    {
        property.Value = value;
        Core.Data.SaveAll();
    }

    protected abstract void BindProperties();
}
