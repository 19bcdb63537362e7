namespace Kessa;

/// <summary>A recipe for a tree of objects. Each instance is built anew, and wakes only when it is complete.</summary>
public sealed class Template(string name, Action<SceneObject> recipe)
{
    /// <summary>An instance to inspect. It is in no loaded scene and never wakes.</summary>
    public SceneObject Dormant => field ??= Build(new Scene(name), parent: null);

    /// <summary>Creates an instance in the recipe's local pose, below a parent or in the active scene.</summary>
    public SceneObject Instantiate(Transform? parent = null)
    {
        var root = Build(parent?.Owner.Scene ?? Scenes.Active, parent?.Owner);
        root.Release();
        return root;
    }

    /// <summary>Creates an instance in the active scene that stands at its place before it wakes.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation)
    {
        var root = Build(Scenes.Active, parent: null);
        root.Transform.Position = position;
        root.Transform.Rotation = rotation;
        root.Release();
        return root;
    }

    /// <summary>This template seen through a component of its root, if it has one.</summary>
    public Template<T>? As<T>() where T : class => Dormant.Get<T>() is null ? null : new Template<T>(this);

    private SceneObject Build(Scene scene, SceneObject? parent)
    {
        var root = new SceneObject(name, scene, parent, held: true) { Template = this };
        recipe(root);
        return root;
    }
}

/// <summary>A template whose root is known to carry a <typeparamref name="T"/>.</summary>
public sealed class Template<T> where T : class
{
    internal Template(Template untyped) => Untyped = untyped;

    public Template Untyped { get; }

    /// <inheritdoc cref="Template.Dormant"/>
    public T Dormant => Untyped.Dormant.Get<T>()!;

    /// <inheritdoc cref="Template.Instantiate(Transform)"/>
    public T Instantiate(Transform? parent = null) => Untyped.Instantiate(parent).Get<T>()!;

    /// <inheritdoc cref="Template.Instantiate(Vector3, Quaternion)"/>
    public T Instantiate(Vector3 position, Quaternion rotation) => Untyped.Instantiate(position, rotation).Get<T>()!;
}
