namespace Vantor.Data;

/// <summary>A look at what a container has stored, apart from the live properties.</summary>
public interface IReadonlyDataContainer
{
    bool IsInitialized { get; }

    void Initialize(Action<bool>? callback);

    T? GetPropertyValue<T>(string key);

    T GetPropertyValue<T>(string key, T defaulValue);
}
