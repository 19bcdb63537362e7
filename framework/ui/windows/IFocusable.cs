namespace Vantor.UI;

/// <summary>A window that takes part in the focus stack.</summary>
public interface IFocusable : IWindow
{
    event Action? Focused;

    event Action? Unfocused;

    bool IsFocused { get; }

    /// <summary>For the hierarchy to call; others ask the hierarchy.</summary>
    void Focus();

    /// <inheritdoc cref="Focus"/>
    void Unfocus();
}
