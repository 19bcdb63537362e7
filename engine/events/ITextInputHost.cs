namespace Kessa;

/// <summary>The host's clipboard and input method.</summary>
public interface ITextInputHost
{
    string Clipboard { get; set; }

    /// <summary>Begins posting typed and composed text.</summary>
    void Start();

    void Stop();

    /// <summary>Tells the input method where on the logical screen the caret is.</summary>
    void PlaceComposition(Vector2 screen);
}
