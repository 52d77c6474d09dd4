/*
 * Turns SDL events into Pointer and Keyboard calls, with mouse points converted from window to
 * canvas units. FrameLoop chooses which events arrive here, and a button release comes even
 * without focus.
 */
using SDL;

namespace Zorvane.Desktop;

/// <summary>Hands the window's mouse and key events to the running app.</summary>
sealed class WindowInput(GameWindow window)
{
    public void Feed(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // Layout is read anew for each event, so a resize counts at once; the window's
                // centre becomes (0, 0).
                Pointer.Move(window.Layout.ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Press(window.Layout.ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Release(window.Layout.ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Pointer.Wheel(window.Layout.ToScreen(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y);
                break;
            // Repeats are skipped, so a held key presses once. SDLK_C lies 2 above SDLK_A and
            // gives ConsoleKey.C; an arrow key maps to null and is dropped.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !happened.key.repeat && KeyOf(happened.key.key) is { } key:
                Keyboard.Press(key);
                break;
        }
    }

    // Both sets number letters, digits and the first few control keys as ASCII does.
    static ConsoleKey? KeyOf(SDL_Keycode key) => key switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => ConsoleKey.A + (int)(key - SDL_Keycode.SDLK_A),
        >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 or <= SDL_Keycode.SDLK_SPACE => (ConsoleKey)key,
        _ => null,
    };
}
