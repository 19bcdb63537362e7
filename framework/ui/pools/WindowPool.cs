/*
 * Lends out copies of one origin window and takes them back. Taking a copy registers it with the
 * UI; releasing it first removes it from its hierarchy, then parks it under the pool's parent
 * object. The origin waits under that parent too, until RemovePool returns the copies, moves the
 * origin out and destroys the parent, which ends the pool's life.
 */
namespace Vantor.UI;

/// <summary>
/// Copies of an origin window, registered under numbered keys while in use. The origin is never shown.
/// </summary>
public sealed class WindowPool : BaseObjectPool<IWindow>, IWindowPool
{
    private readonly Window originWindow;
    private readonly SceneObject poolParent;
    private int createdCount;

    public WindowPool(IWindow originWindow, SceneObject poolParent)
    {
        this.originWindow = AsWindow(originWindow);
        this.poolParent = poolParent;
        this.originWindow.Transform.SetParent(poolParent.Transform, keepWorldPose: false);
    }

    public IReadOnlyList<IWindow> InstancesInUse => ObjectsInUse;

    public IWindow GetInstance() => Get();

    public void ReleaseInstance(IWindow instance) => Release(instance);

    public override void Release(IWindow element)
    {
        // Removal answers the copy's requests; their callbacks must not be handed this very copy.
        if (InstancesInUse.Contains(element))
            AsWindow(element).ParentHierarchy?.RemoveWindow(element.Key);
        base.Release(element);
    }

    /// <summary>
    /// The checked cast throws for a size above int.MaxValue; 3,000,000,000 would otherwise wrap to
    /// -1,294,967,296.
    /// </summary>
    public void Populate(uint size) => Populate(checked((int)size));

    public void RemovePool()
    {
        // Reads the list anew each round, because every release changes it.
        while (InstancesInUse is [.., var newest])
            Release(newest);
        // Has to come before the destruction, or the origin would go with the parent.
        originWindow.Transform.SetParent(poolParent.Transform.Parent, keepWorldPose: false);
        poolParent.Destroy();
    }

    internal static Window AsWindow(IWindow window) =>
        window as Window ?? throw new ArgumentException("WindowPool works only with Window class type.");

    protected override IWindow CreateElement()
    {
        var instance = originWindow.Owner.Template?.Instantiate(poolParent.Transform).Get<Window>()
            ?? throw new ArgumentException($"Could not create instance of origin window with key: {originWindow.Key}.");
        // The count only rises, so a pool never repeats a number: origin shop gives shop1, then
        // shop2.
        instance.SetKeyInternal($"{originWindow.Key}{++createdCount}");
        instance.IsInstance = true;
        return instance;
    }

    // Copies go with the pool's parent.
    protected override void DestroyElement(IWindow element) { }

    protected override void OnObjectTaken(IWindow element)
    {
        var instance = AsWindow(element);
        Core.UI?.RegisterWindow(instance);
        instance.Transform.LocalScale = originWindow.Transform.LocalScale;
        instance.Rect.OffsetMin = instance.Rect.OffsetMax = Vector2.Zero;
    }

    protected override void OnObjectReturned(IWindow element) =>
        AsWindow(element).Transform.SetParent(poolParent.Transform, keepWorldPose: false);
}
