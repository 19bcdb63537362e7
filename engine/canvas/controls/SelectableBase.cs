namespace Kessa;

/// <summary>A control: it is hovered, pressed, selected and reached by arrow keys, and shows its state.</summary>
public class SelectableBase : Component, IAnimated, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler,
    IPointerUpHandler, ISelectHandler, IDeselectHandler, IMoveHandler
{
    private static readonly List<SelectableBase> inPlay = [];
    private SelectionState shown;
    private double flashEnds;
    private bool isHovered;
    private bool isHeld;
    private bool isSelected;

    static SelectableBase() => StaticState.OnReset(inPlay.Clear);

    /// <summary>The control's own switch, whatever its canvas groups say.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (!value && isSelected)
                EventSystem.Current?.Select(null);
            RefreshState();
        }
    } = true;

    public bool IsInteractable => Interactable && CanvasGroup.AllowsInteraction(Owner);

    /// <summary>What shows the state: the graphic on its own object.</summary>
    public Graphic? TargetGraphic { get; private set; }

    public SelectableTransition Transition { get; set; } = SelectableTransition.ColorTint;

    public SelectableColors Colors { get; set; } = SelectableColors.Default;

    /// <summary>For a sprite swap: what the target image shows, in the states listed, instead of its sprite.</summary>
    public IReadOnlyDictionary<SelectionState, Sprite>? StateSprites { get; set; }

    public Navigation Navigation { get; set; } = Navigation.Automatic;

    protected SelectionState CurrentState =>
        !IsInteractable ? SelectionState.Disabled
        : (isHeld && isHovered) || Time.UnscaledNow < flashEnds ? SelectionState.Pressed
        : isHovered || isSelected ? SelectionState.Highlighted
        : SelectionState.Normal;

    /// <summary>Whether it answers the player right now.</summary>
    protected bool IsUsable => IsInPlay && IsInteractable;

    private Vector2 ScreenCenter => Owner.Rect.LocalToScreen(Owner.Rect.Rect.Center);

    public void Select() => EventSystem.Current?.Select(Owner);

    /// <summary>The control that an arrow key leads to: the nearest, favouring those straight ahead.</summary>
    public virtual SelectableBase? FindNeighbour(MoveDirection direction)
    {
        if (Navigation == Navigation.None)
            return null;
        var ahead = direction switch
        {
            MoveDirection.Left => -Vector2.UnitX,
            MoveDirection.Right => Vector2.UnitX,
            MoveDirection.Up => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        return inPlay.Where(other => other.Navigation != Navigation.None && other.IsInteractable && Score(other) > 0)
            .MaxBy(Score);

        float Score(SelectableBase other)
        {
            var offset = other.ScreenCenter - ScreenCenter;
            return offset == Vector2.Zero ? 0 : Vector2.Dot(ahead, offset) / offset.LengthSquared();
        }
    }

    public virtual void OnPointerEnter(PointerEvent pointer) => Set(ref isHovered, true);

    public virtual void OnPointerExit(PointerEvent pointer) => Set(ref isHovered, false);

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (pointer.Button != PointerButton.Left)
            return;
        if (IsInteractable && Navigation != Navigation.None)
            Select();
        isHovered = true;
        Set(ref isHeld, true);
    }

    public virtual void OnPointerUp(PointerEvent pointer) => Set(ref isHeld, false);

    public virtual void OnSelect() => Set(ref isSelected, true);

    public virtual void OnDeselect() => Set(ref isSelected, false);

    public virtual void OnMove(MoveDirection direction) => FindNeighbour(direction)?.Select();

    // Canvas groups above it and the end of a flash change the state without a word to the control.
    void IAnimated.Animate() => RefreshState();

    protected override void OnEnable()
    {
        inPlay.Add(this);
        TargetGraphic ??= Owner.Get<Graphic>();
        isSelected = EventSystem.Current?.Selected == Owner;
        ShowState(shown = CurrentState, instant: true);
    }

    protected override void OnDisable()
    {
        inPlay.Remove(this);
        isHovered = isHeld = isSelected = false;
        flashEnds = 0;
        ShowState(shown = SelectionState.Normal, instant: true);
    }

    /// <summary>Shows the pressed state for the length of a colour fade, as an answer to a key.</summary>
    protected void FlashPressed()
    {
        flashEnds = Time.UnscaledNow + Colors.FadeSeconds;
        RefreshState();
    }

    protected virtual void ShowState(SelectionState state, bool instant)
    {
        if (Transition == SelectableTransition.ColorTint)
            TargetGraphic?.CrossFade(Colors[state], instant ? 0 : Colors.FadeSeconds);
        else if (Transition == SelectableTransition.SpriteSwap && TargetGraphic is UIImage image)
            image.StateSprite = StateSprites?.GetValueOrDefault(state);
        else if (Transition == SelectableTransition.Animation)
            Owner.Get<Animator>()?.SetTrigger(state.ToString());
    }

    private void Set(ref bool flag, bool value)
    {
        flag = value;
        RefreshState();
    }

    private void RefreshState()
    {
        if (IsInPlay && CurrentState != shown)
            ShowState(shown = CurrentState, instant: false);
    }
}
