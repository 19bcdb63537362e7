namespace Vantor.UI;

/// <summary>The copies of one origin window.</summary>
public interface IWindowPool
{
    /// <summary>Oldest first.</summary>
    IReadOnlyList<IWindow> InstancesInUse { get; }

    IWindow GetInstance();

    /// <summary>Takes back and destroys every copy.</summary>
    void RemovePool();

    void ReleaseInstance(IWindow instance);

    void Populate(uint size);
}
