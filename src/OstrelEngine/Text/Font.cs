namespace OstrelEngine;

/// <summary>A glyph's picture: coverage bytes, top row first.</summary>
/// <param name="Left">Pixels from the pen to the picture's left edge.</param>
/// <param name="Top">Pixels from the baseline up to the picture's top edge.</param>
public sealed record GlyphPicture(int Width, int Height, int Left, int Top, byte[] Coverage);

/// <summary>One font file. Its measures are in ems.</summary>
public interface ITypeface
{
    float CapHeight { get; }

    bool Has(int aCodePoint);

    float Advance(int aCodePoint);

    GlyphPicture Rasterise(int aCodePoint, int aPixelsPerEm);
}

/// <summary>A typeface, followed by those that stand in for the characters it lacks.</summary>
public sealed class Font(params ITypeface[] aFaces)
{
    public float CapHeight => aFaces[0].CapHeight;

    public bool Has(int aCodePoint) => FaceFor(aCodePoint).Has(aCodePoint);

    internal ITypeface FaceFor(int aCodePoint)
    {
        foreach (var face in aFaces)
        {
            if (face.Has(aCodePoint))
            {
                return face;
            }
        }

        return aFaces[0];
    }
}
