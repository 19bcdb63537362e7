using Vantor.UI.Internal;

namespace Vantor.UI;

/// <summary>
/// A UI element that the hierarchy knows by key, queues and stacks. A plain one never takes the focus.
/// </summary>
public class Window : UIElement, IWindow, IHierarchyManagedWindow
{
    private string key = "";

    public event Action<string, string>? KeyChanged;

    public string Key { get => key; init => key = value; }

    /// <summary>The name of the canvas configuration to be drawn on; empty for the main canvas.</summary>
    public string AlternativeCanvas { get; init; } = "";

    /// <summary>Windows of one group can be dropped together.</summary>
    public virtual string Group { get; init; } = "";

    /// <summary>Makes every show bring up another copy. The window has to be made from a template.</summary>
    public bool UseWindowPool { get; init; }

    /// <summary>Whether it is a copy that a pool made.</summary>
    public bool IsInstance { get; internal set; }

    public bool IsPoolOrigin => UseWindowPool && !IsInstance;

    public Canvas? Canvas { get; internal set; }

    public string SourceScene { get; internal set; } = "";

    public CanvasGroup CanvasGroup => field ??= Owner.GetOrAdd<CanvasGroup>();

    public override int HierarchyPower => 1;

    public virtual int RenderLayer => 0;

    public virtual int RenderOffset => 0;

    public virtual void SetKey(string newKey)
    {
        if (ParentHierarchy?.IsValidWindowKey(newKey) == false)
            return;
        SetKeyInternal(newKey);
        LogElementEvent("New key set");
    }

    public void Drop(Action? callback = null)
    {
        LogElementEvent("Drop requested.");
        if (ParentHierarchy is { } hierarchy)
            hierarchy.DropWindow(this, callback);
        else
            callback?.Invoke();
    }

    /// <summary>Of a pool origin, the newest copy in use; of any other window, itself.</summary>
    public T? GetLastWindowInstance<T>() where T : class =>
        (IsPoolOrigin ? Core.UI?.WindowsPools.GetWindowPool(this)?.InstancesInUse.LastOrDefault() : this) as T;

    /// <summary>Of a pool origin, a further copy; of any other window, itself.</summary>
    public T? GetNewWindowInstance<T>() where T : class =>
        (IsPoolOrigin ? Core.UI?.WindowsPools.GetPooledWindowInstance(this) : this) as T;

    public override void Show(ShowCallArgs args)
    {
        if (ParentHierarchy is null)
        {
            Log.Error($"[ui] Window '{Key}' can't be shown, because it is not registered in the hierarchy.");
            args.Terminate();
        }
        else if (IsPoolOrigin)
        {
            var instance = GetNewWindowInstance<Window>()
                ?? throw new ArgumentException($"Could not create instance of origin window with key: {Key}.");
            args.Finally(instance.ReturnToPoolIfUnused);
            instance.Show(args);
        }
        else
        {
            base.Show(args);
        }
    }

    public override void Hide(HideCallArgs args)
    {
        if (!IsPoolOrigin)
        {
            base.Hide(args);
            return;
        }

        var instance = GetLastWindowInstance<Window>() ?? throw new ArgumentException(
            "Methods of a window using pooling cannot be used while there are no active instances.");
        instance.Hide(args);
    }

    public override void Enable(EnableCallArgs args)
    {
        LogElementEvent("Internal Enable call");
        if (args.IsTerminated)
            return;
        if (args.OverrideHierarchyLock || ParentHierarchy is not { IsLockedByModal: true })
        {
            base.Enable(args);
            return;
        }

        LogElementEvent("Enable could not be executed because of current hierarchy state.");
        args.Terminate();
    }

    void IHierarchyManagedWindow.DropInternal(Action callback) => Hide(new HideCallArgs
    {
        SkipQueue = true,
        TriggerHierarchyEvents = false,
        SuccessCallback = callback,
        FailCallback = callback,
    });

    internal void SetKeyInternal(string newKey)
    {
        var oldKey = key;
        key = newKey;
        KeyChanged?.Invoke(oldKey, newKey);
    }

    internal void Unbind() => ParentHierarchy = null;

    protected override void OnAttached()
    {
        // Windows fill their canvas unless the recipe has given them a rectangle.
        if (Owner.Get<RectTransform>() is null)
            Owner.Stretch();
        Owner.GetOrAdd<CanvasGroup>();
    }

    protected override void LogElementEvent(string message) => Log.Info($"[ui] Window '{Key}' -- '{message}'.");

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        TakeInput(false);
    }

    protected override void BindToHierarchyInternal(Hierarchy hierarchy, int layer, bool resetWindowPosition)
    {
        SourceScene = IsInstance ? "" : Owner.Scene.Name;
        base.BindToHierarchyInternal(hierarchy, layer, resetWindowPosition);
        ParentHierarchy = hierarchy;
        hierarchy.AssignWindow(this);
        if (resetWindowPosition)
            Transform.LocalPosition = Vector3.Zero;
        foreach (var stretch in Owner.GetAllInChildren<SafeAreaStretch>())
            stretch.Apply(this);
        if (IsPoolOrigin)
            Core.UI?.WindowsPools.GetOrCreateWindowPool(this);
    }

    protected override void OnWillShow()
    {
        ParentHierarchy?.UpdateRenderQueue(this);
        base.OnWillShow();
        ParentHierarchy?.NotifyWindowWillShow(this);
        LogElementEvent("Will show");
    }

    protected override void OnWillHide()
    {
        base.OnWillHide();
        ParentHierarchy?.NotifyWindowWillHide(this);
        LogElementEvent("Will hide");
    }

    protected override void OnEnabled()
    {
        TakeInput(true);
        ParentHierarchy?.WindowWasEnabled(this);
        base.OnEnabled();
        LogElementEvent("Enabled");
    }

    protected override void OnDisabled()
    {
        TakeInput(false);
        ParentHierarchy?.WindowWasDisabled(this);
        base.OnDisabled();
        LogElementEvent("Disabled");
    }

    protected override void OnShown()
    {
        base.OnShown();
        ParentHierarchy?.WindowWasShown(this);
        ParentHierarchy?.ShowOrHideEnded(this);
        LogElementEvent("Shown");
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        if (IsInstance && IsHidden)
            Core.UI?.WindowsPools.ReleasePooledWindow(this);
        LogElementEvent("Hidden");
    }

    protected override void HideSuccessful(HideCallArgs args)
    {
        // A pooled copy leaves the hierarchy on the way.
        var hierarchy = ParentHierarchy;
        base.HideSuccessful(args);
        if (args.HasSucceeded)
            hierarchy?.WindowWasHidden(this);
        hierarchy?.ShowOrHideEnded(this);
    }

    protected override void ShowFailed(ShowCallArgs args)
    {
        base.ShowFailed(args);
        ParentHierarchy?.ShowOrHideEnded(this);
    }

    protected override void HideFailed(HideCallArgs args)
    {
        base.HideFailed(args);
        ParentHierarchy?.ShowOrHideEnded(this);
    }

    /// <summary>A copy whose show was called off would never hide, and so never return.</summary>
    private void ReturnToPoolIfUnused()
    {
        if (IsHidden && !IsRegisteredInShowQueue && ParentHierarchy is not null)
            Core.UI?.WindowsPools.ReleasePooledWindow(this);
    }

    private void TakeInput(bool takesInput) => CanvasGroup.Interactable = CanvasGroup.BlocksRaycasts = takesInput;
}
