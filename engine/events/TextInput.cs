namespace Kessa;

/// <summary>Typing and the clipboard, for text fields. With no host the clipboard is the application's own.</summary>
public static class TextInput
{
    private static string ownClipboard = "";

    static TextInput() => StaticState.OnReset(() => ownClipboard = Composition = "");

    public static string Clipboard
    {
        get => Host?.Clipboard ?? ownClipboard;
        set
        {
            ownClipboard = value;
            Host?.Clipboard = value;
        }
    }

    /// <summary>The input method's unfinished text.</summary>
    public static string Composition { get; private set; } = "";

    public static IOnScreenKeyboard? OnScreenKeyboard => Application.Setup.OnScreenKeyboard;

    private static ITextInputHost? Host => Application.Setup.TextInput;

    /// <inheritdoc cref="ITextInputHost.Start"/>
    public static void Start() => Host?.Start();

    public static void Stop()
    {
        Composition = "";
        Host?.Stop();
    }

    /// <inheritdoc cref="ITextInputHost.PlaceComposition"/>
    public static void PlaceComposition(Vector2 screen) => Host?.PlaceComposition(screen);

    internal static void Observe(InputEvent input) => Composition = input.Kind switch
    {
        InputKind.Composition => input.Text,
        InputKind.Text => "",
        _ => Composition,
    };
}
