using SDL;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>Translates SDL's mouse and keyboard events for the engine.</summary>
internal static class InputEvents
{
    public static void Forward(in SDL_Event happened, GameWindow window, InputQueue input)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(window.ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.MovePointer(window.ToScreen(happened.button.x, happened.button.y));
                input.PressPointer();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.ReleasePointer();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(happened.wheel.y - happened.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.LeaveWindow();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happened.key) is { } key:
                input.PressKey(key);
                if (key == Key.Paste)
                    input.ReleaseKey(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(happened.key) is { } key:
                input.ReleaseKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(happened.text.GetText() ?? "");
                break;
        }
    }

    private static Key? KeyOf(SDL_KeyboardEvent pressed) => pressed.key switch
    {
        SDL_Keycode.SDLK_V when pressed.down && (pressed.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        >= SDL_Keycode.SDLK_F1 and <= SDL_Keycode.SDLK_F12 => Key.F1 + (int)(pressed.key - SDL_Keycode.SDLK_F1),
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(pressed.key - SDL_Keycode.SDLK_A),
        _ => null,
    };
}
