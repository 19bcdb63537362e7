using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>One thing to draw: a cluster of a mesh, or a particle system.</summary>
internal readonly record struct DrawItem(
    Component Source, SurfaceFeatures Features, float Distance, GpuMesh? Mesh = null, MeshCluster Cluster = default);

/// <summary>What a camera sees, in the order to draw it in.</summary>
internal sealed class DrawQueue(GpuAssets assets, ShadowMap shadows)
{
    private readonly List<DrawItem> opaque = [];
    private readonly List<DrawItem> blended = [];

    /// <summary>Near to far, so that hidden pixels are never shaded.</summary>
    public ReadOnlySpan<DrawItem> Opaque => CollectionsMarshal.AsSpan(opaque);

    /// <summary>Far to near.</summary>
    public ReadOnlySpan<DrawItem> Blended => CollectionsMarshal.AsSpan(blended);

    /// <summary>Whether there is anything on the layers that a camera looks at.</summary>
    public static bool HasAnythingFor(Camera camera)
    {
        foreach (var renderer in MeshRenderer.All)
        {
            if (Layers.Includes(camera.LayerMask, renderer.Owner.Layer))
                return true;
        }

        foreach (var system in ParticleSystem.Visible)
        {
            if (Layers.Includes(camera.LayerMask, system.Owner.Layer))
                return true;
        }

        return false;
    }

    public void Collect(Camera camera)
    {
        Clear();
        var view = camera.View;
        var frustum = new Frustum(view * camera.Projection);
        foreach (var renderer in MeshRenderer.All)
        {
            if (Layers.Includes(camera.LayerMask, renderer.Owner.Layer) && renderer.Tint.A > 0)
                Add(renderer, frustum, view, hasShadows: camera.Lighting is null);
        }

        foreach (var system in ParticleSystem.Visible)
        {
            var distance = DistanceOf(system.Transform.Position, view);
            if (Layers.Includes(camera.LayerMask, system.Owner.Layer))
                Insert(blended, new DrawItem(system, SurfaceFeatures.Textured, distance));
        }
    }

    /// <summary>Lets go of what was collected, so that the queue keeps no unloaded scene alive.</summary>
    public void Clear()
    {
        opaque.Clear();
        blended.Clear();
    }

    private static float DistanceOf(Vector3 point, in Matrix4x4 view) => Vector3.Transform(point, view).Z;

    private static SurfaceFeatures FeaturesOf(MeshRenderer renderer) =>
        (renderer.MainTexture is null ? 0 : SurfaceFeatures.Textured)
        | (renderer.Material is { Gloss: > 0, Unlit: false } ? SurfaceFeatures.Glossy : 0);

    private void Add(MeshRenderer renderer, in Frustum frustum, in Matrix4x4 view, bool hasShadows)
    {
        // Uploading what is not in sight yet keeps the cost in the frame that loads it.
        var mesh = assets.Meshes[renderer.Mesh];
        var bounds = renderer.Bounds;
        if (!frustum.MaySee(bounds))
            return;

        var features = FeaturesOf(renderer);
        if (renderer.Blend != BlendMode.Opaque)
        {
            var distance = DistanceOf(bounds.Center, view);
            Insert(blended, new DrawItem(renderer, features | SurfaceFeatures.Textured, distance, mesh, mesh.Whole));
            return;
        }

        var receivesShadows = hasShadows && renderer.ReceivesShadows && !renderer.Material.Unlit;
        foreach (var cluster in mesh.Clusters)
        {
            var box = cluster.Bounds.Transformed(renderer.Transform.LocalToWorld);
            if (!frustum.MaySee(box))
                continue;
            var shadowed = receivesShadows && shadows.Reaches(box) ? SurfaceFeatures.Shadowed : 0;

            // Going by the far side puts the ground after what stands on it.
            var distance = box.Transformed(view).Max.Z;
            Insert(opaque, new DrawItem(renderer, features | shadowed, distance, mesh, cluster));
        }
    }

    /// <summary>Keeps a list sorted; things at one distance stay in the order they came, or they flicker.</summary>
    private void Insert(List<DrawItem> items, in DrawItem item)
    {
        var direction = items == opaque ? 1 : -1;
        var (low, high) = (0, items.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if ((item.Distance - items[middle].Distance) * direction < 0)
                high = middle;
            else
                low = middle + 1;
        }

        items.Insert(low, item);
    }
}
