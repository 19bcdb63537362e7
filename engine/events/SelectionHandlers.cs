namespace Kessa;

/// <summary>The way that an arrow key points.</summary>
public enum MoveDirection
{
    Left,
    Up,
    Right,
    Down,
}

/// <summary>Hears its object become the selected one.</summary>
public interface ISelectHandler
{
    void OnSelect();
}

/// <summary>Hears its object cease to be the selected one.</summary>
public interface IDeselectHandler
{
    void OnDeselect();
}

/// <summary>Hears Enter and Space while its object is selected.</summary>
public interface ISubmitHandler
{
    void OnSubmit();
}

/// <summary>Hears the arrow keys while its object is selected.</summary>
public interface IMoveHandler
{
    void OnMove(MoveDirection direction);
}

/// <summary>Sees keys and typed and composed text first while its object is selected.</summary>
public interface IKeyHandler
{
    /// <returns>Whether it took the event, which then neither submits nor moves.</returns>
    bool OnKey(InputEvent input);
}
