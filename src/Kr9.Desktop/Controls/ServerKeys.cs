using System.Runtime.InteropServices;
using OstrelEngine;
using SDL;
using static SDL.SDL3;

namespace Kr9.Desktop.Controls;

/// <summary>
/// The keys that an X server knows to be down. SDL hears of a key that went down in another window only when the
/// server's key repeat reaches this one, and takes that for a fresh press; the server itself knows better.
/// </summary>
internal static unsafe partial class ServerKeys
{
    private const string kLibrary = "libX11.so.6";
    private const int kKeycodes = 256;

#pragma warning disable format
    /// <summary>The unshifted symbols of the game's keys.</summary>
    private static readonly (nuint Symbol, Key Key)[] s_symbols =
    [
        (0x0020, Key.Space),  (0xff0d, Key.Enter), (0xff8d, Key.Enter), (0xff60, Key.Enter),
        (0xff1b, Key.Escape), (0xff67, Key.Menu),  (0x0070, Key.P),
        (0xff51, Key.Left),   (0xff53, Key.Right), (0xff52, Key.Up),    (0xff54, Key.Down),
        (0x0061, Key.A),      (0x0064, Key.D),     (0x0077, Key.W),     (0x0073, Key.S),
    ];
#pragma warning restore format

    /// <summary>Tells the input of each of the game's keys that is down on the window's X server. Elsewhere, nothing.</summary>
    public static void HoldWhatIsDown(Input aInput, SDL_Window* aWindow)
    {
        var display = SDL_GetPointerProperty(SDL_GetWindowProperties(aWindow), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display == 0)
        {
            return;
        }

        try
        {
            var keys = stackalloc byte[kKeycodes / 8];
            XQueryKeymap(display, keys);
            for (var keycode = 8; keycode < kKeycodes; keycode++)
            {
                if ((keys[keycode / 8] & (1 << (keycode % 8))) != 0 && KeyOf(XkbKeycodeToKeysym(display, (byte)keycode, 0, 0)) is { } key)
                {
                    aInput.HoldFromBefore(key);
                }
            }
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warning($"Cannot ask the X server which keys are down: {exception.Message}");
        }
    }

    private static Key? KeyOf(nuint aSymbol)
    {
        foreach (var (symbol, key) in s_symbols)
        {
            if (symbol == aSymbol)
            {
                return key;
            }
        }

        return null;
    }

    [LibraryImport(kLibrary)]
    private static partial int XQueryKeymap(nint aDisplay, byte* aKeys);

    [LibraryImport(kLibrary)]
    private static partial nuint XkbKeycodeToKeysym(nint aDisplay, byte aKeycode, int aGroup, int aLevel);
}
