/*
 * Translates one SDL event at a time, as GameWindow pumps them, into calls on the current run's
 * input queue, screen or focus. Events that match no case are dropped.
 */
using SDL;

namespace Trelm.Desktop;

/// <summary>Turns the window's events into the current run's input, size and focus.</summary>
internal static class WindowEvents
{
    /// <summary>
    /// Keys missing here are ignored as presses; their characters can still arrive as text input.
    /// </summary>
    private static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
    };

    /// <param name="density">Pixels to one of the units in which SDL gives positions.</param>
    public static void Deliver(SDL_Event e, GameWindow window, float density)
    {
        var input = Run.Local<InputQueue>();
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // SDL's positions are scaled to pixels: at a density of 2, (100, 50) becomes (200,
                // 100).
                input.PointerDown(new Vector2(e.button.x, e.button.y) * density);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(new Vector2(e.button.x, e.button.y) * density);
                break;
            // Motion counts only while the left button is held, so hovering reaches nobody.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when (e.motion.state & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0:
                input.PointerMove(new Vector2(e.motion.x, e.motion.y) * density);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Only the position is scaled; the second vector is the amount of scrolling, not a
                // place.
                input.Wheel(new Vector2(e.wheel.mouse_x, e.wheel.mouse_y) * density, new Vector2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                input.Type(text);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when Keys.TryGetValue(e.key.key, out var key):
                input.Press(key);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                // The size is asked of the window rather than read from the event, so a late event
                // still gives the present size.
                Run.Local<Screen>().Resize(window.PixelSize.Width, window.PixelSize.Height);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                // Focus here means not being minimised. Without it PlayLoop neither steps nor
                // draws, and waits longer for events.
                Run.Current.SetFocus(false);
                break;
            // A minimised window may come back maximised, so either event must wake the run.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                Run.Current.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                Run.Current.RequestQuit();
                break;
        }
    }
}
