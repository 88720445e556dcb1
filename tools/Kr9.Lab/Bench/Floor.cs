/*
 * Times a fixed scene of noise textures, drawn straight through SDL, as a baseline for the game's
 * own frame times. Measure builds a Floor on the caller's window, draws the run-up untimed, then
 * times a second batch of the same frames. The Floor owns its two textures but borrows the window
 * and its renderer.
 */
using System.Diagnostics;
using Kr9.Desktop;
using Kr9.Desktop.Windowing;
using SDL;
using static SDL.SDL3;

namespace Kr9.Lab.Bench;

/// <summary>What a frame of a game like this costs on this machine with no game in it: bare SDL, three layers and a crowd of sprites.</summary>
internal sealed unsafe class Floor : IDisposable
{
    private const int kLayers = 3;
    private const int kSprites = 200;
    private const int kSpriteSize = 64;

    private readonly GameWindow myWindow;
    private readonly SDL_Texture* myLayer;
    private readonly SDL_Texture* mySprite;
    private readonly SDL_FRect[] myPlaces;

    private Floor(GameWindow aWindow)
    {
        var (dice, width, height) = (new Random(1), (int)aWindow.WindowSize.X, (int)aWindow.WindowSize.Y);
        myWindow = aWindow;
        myLayer = Noise(dice, width, height);
        mySprite = Noise(dice, kSpriteSize, kSpriteSize);
        // Places each sprite wholly inside the window, which must therefore measure at least
        // kSpriteSize each way. The fixed seed gives the same places for the same window size.
        myPlaces = [.. Enumerable.Range(0, kSprites).Select(_ =>
            new SDL_FRect { x = dice.Next(width - kSpriteSize), y = dice.Next(height - kSpriteSize), w = kSpriteSize, h = kSpriteSize })];
    }

    private SDL_Renderer* Renderer => myWindow.Renderer.Handle;

    /// <summary>The milliseconds that a frame takes, on average, once the driver has warmed up.</summary>
    public static double Measure(GameWindow aWindow, int aRunUpFrames, int aFrames)
    {
        using var floor = new Floor(aWindow);
        floor.Draw(aRunUpFrames);
        var start = Stopwatch.GetTimestamp();
        floor.Draw(aFrames);
        // The time includes Present, so a window that waits for the display would add that wait.
        // 300 frames in 600 ms give 2.
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds / aFrames;
    }

    /// <summary>
    /// Must run before the window is disposed of, because destroying an SDL renderer frees its
    /// textures too.
    /// </summary>
    public void Dispose()
    {
        SDL_DestroyTexture(myLayer);
        SDL_DestroyTexture(mySprite);
    }

    private void Draw(int aFrames)
    {
        for (var frame = 0; frame < aFrames; frame++)
        {
            DrawFrame();
        }
    }

    private void DrawFrame()
    {
        SDL_PumpEvents();
        SDL_RenderClear(Renderer);
        for (var layer = 0; layer < kLayers; layer++)
        {
            SDL_RenderTexture(Renderer, myLayer, null, null);
        }

        foreach (var place in myPlaces)
        {
            SDL_RenderTexture(Renderer, mySprite, null, &place);
        }

        myWindow.Present();
    }

    private SDL_Texture* Noise(Random aDice, int aWidth, int aHeight)
    {
        // Texel has to be as large as a pixel of the RGBA32 format, 4 bytes, or the buffer and the
        // pitch below would not fit the texture.
        var bytes = new byte[aWidth * aHeight * sizeof(Texel)];
        aDice.NextBytes(bytes);
        var texture = Sdl.Require(
            SDL_CreateTexture(Renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, aWidth, aHeight), "make a texture");
        fixed (byte* first = bytes)
        {
            SDL_UpdateTexture(texture, null, (nint)first, aWidth * sizeof(Texel));
        }

        // The noise has random alpha as well, so blending makes each layer and sprite mix with
        // what lies beneath.
        SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        return texture;
    }
}
