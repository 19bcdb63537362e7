/*
 * Empties SDL's event queue and passes on what it finds: input as posted events, pausing and focus
 * as calls to the engine. Pump takes events until none is left, while AwaitAny only waits for one
 * to arrive. A request to close is merely noted in CloseRequested for the caller to act on. The
 * pointer's last place and the state of the button are kept between events, so that a press can be
 * ended when the window goes away.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tarnwick.Desktop;

/// <summary>Tells the engine what the player does with the window. SDL reports a touch as the left button.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, Engine engine)
{
    private Vector2 pointer;
    private bool isFingerDown;

    public bool CloseRequested { get; private set; }

    /// <summary>
    /// Given null, SDL leaves the event in the queue for the next Pump. The time is cut to whole
    /// milliseconds, so less than one does not wait at all.
    /// </summary>
    public static void AwaitAny(TimeSpan atMost) => SDL_WaitEventTimeout(null, (int)atMost.TotalMilliseconds);

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                // Ends a press before the engine pauses, as the release may never reach this
                // window. If losing the focus has already cancelled it, nothing more is posted.
                LiftFinger(InputKind.PointerCancel);
                engine.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
                engine.SetPaused(false);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                LiftFinger(InputKind.PointerCancel);
                engine.SetFocused(false);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                engine.SetFocused(true);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                // Kept in the field because a cancel has no position of its own and uses the last
                // one known.
                pointer = window.ToScreen(e.motion.x, e.motion.y);
                Input.Post(new InputEvent(InputKind.PointerMove, pointer));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pointer = window.ToScreen(e.button.x, e.button.y);
                isFingerDown = true;
                Input.Post(new InputEvent(InputKind.PointerDown, pointer));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pointer = window.ToScreen(e.button.x, e.button.y);
                LiftFinger(InputKind.PointerUp);
                break;
            // A key that translates to null fails the pattern, and the event is ignored.
            case SDL_EVENT_KEY_DOWN when Keyboard.Translate(e.key) is { } keyDown:
                Input.Post(keyDown);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.Post(new InputEvent(InputKind.Text, Text: e.text.GetText() ?? ""));
                break;
            case SDL_EVENT_TEXT_EDITING:
                // Text that an input method is still composing and may yet change; the finished
                // text arrives as SDL_EVENT_TEXT_INPUT.
                Input.Post(new InputEvent(InputKind.Composition, Text: e.edit.GetText() ?? ""));
                break;
        }
    }

    private void LiftFinger(InputKind how)
    {
        // Posts at most one end for each press: a button release that follows a cancel finds the
        // flag cleared and stays silent.
        if (isFingerDown)
            Input.Post(new InputEvent(how, pointer));
        isFingerDown = false;
    }
}
