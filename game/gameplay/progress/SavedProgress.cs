using Tarnwick.GameSystem;
using Vantor;
using Vantor.Data;

namespace Tarnwick.Data;

/// <summary>Values in the default cloud container, bound as soon as that container is ready.</summary>
public abstract class SavedProgress : IInitializer
{
    // The data service the values are bound in, whose container events are left through that same one.
    private IDataService? data;

    public bool IsInitialized { get; private set; }

    public bool IsDataLoaded { get; private set; }

    public virtual void Initialize()
    {
        data = Core.Require<IDataService>();
        data.ContainerInitializationSucceeded += DataReceived;
        LoadData();
        IsInitialized = true;
    }

    public void Deinitialize() => data?.ContainerInitializationSucceeded -= DataReceived;

    public void DataReceived(string containerKey)
    {
        if (containerKey == data?.DefaultCloudContainerKey)
            LoadData();
    }

    public void LoadData()
    {
        if (data is null || !data.IsContainerInitialized(data.DefaultCloudContainerKey))
            return;
        data.ContainerInitializationSucceeded -= DataReceived;
        BindProperties();
        IsDataLoaded = true;
    }

    internal static SmartProperty<T> Bind<T>(string key, T defaultValue)
    {
        var data = Core.Require<IDataService>();
        return data.GetProperty(key, defaultValue, data.DefaultCloudContainerKey);
    }

    internal static void Save<T>(SmartProperty<T> property, T value)
    {
        property.Value = value;
        Core.Require<IDataService>().SaveAll();
    }

    protected abstract void BindProperties();
}
