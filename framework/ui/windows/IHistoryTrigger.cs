namespace Vantor.UI;

/// <summary>A window that the back history holds: it makes way for the next, and returns when that one hides.</summary>
public interface IHistoryTrigger : IWindow
{
    /// <summary>When both windows do, one hides while the other shows.</summary>
    bool SupportsSimultaneousTransition { get; }

    bool HidesWhenNextWindowShows { get; }

    /// <summary>Another window is to show above it; that show waits for one of the two callbacks.</summary>
    void ReactOnShowCall(IHistoryTrigger newTopWindow, Action continueTransitionCallback, Action failAction);

    /// <summary>The window above it hides.</summary>
    void ReactOnHideCall(IHistoryTrigger prevTopWindow);
}
