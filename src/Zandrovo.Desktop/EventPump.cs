/*
 * Drains SDL's event queue once a frame, passing each event first to the window's own handling and
 * then, translated, to the input hub. Two flags carry the wish to end, and other threads may set
 * them: a quit makes Pump answer false, while a close waits until the game loop takes it and lets
 * the stage decide. Pump belongs on the thread that started SDL's video, as SDL requires for
 * polling.
 */
using static SDL.SDL_EventType;

namespace Zandrovo.Desktop;

/// <summary>Turns SDL's events into the game's. Events, not polled state, so that the shortest tap is never lost.</summary>
internal sealed unsafe class EventPump(GameWindow window, InputHub input)
{
    /// <summary>
    /// Volatile, so that the loop sees a quit set on another thread. It is never set back, so each
    /// later Pump answers false as well.
    /// </summary>
    private volatile bool isQuitting;
    /// <summary>
    /// Only 0 or 1: several requests between two takes count as one, and the exchange reads and
    /// clears in one step, so none is lost in between.
    /// </summary>
    private int closeRequests;

    /// <summary>Ends the game with no question asked. May be called from any thread.</summary>
    public void RequestQuit() => isQuitting = true;

    /// <summary>Asks the game to close, which it may answer. May be called from any thread.</summary>
    public void RequestClose() => Interlocked.Exchange(ref closeRequests, 1);

    /// <summary>Whether a close was asked for since the last call.</summary>
    public bool TakeCloseRequest() => Interlocked.Exchange(ref closeRequests, 0) == 1;

    /// <summary>Answers false once the game should end.</summary>
    public bool Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // One event may serve both: the window's handling does not keep it from the game.
            HandleWindow(next);
            if (Translate(next) is { } inputEvent)
                input.Post(inputEvent);
        }
        return !isQuitting;
    }

    /// <summary>
    /// Other keys give null and are not posted as keys; typed characters arrive as text input
    /// events instead.
    /// </summary>
    private static Key? KeyOf(SDL_KeyboardEvent keyboard) => (uint)keyboard.key switch
    {
        SDLK_LEFT => Key.LeftArrow,
        SDLK_RIGHT => Key.RightArrow,
        SDLK_UP => Key.UpArrow,
        SDLK_DOWN => Key.DownArrow,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_SPACE => Key.Space,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        _ => null,
    };

    /// <summary>
    /// Either Ctrl or the GUI key, which is Command on a Mac, will do.
    /// </summary>
    private static bool IsPaste(SDL_KeyboardEvent keyboard) =>
        (uint)keyboard.key == SDLK_V && (keyboard.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;

    private void HandleWindow(SDL_Event next)
    {
        // Even SDL's quit event only asks for a close, so the game can still refuse it.
        if (next.Type is SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED)
            RequestClose();
        else if (next.Type is SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_CHANGED)
            window.Measure();
        else if (next.Type is SDL_EVENT_KEY_DOWN && (uint)next.key.key == SDLK_F11 && !next.key.repeat)
            window.ToggleFullScreen();
    }

    /// <summary>
    /// A paste is posted as if its text had been typed. Fingers carry their ID, so that several
    /// touches stay apart, and a cancelled touch is released like a lifted one, or it would stay
    /// down. Null drops the event.
    /// </summary>
    private InputEvent? Translate(SDL_Event next) => next.Type switch
    {
        SDL_EVENT_KEY_DOWN when IsPaste(next.key) => new InputEvent.Text(SDL_GetClipboardText() ?? ""),
        SDL_EVENT_KEY_DOWN when KeyOf(next.key) is { } key => new InputEvent.KeyDown(key, next.key.repeat),
        SDL_EVENT_KEY_UP when KeyOf(next.key) is { } key => new InputEvent.KeyUp(key),
        SDL_EVENT_TEXT_INPUT => new InputEvent.Text(next.text.GetText() ?? ""),
        SDL_EVENT_MOUSE_MOTION => new InputEvent.PointerMoved(window.MouseToScreen(next.motion.x, next.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT => new InputEvent.PointerDown(PositionOf(next.button)),
        SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT => new InputEvent.PointerUp(PositionOf(next.button)),
        SDL_EVENT_MOUSE_WHEEL => new InputEvent.Wheel(next.wheel.y),
        SDL_EVENT_FINGER_DOWN => new InputEvent.PointerDown(PositionOf(next.tfinger), (long)next.tfinger.fingerID),
        SDL_EVENT_FINGER_MOTION => new InputEvent.PointerMoved(PositionOf(next.tfinger), (long)next.tfinger.fingerID),
        SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => new InputEvent.PointerUp(PositionOf(next.tfinger), (long)next.tfinger.fingerID),
        SDL_EVENT_WINDOW_FOCUS_LOST => new InputEvent.FocusLost(),
        _ => null,
    };

    private Vector2 PositionOf(SDL_MouseButtonEvent button) => window.MouseToScreen(button.x, button.y);

    /// <summary>
    /// A finger at 0.5, 0.5 in a window of 1280 by 720 pixels is at pixel 640, 360 before the
    /// letterbox is taken into account.
    /// </summary>
    private Vector2 PositionOf(SDL_TouchFingerEvent finger) => window.FingerToScreen(finger.x, finger.y);
}
