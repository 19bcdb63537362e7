/*
 * Turns an SDL key press into a KeyDown event of the engine, or into null when there is nothing to
 * report. The key comes from a fixed table and the modifiers from the state held at the press.
 * Typed characters do not pass through here; WindowEvents posts them as text.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Tarnwick.Desktop;

/// <summary>Puts key presses into the engine's terms.</summary>
internal static class Keyboard
{
    /// <summary>Nothing for a key that the engine does not know, or for the repeats of a held back key.</summary>
    public static InputEvent? Translate(in SDL_KeyboardEvent press)
    {
        var key = KeyOf(press.key);
        // Only Escape loses its repeats, so one long press counts once. Keys such as Backspace and
        // the arrows go on repeating while held.
        return key == Key.None || (key == Key.Escape && press.repeat)
            ? null
            : new InputEvent(InputKind.KeyDown, Key: key, Modifiers: ModifiersOf(press.mod));
    }

    private static Key KeyOf(SDL_Keycode code) => code switch
    {
        SDLK_ESCAPE or SDLK_AC_BACK => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_TAB => Key.Tab,
        SDLK_SPACE => Key.Space,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_A => Key.A,
        SDLK_C => Key.C,
        SDLK_V => Key.V,
        SDLK_X => Key.X,
        _ => Key.None,
    };

    private static KeyModifiers ModifiersOf(SDL_Keymod held)
    {
        // On macOS the Command key is reported as Control, so Command+C reaches the engine as
        // Ctrl+C does elsewhere.
        var control = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        // Each mask covers the left and the right key, so any shared bit counts.
        return ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : 0)
            | ((held & control) != 0 ? KeyModifiers.Control : 0)
            | ((held & SDL_Keymod.SDL_KMOD_ALT) != 0 ? KeyModifiers.Alt : 0);
    }
}
