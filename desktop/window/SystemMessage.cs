using SDL;
using static SDL.SDL3;

namespace Tarnwick.Desktop;

/// <summary>A message in a box of the window system's own, for a player who started the game with no console.</summary>
internal static unsafe class SystemMessage
{
    /// <summary>
    /// Shows the text until the player closes the box. Where there is no display, or the window system's library is
    /// missing from the game's folder, returns at once.
    /// </summary>
    /// <returns>Whether the box could be shown.</returns>
    public static bool Show(string text)
    {
        try
        {
            GameWindow.ChooseVideoDriver();
            return SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, "Tarnwick", text, null);
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }
}
