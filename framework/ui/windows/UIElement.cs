using Vantor.Effects;
using Vantor.UI.Internal;

namespace Vantor.UI;

/// <summary>The base of everything that the window system shows and hides.</summary>
public partial class UIElement : Component, IUIElement
{
    private const float ShortestTransition = 0.05f;

    public event Action? Initialized;

    public event Action? Deinitialized;

    public event Action? Shown;

    public event Action? Hidden;

    public event Action? Enabled;

    public event Action? Disabled;

    public event Action? WillShow;

    public event Action? WillHide;

    /// <summary>Shows it without transition as soon as it is initialised.</summary>
    public bool VisibleOnActivation { get; set; }

    public float ShowTransitionTime { get => Math.Max(field, ShortestTransition); set; } = 0.25f;

    /// <summary>A value set here counts only while <see cref="EqualTransitionTime"/> is off.</summary>
    public float HideTransitionTime
    {
        get => EqualTransitionTime ? ShowTransitionTime : Math.Max(field, ShortestTransition);
        set;
    } = 0.25f;

    public bool EqualTransitionTime { get; set; } = true;

    public EffectGroup EffectGroup => field ??= new EffectGroup(this);

    public RectTransform Rect => field ??= Owner.Rect;

    public Hierarchy? ParentHierarchy { get; private protected set; }

    public bool IsInitialized { get; private set; }

    public bool IsEnabled { get; private set; }

    public bool IsDisabled => !IsEnabled;

    public bool IsShowing { get; private set; }

    public bool IsHiding { get; private set; }

    public bool IsVisible { get; private set; }

    public bool IsHidden { get; private set; }

    public bool IsInTransition => IsShowing || IsHiding;

    public virtual int HierarchyPower => 0;

    public void TryInitialize()
    {
        if (IsInitialized)
            return;
        InitializeInternal();
        Initialize();
        IsInitialized = true;
        Initialized?.Invoke();
        if (VisibleOnActivation)
            ShowWithoutTransition();
    }

    public void TryDeinitialize()
    {
        if (!IsInitialized)
            return;
        Deinitialize();
        DeinitializeInternal();
        IsInitialized = false;
        Deinitialized?.Invoke();
    }

    public void BindToHierarchy(Hierarchy hierarchy, int layer, bool resetWindowPosition) =>
        BindToHierarchyInternal(hierarchy, layer, resetWindowPosition);

    public void Enable()
    {
        LogElementEvent($"Enable requested. Is enabled: {IsEnabled}");
        if (!IsEnabled)
            Enable(new EnableCallArgs());
    }

    public void Disable()
    {
        if (IsEnabled)
            Disable(new DisableCallArgs());
    }

    public virtual void Enable(EnableCallArgs args)
    {
        if (args.IsTerminated || IsHiding)
            return;
        IsEnabled = true;
        OnEnabled();
    }

    public virtual void Disable(DisableCallArgs args)
    {
        if (args.IsTerminated)
            return;
        IsEnabled = false;
        OnDisabled();
    }

    protected virtual void LogElementEvent(string message) => Log.Info($"[ui] '{Owner.Name}' - {message}.");

    protected virtual void OnWillShow() => WillShow?.Invoke();

    protected virtual void OnWillHide() => WillHide?.Invoke();

    protected virtual void OnEnabled() => Enabled?.Invoke();

    protected virtual void OnDisabled() => Disabled?.Invoke();

    protected virtual void OnShown() => Shown?.Invoke();

    protected virtual void OnHidden() => Hidden?.Invoke();

    /// <summary>A subclass's own set-up; for a window, when it is registered.</summary>
    protected virtual void Initialize() { }

    /// <summary>A subclass's own clean-up; for a window, when it is removed from the hierarchy.</summary>
    protected virtual void Deinitialize() { }

    protected virtual void InitializeInternal()
    {
        IsEnabled = IsShowing = IsHiding = IsVisible = false;
        IsHidden = true;
    }

    protected virtual void DeinitializeInternal() { }

    protected virtual void BindToHierarchyInternal(Hierarchy hierarchy, int layer, bool resetWindowPosition)
    {
        Owner.Layer = layer;
        Disable();
        Owner.SetActive(false);
    }
}
