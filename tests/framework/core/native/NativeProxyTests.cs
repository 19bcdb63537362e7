/*
 * Checks that NativeProxyUtility keeps one proxy per name on a child of "NativeProxyParent",
 * across scene loads, until it is removed or its object destroyed. After either, the next
 * GetOrAddNativeProxy makes a new one.
 */
using Vantor.Native;

namespace Vantor.Tests.Native;

public class NativeProxyTests
{
    [Fact]
    public void A_proxy_is_made_once_outlives_scenes_and_is_made_anew_after_removal()
    {
        using var app = new TestApp(new ResourceCatalog().AddScene("Next", _ => { }));
        Assert.Null(NativeProxyUtility.GetNativeProxy<PulsorWatcher>("A"));

        var proxy = NativeProxyUtility.GetOrAddNativeProxy<PulsorWatcher>("A");
        Scenes.Load("Next", LoadMode.Single);
        app.Step();
        Assert.Same(proxy, NativeProxyUtility.GetOrAddNativeProxy<PulsorWatcher>("A"));
        Assert.Same(proxy.Owner, Scenes.Find("NativeProxyParent")!.FindChild("A"));

        // Asking with another component type removes nothing, so the removal after it still finds
        // the proxy.
        Assert.False(NativeProxyUtility.RemoveNativeProxy<EventParameterComponent>("A"));
        Assert.True(NativeProxyUtility.RemoveNativeProxy<PulsorWatcher>("A"));
        // The replacement is available at once, before the step after which the old proxy is
        // checked to be dead.
        Assert.NotSame(proxy, NativeProxyUtility.GetOrAddNativeProxy<PulsorWatcher>("A"));
        app.Step();
        Assert.False(proxy.IsAlive);
    }

    [Fact]
    public void A_proxy_whose_object_was_destroyed_is_made_anew()
    {
        using var app = new TestApp();
        var proxy = NativeProxyUtility.GetOrAddNativeProxy<PulsorWatcher>("A");

        proxy.Owner.Destroy();
        app.Step();

        Assert.Null(NativeProxyUtility.GetNativeProxy<PulsorWatcher>("A"));
        // A destroyed proxy counts as absent, so there is nothing left to remove.
        Assert.False(NativeProxyUtility.RemoveNativeProxy<PulsorWatcher>("A"));
        Assert.True(NativeProxyUtility.GetOrAddNativeProxy<PulsorWatcher>("A").IsAlive);
    }
}
