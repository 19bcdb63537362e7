/*
 * Each proxy is a component on its own child object under one persistent parent, cached by the
 * pair of component type and name. GetOrAddNativeProxy asks the cache first and creates on a miss;
 * the parent too is made on first use, and again once it no longer exists. A reset of the static
 * state empties the cache and forgets the parent.
 */
namespace Vantor.Native;

/// <summary>Keeps the named, persistent objects through which native plugins call the application.</summary>
public static class NativeProxyUtility
{
    public const string NativeProxyParentName = "NativeProxyParent";

    private static readonly Dictionary<(Type Type, string Name), Component> proxies = [];
    private static SceneObject? nativeProxyParent;

    static NativeProxyUtility() => StaticState.OnReset(() =>
    {
        proxies.Clear();
        nativeProxyParent = null;
    });

    public static SceneObject NativeProxyParent => nativeProxyParent.Exists()
        ? nativeProxyParent
        : nativeProxyParent = Scenes.Persistent.Add(NativeProxyParentName);

    public static T? GetNativeProxy<T>(string name) where T : Component =>
        proxies.GetValueOrDefault((typeof(T), name)) is T { IsAlive: true } proxy ? proxy : null;

    public static T GetOrAddNativeProxy<T>(string name) where T : Component, new()
    {
        // A cached component that has died counts as missing, so a new child is made and its entry
        // replaces the dead one.
        var proxy = GetNativeProxy<T>(name) ?? NativeProxyParent.AddChild(name).Add<T>();
        proxies[(typeof(T), name)] = proxy;
        return proxy;
    }

    /// <returns>Whether there was a live proxy, whose object is now destroyed.</returns>
    public static bool RemoveNativeProxy<T>(string name) where T : Component
    {
        // The entry is dropped even when its component is already dead; only the result differs.
        if (!proxies.Remove((typeof(T), name), out var proxy) || !proxy.IsAlive)
            return false;
        proxy.Owner.Destroy();
        return true;
    }
}
