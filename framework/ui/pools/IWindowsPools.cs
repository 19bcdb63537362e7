namespace Vantor.UI;

/// <summary>The pools of all origin windows.</summary>
public interface IWindowsPools
{
    void Initialize();

    void Deinitialize();

    /// <summary>A registered, hidden copy of the origin.</summary>
    IWindow GetPooledWindowInstance(IWindow originWindow);

    /// <summary>Returns a copy to its pool; for an origin, removes the whole pool.</summary>
    void ReleasePooledWindow(IWindow window);

    /// <summary>The pool of an origin or of a copy in use.</summary>
    IWindowPool? GetWindowPool(IWindow window);

    IWindowPool GetOrCreateWindowPool(IWindow window);
}
