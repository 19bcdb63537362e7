/*
 * Pooling stays with the untyped base, whose elements are scene objects, and this class translates
 * at the border. Get looks up the T on the object it receives, Release hands back the component's
 * owner, and the callbacks are wrapped so that the base can call them with an object.
 */
namespace Vantor;

/// <summary>Pools instances of a template and hands out one component of each.</summary>
public class PrefabObjectPool<T> : PrefabObjectPool
    where T : Component
{
    public PrefabObjectPool(Template? prefab, SceneObject? parent = null, bool applyPrefabScale = false)
        : base(prefab, parent, applyPrefabScale) => CheckPrefab();

    public PrefabObjectPool(Template<T>? prefab, SceneObject? parent = null, bool applyPrefabScale = false)
        : base(prefab?.Untyped, parent, applyPrefabScale)
    {
    }

    public PrefabObjectPool(string path, SceneObject? parent = null, bool applyPrefabScale = false)
        : base(path, parent, applyPrefabScale) => CheckPrefab();

    /// <summary>
    /// The field serves this property's getter; the wrapped version given to the base is the one
    /// that runs.
    /// </summary>
    public new Action<T>? ObjectCreated { get; init => (field, base.ObjectCreated) = (value, Untyped(value)); }

    public new Action<T>? WillDestroyObject { get; init => (field, base.WillDestroyObject) = (value, Untyped(value)); }

    public new Action<T>? ObjectTaken { get; init => (field, base.ObjectTaken) = (value, Untyped(value)); }

    public new Action<T>? ObjectReturned { get; init => (field, base.ObjectReturned) = (value, Untyped(value)); }

    public new T Get() => base.Get().Get<T>()!;

    public void Release(T component) => Release(component.Owner);

    private void CheckPrefab()
    {
        // A missing template was already reported by the base constructor.
        if (Prefab is null || Prefab.As<T>() is not null)
            return;

        var name = typeof(T).Name;
        Exceptions.Throw(new ArgumentException(
            $"PrefabObjectPool<{name}> requires component of {name} type attached to prefab. Validate "));
    }

    /// <summary>
    /// An instance without a T is skipped, and a null callback gives a wrapper that does nothing.
    /// </summary>
    private static Action<SceneObject> Untyped(Action<T>? callback) => instance =>
    {
        if (instance.Get<T>() is { } component)
            callback?.Invoke(component);
    };
}
