/*
 * Supplies the base pool with scene objects made from one template, optionally under a parent. The
 * public constructors lead to the private one, which reports a missing template with a message
 * that suits its source. The base decides when to create, keep or destroy an instance, and its
 * hooks are passed on to the callbacks.
 */
namespace Vantor;

/// <summary>Pools instances of a template. It leaves activating and deactivating them to its callbacks.</summary>
public class PrefabObjectPool : BaseObjectPool<SceneObject>
{
    private readonly SceneObject? parent;
    private readonly bool applyScale;

    /// <param name="applyPrefabScale">Gives each instance the template's local scale, whatever the parent's.</param>
    public PrefabObjectPool(Template? prefab, SceneObject? parent = null, bool applyPrefabScale = false)
        : this(prefab, parent, applyPrefabScale, "PrefabObjectPool requires prefab that is not a null reference.")
    {
    }

    public PrefabObjectPool(string path, SceneObject? parent = null, bool applyPrefabScale = false)
        : this(
            Resources.LoadTemplate(path), parent, applyPrefabScale,
            $"Resource Load Exception. The resource under {path} can't be found!")
    {
    }

    private PrefabObjectPool(Template? prefab, SceneObject? parent, bool applyScale, string errorIfMissing)
    {
        (Prefab, this.parent, this.applyScale) = (prefab, parent, applyScale);
        if (prefab is null)
            Exceptions.Throw(new ArgumentException(errorIfMissing));
    }

    public Action<SceneObject>? ObjectCreated { get; init; }

    public Action<SceneObject>? WillDestroyObject { get; init; }

    public Action<SceneObject>? ObjectTaken { get; init; }

    public Action<SceneObject>? ObjectReturned { get; init; }

    protected Template? Prefab { get; }

    protected override SceneObject CreateElement()
    {
        // Reached without a template only when the error in the constructor was swallowed; such a
        // pool exists but cannot create.
        var prefab = Prefab ?? throw new InvalidOperationException("The pool has no template.");
        var instance = prefab.Instantiate(Vector3.Zero, Quaternion.Identity);
        if (parent.Exists())
            instance.Transform.SetParent(parent.Transform, keepWorldPose: true);
        // Has to follow SetParent, which changes the local scale to keep the world pose: under a
        // parent scaled by 2, a template of scale 1 would be left at 0.5, and this sets it back to
        // 1.
        if (applyScale)
            instance.Transform.LocalScale = prefab.Dormant.Transform.LocalScale;
        ObjectCreated?.Invoke(instance);
        return instance;
    }

    protected override void DestroyElement(SceneObject element)
    {
        // Runs before the destruction, while an object that is still alive can be used.
        WillDestroyObject?.Invoke(element);
        element.Destroy();
    }

    protected override void OnObjectTaken(SceneObject element) => ObjectTaken?.Invoke(element);

    /// <summary>
    /// When the pool is full, this runs before WillDestroyObject for the same instance.
    /// </summary>
    protected override void OnObjectReturned(SceneObject element) => ObjectReturned?.Invoke(element);
}
