using OstrelEngine;
using SDL;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Kr9.Desktop.Controls;

/// <summary>Takes key presses to the game.</summary>
internal static class Keyboard
{
    /// <summary>The name under which the keyboard stands in the list of controllers.</summary>
    public const string kName = "Keyboard";

    /// <summary>F11 or Alt+Enter. The press is the window's, and the game never hears of it.</summary>
    public static bool TogglesFullScreen(in SDL_KeyboardEvent aEvent) =>
        aEvent.down && !aEvent.repeat
        && (aEvent.scancode == SDL_SCANCODE_F11 || (KeyOf(aEvent.scancode, aEvent.key) == Key.Enter && (aEvent.mod & SDL_Keymod.SDL_KMOD_ALT) != 0));

    public static void Feed(Input aInput, in SDL_KeyboardEvent aEvent)
    {
        if (!aEvent.repeat && KeyOf(aEvent.scancode, aEvent.key) is { } key)
        {
            aInput.SetKey(key, aEvent.down);
        }
    }

    /// <summary>
    /// The window has the keyboard back. Keys that went down while another window had it are held, not pressed: the
    /// system reports them as pressed now, and a key that was let go in this window would otherwise press what has focus.
    /// </summary>
    public static unsafe void HoldWhatIsDown(Input aInput)
    {
        int count;
        var state = SDL_GetKeyboardState(&count);
        for (var scancode = 0; state is not null && scancode < count; scancode++)
        {
            if (state[scancode] && KeyOf((SDL_Scancode)scancode, SDL_GetKeyFromScancode((SDL_Scancode)scancode, SDL_Keymod.SDL_KMOD_NONE, false)) is { } key)
            {
                aInput.HoldFromBefore(key);
            }
        }
    }

    /// <summary>WASD are four places on the keyboard, whatever is printed on them. P is the letter, wherever it lies.</summary>
    private static Key? KeyOf(SDL_Scancode aScancode, SDL_Keycode aKeycode) => aScancode switch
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
        _ => aKeycode == SDL_Keycode.SDLK_P ? Key.P : null,
    };
}
