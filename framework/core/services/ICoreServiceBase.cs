namespace Vantor;

/// <summary>Something that is started and stopped with the framework.</summary>
public interface ICoreServiceBase
{
    bool IsInitialized { get; }

    void Initialize();

    void Deinitialize();
}
