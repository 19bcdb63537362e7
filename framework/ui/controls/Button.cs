namespace Vantor.UI;

/// <summary>A control that runs its actions when it is clicked or submitted.</summary>
public class Button : Selectable, ISubmitHandler
{
    public event Action<Button>? Click;

    /// <summary>If given, every press is reported to the UI service under it.</summary>
    public string? TrackingId { get; set; }

    public Event Events { get; init; } = new();

    public void Press()
    {
        if (!IsUsable)
            return;
        Events.Execute();
        OnClick();
    }

    public void OnSubmit()
    {
        Press();
        if (IsUsable)
            FlashPressed();
    }

    protected virtual void OnClick()
    {
        Click?.Invoke(this);
        if (!string.IsNullOrEmpty(TrackingId))
            (Core.GetService<IUIService>() as IButtonWasClickedMethodHandler)?.ButtonWasClicked(TrackingId);
    }

    protected override void OnAwake() => Events.Initialize();

    protected override void OnLeftClick() => Press();
}
