/*
 * Maps each origin window to its pool and creates the pool on first demand. Initialize has to run
 * first, because every pool hangs its own parent object under the shared one made there. Requests
 * that name a copy in use are led to the pool of its origin.
 */
namespace Vantor.UI;

/// <summary>Keeps a pool for each origin window, parked under one inactive object.</summary>
public sealed class WindowsPools : IWindowsPools
{
    public const string PoolsParentName = "CoreWindowsPools";

    private readonly Dictionary<IWindow, WindowPool> pools = [];
    private SceneObject? poolsParent;

    public void Initialize()
    {
        poolsParent = Scenes.Persistent.Add(PoolsParentName);
        poolsParent.SetActive(false);
    }

    public void Deinitialize()
    {
        poolsParent?.Destroy();
        poolsParent = null;
        pools.Clear();
    }

    public IWindow GetPooledWindowInstance(IWindow originWindow) => GetOrCreateWindowPool(originWindow).GetInstance();

    public void ReleasePooledWindow(IWindow window)
    {
        // Only origins are keys, so a copy falls through to the search below, and a window of no
        // pool is ignored. The entry goes before the teardown, so callbacks run by it cannot look
        // up the dying pool.
        if (pools.Remove(window, out var pool))
            pool.RemovePool();
        else
            GetWindowPool(window)?.ReleaseInstance(window);
    }

    /// <summary>
    /// Tries the origin first, then scans the copies in use; a copy lying idle in its pool yields
    /// null.
    /// </summary>
    public IWindowPool? GetWindowPool(IWindow window) =>
        pools.GetValueOrDefault(window) ?? pools.Values.FirstOrDefault(pool => pool.InstancesInUse.Contains(window));

    public IWindowPool GetOrCreateWindowPool(IWindow window) => GetWindowPool(window) ?? RegisterPooledWindow(window);

    public IWindowPool RegisterPooledWindow(IWindow originWindow)
    {
        if (pools.ContainsKey(originWindow))
        {
            throw new ArgumentException(
                "WindowPool with the same origin window is already registered. Type of origin window: " +
                $"{originWindow.GetType().FullName}, key of origin window: {originWindow.Key}.");
        }

        // Before Initialize or after Deinitialize there is no shared parent, so this throws.
        var poolParent = poolsParent?.AddChild($"{WindowPool.AsWindow(originWindow).Owner.Name} Pool")
            ?? throw new ArgumentException(
                $"Could not create window pool for origin window with key: {originWindow.Key}.");
        return pools[originWindow] = new WindowPool(originWindow, poolParent);
    }
}
