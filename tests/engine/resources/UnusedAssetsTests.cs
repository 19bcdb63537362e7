/*
 * Checks which assets UnloadUnusedAssets lets go, by noting each time a factory runs.
 */
using System.Runtime.CompilerServices;

namespace Kessa.Tests;

public sealed class UnusedAssetsTests
{
    [Fact]
    public void Only_an_asset_that_is_neither_held_nor_asked_for_is_let_go()
    {
        List<string> made = [];
        var catalog = new ResourceCatalog();
        foreach (var name in new[] { "held", "asked for", "forgotten" })
        {
            catalog.Add(name, () =>
            {
                made.Add(name);
                return new object();
            });
        }

        using var app = new TestApp(catalog);
        var held = Resources.Load<object>("held");
        Touch("forgotten");
        // Asking again in every round keeps an asset although nobody holds it, while the forgotten
        // one goes and must be made a second time.
        for (var level = 0; level < 20; level++)
        {
            Touch("asked for");
            Resources.UnloadUnusedAssets();
            GC.Collect();
        }

        Touch("forgotten");
        Assert.Same(held, Resources.Load<object>("held"));
        Assert.Equal(["held", "forgotten", "asked for", "forgotten"], made);
    }

    /// <summary>
    /// Kept out of line so that no reference to the asset lingers in the calling test's frame and
    /// keeps it alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Touch(string path) => Resources.Load<object>(path);
}
