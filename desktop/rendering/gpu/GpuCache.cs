/*
 * Looks copies up in a weak table and also lists them strongly beside weak references to their
 * assets, so a copy can still be disposed once its asset is gone. A copy must not refer to its
 * asset, because the list would then keep that asset alive for good.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Tarnwick.Desktop;

/// <summary>The graphics card's copies of assets, made at first use and freed once the asset is garbage.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> upload)
    where TAsset : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TAsset, TCopy> copies = [];
    private readonly List<(WeakReference Asset, TCopy Copy)> entries = [];
    private int sweptAtCollection;

    public int Count => entries.Count;

    public TCopy this[TAsset asset]
    {
        get
        {
            if (copies.TryGetValue(asset, out var copy))
                return copy;
            copy = upload(asset);
            copies.Add(asset, copy);
            entries.Add((new WeakReference(asset), copy));
            return copy;
        }
    }

    public bool TryGet(TAsset asset, [NotNullWhen(true)] out TCopy? copy) => copies.TryGetValue(asset, out copy);

    public void FreeUnused()
    {
        // Assets only die in a collection, and one of any generation raises this count, so other
        // frames skip the walk.
        if (sweptAtCollection == GC.CollectionCount(0))
            return;
        sweptAtCollection = GC.CollectionCount(0);
        // Going backwards keeps the indices still to visit valid after a removal.
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i].Asset.IsAlive)
                continue;
            entries[i].Copy.Dispose();
            entries.RemoveAt(i);
        }
    }
}
