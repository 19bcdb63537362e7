namespace Vantor.UI;

/// <summary>A UI element that is registered by key and stacked with the others.</summary>
public interface IWindow : IUIElement
{
    /// <summary>Raised with the old key and the new.</summary>
    event Action<string, string>? KeyChanged;

    string Key { get; }

    /// <summary>The scene it came from and goes away with; empty for a window loaded from the resources.</summary>
    string SourceScene { get; }

    /// <summary>Higher layers are drawn on top.</summary>
    int RenderLayer { get; }

    /// <summary>Orders the windows within a layer.</summary>
    int RenderOffset { get; }

    /// <summary>The canvas that holds it at present.</summary>
    Canvas? Canvas { get; }

    string Group { get; }

    /// <summary>Hides it past the queue and takes it out of the focus stack and the history.</summary>
    void Drop(Action? callback = null);
}
