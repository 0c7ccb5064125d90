/*
 * Hands the engine's input queue the events that GameLoop does not handle itself. Pointer
 * positions pass through the window's ToScreen first, and keys through KeyOf, whose null drops the
 * event. Of the mouse buttons only the left one counts, and events with no case here are ignored.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Quorvane.Desktop;

/// <summary>Translates SDL's mouse and keyboard events for the engine.</summary>
internal static class InputEvents
{
    public static void Forward(in SDL_Event happened, GameWindow window, InputQueue input)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(window.ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // PressPointer takes no position, so the pointer is moved to the click first.
                input.MovePointer(window.ToScreen(happened.button.x, happened.button.y));
                input.PressPointer();
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.ReleasePointer();
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // Turning right counts like turning down: y = 1 gives 1, and x = 1 gives -1.
                input.TurnWheel(happened.wheel.y - happened.wheel.x);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.LeaveWindow();
                break;
            case SDL_EVENT_KEY_DOWN when KeyOf(happened.key) is { } key:
                input.PressKey(key);
                // KeyOf names Paste only while V goes down, so the key-up would release nothing;
                // the release is made here at once.
                if (key == Key.Paste)
                    input.ReleaseKey(key);
                break;
            case SDL_EVENT_KEY_UP when KeyOf(happened.key) is { } key:
                input.ReleaseKey(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(happened.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// V without Ctrl or the GUI key gives null, and its letter arrives only as text input. The
    /// other keys map the same whatever modifiers are held.
    /// </summary>
    private static Key? KeyOf(SDL_KeyboardEvent pressed) => pressed.key switch
    {
        SDLK_V when pressed.down && (pressed.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_ESCAPE => Key.Escape,
        SDLK_F4 => Key.F4,
        SDLK_S => Key.S,
        _ => null,
    };
}
