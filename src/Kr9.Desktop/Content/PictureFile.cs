/*
 * Opens a codec afresh for each call, first to learn a picture's size and later to write its
 * pixels into the caller's memory. Unreadable pictures end in InvalidDataException, which
 * FolderContentStore reports as a damaged file.
 */
using OstrelEngine;
using SkiaSharp;

namespace Kr9.Desktop.Content;

/// <summary>Decodes PNG and WebP files.</summary>
internal static class PictureFile
{
    public static SKSizeI ReadSize(string aFile)
    {
        using var codec = Open(aFile);
        return codec.Info.Size;
    }

    /// <summary>Straight alpha, so that clear texels keep the colour that filtering blends towards.</summary>
    public static unsafe void Decode(string aFile, SKSizeI aSize, Span<Texel> aTexels)
    {
        using var codec = Open(aFile);
        fixed (Texel* first = aTexels)
        {
            // Writes Width × Height × 4 bytes from the first texel, so the span must have that
            // room. A partly decoded picture counts as a failure too.
            var result = codec.GetPixels(new SKImageInfo(aSize.Width, aSize.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul), (nint)first);
            if (result != SKCodecResult.Success)
            {
                throw new InvalidDataException($"Decoding ended with {result}.");
            }
        }
    }

    private static SKCodec Open(string aFile)
    {
        using var stream = File.OpenRead(aFile);
        using var data = SKData.Create(stream);
        return (data is null ? null : SKCodec.Create(data)) ?? throw new InvalidDataException("It is not a picture.");
    }
}
