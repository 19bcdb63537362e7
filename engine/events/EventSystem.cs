namespace Kessa;

/// <summary>Hands the player's input to the canvases: the pointer to what it hits, keys to what is selected.</summary>
public sealed class EventSystem : Component
{
    private static readonly List<EventSystem> inPlay = [];
    private readonly PointerTracker pointer;
    private SceneObject? selected;
    private bool isSelecting;

    static EventSystem() => StaticState.OnReset(inPlay.Clear);

    public EventSystem() => pointer = new PointerTracker(this);

    /// <summary>The one that does the work: the first of those in play.</summary>
    public static EventSystem? Current => inPlay.Count > 0 ? inPlay[0] : null;

    public SceneObject? Selected => selected.Exists() ? selected : null;

    /// <summary>Moves the selection. A call made by a select or deselect handler is ignored.</summary>
    public void Select(SceneObject? target)
    {
        if (isSelecting || target == selected)
            return;
        isSelecting = true;
        Handlers<IDeselectHandler>.Send(selected, static to => to.OnDeselect());
        selected = target;
        Handlers<ISelectHandler>.Send(target, static to => to.OnSelect());
        isSelecting = false;
    }

    /// <summary>
    /// Hands a press that is still held and that nothing took, as when it began over something that was not taking
    /// input yet, to whatever is under the pointer now.
    /// </summary>
    public void OfferHeldPress() => pointer.OfferHeldPress();

    internal static void DispatchInput()
    {
        for (var i = 0; i < Input.Events.Length; i++)
            Current?.Dispatch(Input.Events[i], i);
    }

    protected override void OnEnable() => inPlay.Add(this);

    protected override void OnDisable()
    {
        inPlay.Remove(this);
        pointer.Cancel();
    }

    private void Dispatch(InputEvent input, int index)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown:
                pointer.Press(input.Position, input.Button);
                break;
            case InputKind.PointerMove:
                pointer.Move(input.Position);
                break;
            case InputKind.PointerUp:
                pointer.Release(input.Position, input.Button);
                break;
            case InputKind.PointerCancel:
                pointer.Cancel();
                break;
            default:
                TextInput.Observe(input);
                if (OfferToSelected(input))
                    Input.ConsumeKey(index);
                else
                    Navigate(input.Key);
                break;
        }
    }

    private bool OfferToSelected(InputEvent input)
    {
        var taken = false;
        Handlers<IKeyHandler>.Send(selected, to => taken |= to.OnKey(input));
        return taken;
    }

    private void Navigate(Key key)
    {
        if (key is Key.Enter or Key.Space)
            Handlers<ISubmitHandler>.Send(selected, static to => to.OnSubmit());
        else if (DirectionOf(key) is { } direction)
            Handlers<IMoveHandler>.Send(selected, direction, static (to, towards) => to.OnMove(towards));
    }

    private static MoveDirection? DirectionOf(Key key) => key switch
    {
        Key.Left => MoveDirection.Left,
        Key.Up => MoveDirection.Up,
        Key.Right => MoveDirection.Right,
        Key.Down => MoveDirection.Down,
        _ => null,
    };
}
