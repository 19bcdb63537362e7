using Vantor.Data;

namespace Vantor.UI;

/// <summary>The actions that a toggle runs with its new value.</summary>
public sealed class ToggleEvent : Event<bool>;

/// <summary>A control that is on or off, alone or as one choice of a group.</summary>
public class Toggle : Selectable, ISubmitHandler, IContentContainer<bool>, IContentUpdateNotifier<bool>
{
    private const float FadeSeconds = 0.1f;

    private bool isOn;

    public event Action<bool>? ValueChanged;

    public ToggleTransition ToggleTransition { get; set; } = ToggleTransition.Fade;

    /// <summary>The check mark.</summary>
    public Graphic? Graphic { get; set; }

    public ToggleEvent OnValueChanged { get; init; } = new();

    public bool IsOn { get => isOn; set => Set(value); }

    public bool Content { get => isOn; set => Set(value); }

    /// <summary>The group that it is a member of while in play.</summary>
    public ToggleGroup? Group
    {
        get;
        set
        {
            var previous = field;
            if (!SetPropertyUtility.SetClass(ref field, value))
                return;
            previous?.UnregisterToggle(this);
            ActiveGroup?.RegisterToggle(this);
            if (isOn)
                ActiveGroup?.NotifyToggleOn(this);
            PlayEffect(instant: true);
        }
    }

    private ToggleGroup? ActiveGroup => IsInPlay && Group.Exists() ? Group : null;

    /// <summary>The last one on in a group that allows no switch-off stays on, and says so.</summary>
    public void Set(bool value)
    {
        if (!SetPropertyUtility.SetStruct(ref isOn, value))
            return;
        if (ActiveGroup is { } group && (isOn || !group.AllowSwitchOff && !group.AnyTogglesOn()))
        {
            isOn = true;
            group.NotifyToggleOn(this);
        }

        PlayEffect(instant: ToggleTransition == ToggleTransition.None);
        OnValueChanged.Execute(isOn);
        ValueChanged?.Invoke(isOn);
    }

    public void OnSubmit() => OnLeftClick();

    /// <summary>For an animation that has faded the check mark: asserts its state again if the two disagree.</summary>
    public void OnAnimationApplied()
    {
        if (Graphic is null || (Graphic.Tint.A > 0) == isOn)
            return;
        isOn = !isOn;
        Set(!isOn);
    }

    protected override void OnAwake() => OnValueChanged.Initialize();

    protected override void OnEnable()
    {
        base.OnEnable();
        ActiveGroup?.RegisterToggle(this);
        PlayEffect(instant: true);
    }

    protected override void OnStart() => PlayEffect(instant: true);

    protected override void OnDisable()
    {
        Group?.UnregisterToggle(this);
        base.OnDisable();
    }

    protected override void OnLeftClick()
    {
        if (IsUsable)
            Set(!isOn);
    }

    private void PlayEffect(bool instant) => Graphic?.CrossFadeAlpha(isOn ? 1 : 0, instant ? 0 : FadeSeconds);
}
