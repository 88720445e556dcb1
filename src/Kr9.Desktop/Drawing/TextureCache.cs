/*
 * Keeps SDL's copies of the engine's textures. Find first brings existing copies up to date, then
 * creates and fills a missing one, and stamps it with the current frame. EndFrame advances the
 * frame count and drops a copy that has been idle too long. The returned pointers stay the cache's
 * own, so callers should ask again each frame rather than keep them.
 */
using System.Drawing;
using System.Runtime.InteropServices;
using OstrelEngine;
using SDL;
using static SDL.SDL3;

namespace Kr9.Desktop.Drawing;

/// <summary>The textures on the graphics card: each goes up when it is first drawn and leaves when it no longer is.</summary>
internal sealed unsafe class TextureCache(SDL_Renderer* aRenderer) : IDisposable
{
    /// <summary>
    /// A copy last drawn in frame 10 falls due when the count reaches 131, as 10 is then below 131
    /// - 120.
    /// </summary>
    private const int kIdleFramesBeforeRelease = 120;

    /// <summary>
    /// A source drawn both with multiply and with another blend has two entries. The key also keeps
    /// the source alive for as long as its entry lasts.
    /// </summary>
    private readonly Dictionary<(Texture Source, bool IsPremultiplied), Resident> myResidents = [];
    private long myFrame;

    /// <summary>
    /// Runs before the first cache is made, and so before UploadAll frees its first block.
    /// </summary>
    static TextureCache() => NativeHeap.GiveBackLargeBlocks();

    public int Count => myResidents.Count;

    public SDL_Texture* Find(Texture aSource, bool aIsPremultiplied)
    {
        // Must come before the lookup, since a copy that is found there is returned as it is.
        if (!aSource.PendingUpload.IsEmpty)
        {
            UploadPending(aSource);
        }

        if (!myResidents.TryGetValue((aSource, aIsPremultiplied), out var resident))
        {
            resident = new Resident { Handle = Create(aSource) };
            myResidents.Add((aSource, aIsPremultiplied), resident);
            UploadAll(resident.Handle, aSource, aIsPremultiplied);
        }

        resident.LastDrawn = myFrame;
        return resident.Handle;
    }

    /// <summary>Releases one texture at most: a whole scene's fall due together, and would cost a frame.</summary>
    public void EndFrame() => ReleaseOne(aDrawnBefore: ++myFrame - kIdleFramesBeforeRelease);

    public void Clear()
    {
        // Every stamp is below the limit, so each pass removes one entry and the loop ends.
        while (myResidents.Count > 0)
        {
            ReleaseOne(aDrawnBefore: long.MaxValue);
        }
    }

    public void Dispose() => Clear();

    private static void Upload(SDL_Texture* aHandle, ReadOnlySpan<Texel> aTexels, Rectangle aRegion)
    {
        var region = new SDL_Rect { x = aRegion.X, y = aRegion.Y, w = aRegion.Width, h = aRegion.Height };
        // The texels must be the whole picture, not just the region. In a picture 100 wide, a
        // region at x 2, y 3 starts at texel 302, and the pitch steps over full rows.
        fixed (Texel* first = &aTexels[aRegion.Y * aHandle->w + aRegion.X])
        {
            SDL_UpdateTexture(aHandle, &region, (nint)first, aHandle->w * sizeof(Texel));
        }
    }

    /// <summary>Goes by way of native memory, which is given back at once rather than at some later collection.</summary>
    private static void UploadAll(SDL_Texture* aHandle, Texture aSource, bool aIsPremultiplied)
    {
        // The block is not zeroed; CopyTo fills it.
        var memory = NativeMemory.Alloc((nuint)(aSource.Width * aSource.Height), (nuint)sizeof(Texel));
        try
        {
            var texels = new Span<Texel>(memory, aSource.Width * aSource.Height);
            aSource.CopyTo(texels);
            if (aIsPremultiplied)
            {
                Premultiply(texels);
            }

            Upload(aHandle, texels, new Rectangle(0, 0, aSource.Width, aSource.Height));
        }
        finally
        {
            NativeMemory.Free(memory);
        }
    }

    private static void Premultiply(Span<Texel> aTexels)
    {
        foreach (ref var texel in aTexels)
        {
            // Division drops the fraction: red 200 at alpha 128 becomes 100. Alpha itself is kept.
            texel = new Texel((byte)(texel.R * texel.A / 255), (byte)(texel.G * texel.A / 255), (byte)(texel.B * texel.A / 255), texel.A);
        }
    }

    private SDL_Texture* Create(Texture aSource) => Sdl.Require(
        SDL_CreateTexture(aRenderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, aSource.Width, aSource.Height),
        $"make a texture of {aSource.Name}");

    private void UploadPending(Texture aSource)
    {
        if (myResidents.TryGetValue((aSource, false), out var plain))
        {
            Upload(plain.Handle, aSource.ReadTexels(), aSource.PendingUpload);
        }

        if (myResidents.TryGetValue((aSource, true), out var premultiplied))
        {
            // The premultiplied copy is redone whole, because ReadTexels yields colours that have
            // not been multiplied.
            UploadAll(premultiplied.Handle, aSource, aIsPremultiplied: true);
        }

        // Cleared only after both copies are served. A copy made later needs no pending region, as
        // it starts with a full upload.
        aSource.PendingUpload = Rectangle.Empty;
    }

    /// <summary>
    /// Takes the first entry that is due in the dictionary's order, not the one idle longest, and
    /// stops enumerating once it has removed it.
    /// </summary>
    private void ReleaseOne(long aDrawnBefore)
    {
        foreach (var (key, resident) in myResidents)
        {
            if (resident.LastDrawn < aDrawnBefore)
            {
                SDL_DestroyTexture(resident.Handle);
                myResidents.Remove(key);
                return;
            }
        }
    }

    /// <summary>
    /// Being a class, it lets Find stamp LastDrawn without writing the entry back to the
    /// dictionary.
    /// </summary>
    private sealed class Resident
    {
        public SDL_Texture* Handle { get; init; }

        public long LastDrawn { get; set; }
    }
}
