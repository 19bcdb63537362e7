using SDL;
using static SDL.SDL3;

namespace Tarnwick.Desktop;

/// <summary>A message in a box of the window system's own, for a player who started the game with no console.</summary>
internal static unsafe class SystemMessage
{
    /// <summary>Shows the text until the player closes the box; where there is no display, returns at once.</summary>
    /// <returns>Whether the box could be shown.</returns>
    public static bool Show(string text)
    {
        GameWindow.ChooseVideoDriver();
        return SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, "Tarnwick", text, null);
    }
}
