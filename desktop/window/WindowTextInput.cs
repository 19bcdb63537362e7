/*
 * Forwards clipboard access, text input and the placing of compositions to SDL for one window,
 * whose handle is read afresh on each call.
 */
using SDL;
using static SDL.SDL3;

namespace Tarnwick.Desktop;

/// <summary>The system's clipboard and input method.</summary>
internal sealed unsafe class WindowTextInput(GameWindow window) : ITextInputHost
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void Start() => SDL_StartTextInput(window.Handle);

    public void Stop() => SDL_StopTextInput(window.Handle);

    public void PlaceComposition(Vector2 screen)
    {
        var point = window.FromScreen(screen);
        // The casts drop fractions: (10.7, 20.2) gives a one-by-one area at (10, 20).
        var area = new SDL_Rect { x = (int)point.X, y = (int)point.Y, w = 1, h = 1 };
        SDL_SetTextInputArea(window.Handle, &area, 0);
    }
}
