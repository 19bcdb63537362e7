using Vantor.Serialization.Json;
using Vantor.Utility;

namespace Vantor;

/// <summary>
/// The whole configuration. It hands out one typed object per node, and patches that object in place.
/// </summary>
public sealed class Config : PropertyTree
{
    private readonly Dictionary<PropertyTree, WeakReference<object>> deserialized = [];

    public Config() { }

    /// <summary>Takes over the tree's content without copying it.</summary>
    public Config(PropertyTree tree)
    {
        Properties = tree.Properties;
        PropertyTrees = tree.PropertyTrees;
    }

    /// <inheritdoc cref="GetDeserializedPropertyTree(Type, string)"/>
    public T GetDeserializedPropertyTree<T>(string key) => (T)GetDeserializedPropertyTree(typeof(T), key);

    /// <summary>The object of a node; one with the code's defaults when the node is absent or broken.</summary>
    public object GetDeserializedPropertyTree(Type type, string key)
    {
        if (GetPropertyTree(key) is not { } tree)
        {
            Log.InfoFormat("Could not find property tree data under {0}. Defaulting values!", key);
            return ReflectionUtility.CreateInstance(type)!;
        }

        var node = Read(tree, type, out var failure);
        if (failure is not null)
        {
            Log.Error($"Error while deserializing config for key {key}:\n{failure.GetType()}\n{failure.Message}\n"
                + $"{failure.StackTrace}. Defaulting values");
        }

        return node ?? ReflectionUtility.CreateInstance(type)!;
    }

    /// <inheritdoc cref="DeserializePropertyTree(PropertyTree, Type)"/>
    public T? DeserializePropertyTree<T>(PropertyTree tree) where T : class =>
        (T?)DeserializePropertyTree(tree, typeof(T));

    /// <summary>
    /// The object of a subtree, the same one for as long as somebody holds it; null when it is broken.
    /// </summary>
    public object? DeserializePropertyTree(PropertyTree tree, Type type) => Read(tree, type, out _);

    /// <summary>Merges a patch into the tree and into the objects that were handed out.</summary>
    public override void Update(PropertyTree? patch)
    {
        if (patch is null)
            return;
        base.Update(patch);
        foreach (var (key, nodePatch) in patch.PropertyTrees)
        {
            if (PropertyTrees.TryGetValue(key, out var tree) && HandedOut(tree) is { } node)
                ObjectPatcher.UpdateContents(node, nodePatch);
        }
    }

    protected override void OnObjectChanged()
    {
        base.OnObjectChanged();
        var watcher = HandedOut(this);
        (watcher as IContainerUpdateWatcher)?.OwnerContainerUpdated();
        (watcher as IPropertyTreeUpdateWatcher)?.OwnerPropertyTreeUpdated();
    }

    private object? HandedOut(PropertyTree tree) =>
        deserialized.TryGetValue(tree, out var reference) && reference.TryGetTarget(out var node) ? node : null;

    private object? Read(PropertyTree tree, Type type, out Exception? failure)
    {
        failure = null;
        if (HandedOut(tree) is { } cached)
        {
            if (type.IsInstanceOfType(cached))
                return cached;
            Log.ErrorFormat(
                "Requested property tree as type '{0}' is incompatible with instance cache (type '{1}'). This error "
                + "might be caused because an incorrect type or property tree key was selected for getting a "
                + "deserialized property tree from Config.",
                type,
                cached.GetType());
        }

        try
        {
            var node = Json.DeserializeFromPropertyTree(type, tree);
            if (node is not null)
                deserialized[tree] = new WeakReference<object>(node);
            return node;
        }
        catch (Exception exception)
        {
            Log.ErrorFormat("Json deserialization exception.\n{0}", exception);
            failure = exception;
            return null;
        }
    }
}
