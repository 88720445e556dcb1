/*
 * Puts a draw list on the window, directly if it has the viewport's size and otherwise by way of a
 * texture that is then stretched. Render chooses the path, prepares the viewport or the target,
 * has DrawBatches issue the geometry, and finally lets the texture cache age by a frame. It does
 * not present the result, which is left to the caller. The renderer, the target and the cached
 * textures belong to this object.
 */
using OstrelEngine;
using SDL;
using static SDL.SDL3;

namespace Kr9.Desktop.Drawing;

/// <summary>Draws the engine's draw lists into a window, one call to a batch.</summary>
public sealed unsafe partial class DrawListRenderer : IDisposable
{
    private readonly TextureCache myTextures;
    /// <summary>
    /// Null until a list needs scaling, then kept from frame to frame while the size stays the
    /// same.
    /// </summary>
    private SDL_Texture* myTarget;

    /// <summary>Takes the best renderer that the window can have, which in the last resort is software.</summary>
    public DrawListRenderer(SDL_Window* aWindow)
    {
        Handle = SDL_CreateRenderer(aWindow, (byte*)null);
        if (Handle is null)
        {
            Handle = Sdl.Require(SDL_CreateRenderer(aWindow, "software"), "draw into the window");
        }

        myTextures = new TextureCache(Handle);
    }

    public SDL_Renderer* Handle { get; }

    public string Name => SDL_GetRendererName(Handle) ?? "";

    public int ResidentTextures => myTextures.Count;

    public void Render(Stage aStage) => Render(aStage.Draw(), aStage.View.Viewport, aIsFiltered: aStage.QualityLevel > 0);

    /// <param name="aViewport">Where the picture goes, in window pixels. Black bars fill the rest.</param>
    public void Render(DrawList aList, Rect aViewport, bool aIsFiltered)
    {
        var scaleMode = aIsFiltered ? SDL_ScaleMode.SDL_SCALEMODE_LINEAR : SDL_ScaleMode.SDL_SCALEMODE_NEAREST;
        // A list of 1280 by 720 in a viewport of 1920 by 1080 takes the second path and is
        // enlarged 1.5 times.
        if (aList.Size == aViewport.Size)
        {
            ReleaseTarget();
            EnterViewport(aViewport, aList.Clears);
            DrawBatches(aList, scaleMode);
        }
        else
        {
            EnterTarget(aList);
            DrawBatches(aList, scaleMode);
            // The clear and the viewport below act on the current target, so the window has to be
            // that again first.
            SDL_SetRenderTarget(Handle, null);
            // The stretched picture covers the whole viewport, so only bars around it can call for
            // a clear.
            EnterViewport(aViewport, aClears: false);
            SDL_SetTextureScaleMode(myTarget, scaleMode);
            SDL_RenderTexture(Handle, myTarget, null, null);
        }

        // Gives later drawing the whole window again.
        SDL_SetRenderViewport(Handle, null);
        myTextures.EndFrame();
    }

    /// <summary>Empties the graphics card. Whatever is drawn next goes up anew.</summary>
    public void ForgetTextures()
    {
        ReleaseTarget();
        myTextures.Clear();
    }

    public void Dispose()
    {
        // Textures go first: SDL destroys a renderer's textures along with it, and the pointers
        // held here would then be dead.
        ForgetTextures();
        SDL_DestroyRenderer(Handle);
    }

    private static SDL_Rect InPixels(Rect aRect)
    {
        // Rounds the edges rather than the size, so that neighbours still meet. An edge at 10.6
        // becomes 11 both for the rectangle that ends there and for the one that starts there.
        var (min, max) = (Vector2.Round(aRect.Min), Vector2.Round(aRect.Max));
        return new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)(max.X - min.X), h = (int)(max.Y - min.Y) };
    }

    private void EnterViewport(Rect aViewport, bool aClears)
    {
        int width, height;
        SDL_GetRenderOutputSize(Handle, &width, &height);
        // A viewport smaller than the window leaves bars, which need blackening even if the list
        // asks for no clear.
        if (aClears || aViewport.Size != new Vector2(width, height))
        {
            ClearToBlack();
        }

        var viewport = InPixels(aViewport);
        SDL_SetRenderViewport(Handle, &viewport);
    }

    private void EnterTarget(DrawList aList)
    {
        var (width, height) = ((int)aList.Size.X, (int)aList.Size.Y);
        if (myTarget is null || (myTarget->w, myTarget->h) != (width, height))
        {
            ReleaseTarget();
            myTarget = Sdl.Require(
                SDL_CreateTexture(Handle, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, width, height),
                "draw at a lower resolution");
            // The picture replaces what is below it, so alpha that the batches left in the target
            // has no effect.
            SDL_SetTextureBlendMode(myTarget, SDL_BlendMode.SDL_BLENDMODE_NONE);
        }

        SDL_SetRenderTarget(Handle, myTarget);
        if (aList.Clears)
        {
            ClearToBlack();
        }
    }

    private void ReleaseTarget()
    {
        if (myTarget is not null)
        {
            SDL_DestroyTexture(myTarget);
            myTarget = null;
        }
    }

    private void ClearToBlack()
    {
        SDL_SetRenderDrawColor(Handle, 0, 0, 0, byte.MaxValue);
        SDL_RenderClear(Handle);
    }
}
