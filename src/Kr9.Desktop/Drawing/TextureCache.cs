using System.Drawing;
using OstrelEngine;
using SDL;
using static SDL.SDL3;

namespace Kr9.Desktop.Drawing;

/// <summary>The textures on the graphics card: each goes up when it is first drawn and leaves when it no longer is.</summary>
internal sealed unsafe class TextureCache(SDL_Renderer* aRenderer) : IDisposable
{
    private const int kIdleFramesBeforeRelease = 120;

    private readonly Dictionary<(Texture Source, bool IsPremultiplied), Resident> myResidents = [];
    private long myFrame;

    public int Count => myResidents.Count;

    public SDL_Texture* Find(Texture aSource, bool aIsPremultiplied)
    {
        if (!aSource.PendingUpload.IsEmpty)
        {
            Refresh(aSource, aIsPremultiplied: false);
            Refresh(aSource, aIsPremultiplied: true);
            aSource.PendingUpload = Rectangle.Empty;
        }

        if (!myResidents.TryGetValue((aSource, aIsPremultiplied), out var resident))
        {
            resident = new Resident { Handle = Create(aSource, aIsPremultiplied) };
            myResidents.Add((aSource, aIsPremultiplied), resident);
        }

        resident.LastDrawn = myFrame;
        return resident.Handle;
    }

    public void EndFrame() => Release(aDrawnBefore: ++myFrame - kIdleFramesBeforeRelease);

    public void Clear() => Release(aDrawnBefore: long.MaxValue);

    public void Dispose() => Clear();

    private static void Upload(SDL_Texture* aHandle, Texel[] aTexels, Rectangle aRegion)
    {
        var region = new SDL_Rect { x = aRegion.X, y = aRegion.Y, w = aRegion.Width, h = aRegion.Height };
        fixed (Texel* first = &aTexels[aRegion.Y * aHandle->w + aRegion.X])
        {
            SDL_UpdateTexture(aHandle, &region, (nint)first, aHandle->w * sizeof(Texel));
        }
    }

    private static Texel[] Read(Texture aSource, bool aIsPremultiplied) =>
        aIsPremultiplied ? Array.ConvertAll(aSource.ReadTexels(), Premultiply) : aSource.ReadTexels();

    private static Texel Premultiply(Texel aTexel) =>
        new((byte)(aTexel.R * aTexel.A / 255), (byte)(aTexel.G * aTexel.A / 255), (byte)(aTexel.B * aTexel.A / 255), aTexel.A);

    private SDL_Texture* Create(Texture aSource, bool aIsPremultiplied)
    {
        var texels = Read(aSource, aIsPremultiplied);
        var handle = Sdl.Require(
            SDL_CreateTexture(aRenderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, aSource.Width, aSource.Height),
            $"make a texture of {aSource.Name}");
        Upload(handle, texels, new Rectangle(0, 0, aSource.Width, aSource.Height));
        return handle;
    }

    private void Refresh(Texture aSource, bool aIsPremultiplied)
    {
        if (myResidents.TryGetValue((aSource, aIsPremultiplied), out var resident))
        {
            Upload(resident.Handle, Read(aSource, aIsPremultiplied), aSource.PendingUpload);
        }
    }

    private void Release(long aDrawnBefore)
    {
        foreach (var (key, resident) in myResidents)
        {
            if (resident.LastDrawn < aDrawnBefore)
            {
                SDL_DestroyTexture(resident.Handle);
                myResidents.Remove(key);
            }
        }
    }

    private sealed class Resident
    {
        public SDL_Texture* Handle { get; init; }

        public long LastDrawn { get; set; }
    }
}
