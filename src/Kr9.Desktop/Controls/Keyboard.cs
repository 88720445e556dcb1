using OstrelEngine;
using SDL;
using static SDL.SDL_Scancode;

namespace Kr9.Desktop.Controls;

/// <summary>Takes key presses to the game.</summary>
internal static class Keyboard
{
    /// <summary>The name under which the keyboard stands in the list of controllers.</summary>
    public const string kName = "Keyboard";

    /// <summary>F11 or Alt+Enter. The press is the window's, and the game never hears of it.</summary>
    public static bool TogglesFullScreen(in SDL_KeyboardEvent aEvent) =>
        aEvent.down && !aEvent.repeat
        && (aEvent.scancode == SDL_SCANCODE_F11 || (KeyOf(aEvent) == Key.Enter && (aEvent.mod & SDL_Keymod.SDL_KMOD_ALT) != 0));

    public static void Feed(Input aInput, in SDL_KeyboardEvent aEvent)
    {
        if (!aEvent.repeat && KeyOf(aEvent) is { } key)
        {
            aInput.SetKey(key, aEvent.down);
        }
    }

    /// <summary>WASD are four places on the keyboard, whatever is printed on them. P is the letter, wherever it lies.</summary>
    private static Key? KeyOf(in SDL_KeyboardEvent aEvent) => aEvent.scancode switch
    {
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_W => Key.W,
        SDL_SCANCODE_A => Key.A,
        SDL_SCANCODE_S => Key.S,
        SDL_SCANCODE_D => Key.D,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER or SDL_SCANCODE_SELECT => Key.Enter,
        SDL_SCANCODE_ESCAPE or SDL_SCANCODE_AC_BACK => Key.Escape,
        SDL_SCANCODE_MENU or SDL_SCANCODE_APPLICATION => Key.Menu,
        _ => aEvent.key == SDL_Keycode.SDLK_P ? Key.P : null,
    };
}
