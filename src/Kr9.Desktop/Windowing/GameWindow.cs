using Kr9.Desktop.Drawing;
using OstrelEngine;
using SDL;
using static SDL.SDL3;

namespace Kr9.Desktop.Windowing;

/// <summary>The game's window, and the desktop around it.</summary>
public sealed unsafe class GameWindow : IDevice, IDisposable
{
    private const string kTitle = "KR-9";

    // In characters: a box that reads easily on the smallest screen.
    private const int kMessageWidth = 64;

    private readonly SDL_Window* myHandle;

    /// <exception cref="DeviceException">There is no display.</exception>
    public GameWindow(WindowShape aShape, bool aIsFullScreen = false)
    {
        StartVideo();
        var flags = SDL_WINDOW_RESIZABLE | SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WINDOW_HIDDEN | (aIsFullScreen ? SDL_WINDOW_FULLSCREEN : 0);
        myHandle = Sdl.Require(SDL_CreateWindow(kTitle, aShape.Width, aShape.Height, (SDL_WindowFlags)flags), "open a window");
        SDL_SetWindowMinimumSize(myHandle, WindowShape.Smallest.Width, WindowShape.Smallest.Height);

        // Choosing a renderer may rebuild the window, which should not be seen to flicker.
        Renderer = new DrawListRenderer(myHandle);
        SDL_ShowWindow(myHandle);
        Log.Info($"The window is open on {SDL_GetCurrentVideoDriver()}, drawn by {Renderer.Name}.");
    }

    public DrawListRenderer Renderer { get; }

    internal SDL_Window* Handle => myHandle;

    public Vector2 WindowSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(myHandle, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Pixels to one of the units in which the system reports the mouse.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(myHandle);

    /// <summary>In hertz; 0 if the display does not say.</summary>
    public float RefreshRate => SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(myHandle)) is var mode && mode is not null ? mode->refresh_rate : 0;

    public bool IsMinimised => (SDL_GetWindowFlags(myHandle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public string ApplicationVersion => Version;

    public SystemLanguage Language => Locales.Preferred();

    public DateTime UtcNow => DateTime.UtcNow;

    private static string Version => typeof(GameWindow).Assembly.GetName().Version!.ToString(fieldCount: 3);

    public void KeepScreenAwake() => SDL_DisableScreenSaver();

    public void OpenUrl(string aAddress)
    {
        if (!SDL_OpenURL(aAddress))
        {
            Log.Warning($"Cannot open {aAddress}: {SDL_GetError()}");
        }
    }

    public void SetIcon(Texture aIcon)
    {
        fixed (Texel* texels = aIcon.ReadTexels())
        {
            var surface = SDL_CreateSurfaceFrom(aIcon.Width, aIcon.Height, SDL_PIXELFORMAT_RGBA32, (nint)texels, aIcon.Width * sizeof(Texel));
            SDL_SetWindowIcon(myHandle, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Shows a message over the window, and waits until the player has read it. The game stands still meanwhile.</summary>
    public void Tell(string aMessage)
    {
        if (!SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, kTitle, Wrap(aMessage), myHandle))
        {
            Log.Warning($"Cannot show a message: {SDL_GetError()}");
        }
    }

    /// <summary>Some systems' boxes grow as wide as the longest line, past the screen's edge.</summary>
    private static string Wrap(string aMessage)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in aMessage.Split(' '))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > kMessageWidth)
            {
                lines.Add(line);
                line = "";
            }

            line = line.Length == 0 ? word : $"{line} {word}";
        }

        lines.Add(line);
        return string.Join('\n', lines);
    }

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(myHandle, (SDL_GetWindowFlags(myHandle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);

    /// <summary>Shows each picture for that many refreshes of the display. Some renderers can only wait for one, some for none.</summary>
    public void SyncToDisplay(int aRefreshes) => _ = SDL_SetRenderVSync(Renderer.Handle, aRefreshes) || SDL_SetRenderVSync(Renderer.Handle, 1);

    public void Present() => SDL_RenderPresent(Renderer.Handle);

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_DestroyWindow(myHandle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(kTitle, Version, "com.ostrel.kr9");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);

        // Left alone, SDL reports a finger or a pen as a mouse as well, and one tap would press twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0"u8);

        // Outside a desktop session, merely looking for Wayland makes its library complain on standard error.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null or "")
        {
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11,kmsdrm"u8, SDL_HintPriority.SDL_HINT_DEFAULT);
        }

        Sdl.Require(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), "find a display");
    }
}
