using OstrelEngine;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Kr9.Desktop.Drawing;

/// <summary>The real renderer on a window that nobody sees, for screenshots. Use it on the thread that made it.</summary>
public sealed unsafe class OffscreenRenderer : IDisposable
{
    private readonly SDL_Window* myWindow;

    public OffscreenRenderer(int aWidth, int aHeight)
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen,dummy"u8);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        Sdl.Require(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), "draw off screen");
        myWindow = Sdl.Require(SDL_CreateWindow("KR-9", aWidth, aHeight, SDL_WindowFlags.SDL_WINDOW_HIDDEN), "open a hidden window");
        Renderer = new DrawListRenderer(myWindow);
    }

    public DrawListRenderer Renderer { get; }

    /// <summary>The whole window as the stage would fill it now, black bars included.</summary>
    public SKBitmap Capture(Stage aStage)
    {
        Renderer.Render(aStage);
        return ReadBack();
    }

    public SKBitmap Capture(DrawList aList, Rect aViewport, bool aIsFiltered = true)
    {
        Renderer.Render(aList, aViewport, aIsFiltered);
        return ReadBack();
    }

    public void SavePng(Stage aStage, string aPath)
    {
        using var picture = Capture(aStage);
        using var file = File.Create(aPath);
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_DestroyWindow(myWindow);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private SKBitmap ReadBack()
    {
        var read = Sdl.Require(SDL_RenderReadPixels(Renderer.Handle, null), "read the picture back");
        var picture = new SKBitmap(read->w, read->h, SKColorType.Rgba8888, SKAlphaType.Opaque);
        SDL_ConvertPixels(read->w, read->h, read->format, read->pixels, read->pitch, SDL_PIXELFORMAT_RGBA32, picture.GetPixels(), picture.RowBytes);
        SDL_DestroySurface(read);

        // A screen shows no alpha, whatever blending has left there.
        foreach (ref var texel in new Span<Texel>((void*)picture.GetPixels(), picture.Width * picture.Height))
        {
            texel.A = byte.MaxValue;
        }

        return picture;
    }
}
