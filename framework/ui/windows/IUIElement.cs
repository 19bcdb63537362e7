namespace Vantor.UI;

/// <summary>Something that the window system shows and hides. Each request calls one of its callbacks, once.</summary>
public interface IUIElement
{
    event Action? Initialized;

    event Action? Deinitialized;

    event Action? Shown;

    event Action? Hidden;

    event Action? Enabled;

    event Action? Disabled;

    event Action? WillShow;

    event Action? WillHide;

    /// <summary>Whether it takes input.</summary>
    bool IsEnabled { get; }

    bool IsDisabled { get; }

    bool IsShowing { get; }

    bool IsHiding { get; }

    /// <summary>Its last show is complete, and no hide has begun.</summary>
    bool IsVisible { get; }

    /// <summary>Its last hide is complete, or it has never been shown.</summary>
    bool IsHidden { get; }

    bool IsInTransition { get; }

    bool IsRegisteredInShowQueue { get; }

    bool IsRegisteredInHideQueue { get; }

    /// <summary>In the focus stack and the history, a window never goes above one of higher power.</summary>
    int HierarchyPower { get; }

    void Show();

    void Show(Action? success, Action? fail);

    void ShowWithoutTransition();

    void ShowWithoutTransition(Action? success, Action? fail);

    void Hide();

    void Hide(Action? success, Action? fail);

    void HideWithoutTransition();

    void HideWithoutTransition(Action? success, Action? fail);

    void Enable();

    void Disable();
}
