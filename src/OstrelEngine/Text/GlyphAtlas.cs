using System.Drawing;

namespace OstrelEngine;

/// <summary>A glyph in the atlas.</summary>
/// <param name="Quad">Pixels from the pen, y up.</param>
internal readonly record struct Glyph(Rect Quad, Rect Uv);

/// <summary>Every glyph on show, rasterised at the size it is drawn and packed on shelves in one texture.</summary>
internal sealed class GlyphAtlas
{
    private const int kWidth = 2048;
    private const int kHeight = 1024;

    /// <summary>The clear rim round each glyph, which filtering fades into.</summary>
    private const int kRim = 1;

    private readonly Dictionary<(ITypeface, int CodePoint, int Pixels), Glyph> myGlyphs = [];
    private Point myNextPlace;
    private int myShelfHeight;

    public Texture Texture => field ??= new Texture("glyphs", kWidth, kHeight, new Texel[kWidth * kHeight]);

    /// <summary>Counts the times that the atlas was full and forgot every glyph.</summary>
    public int Generation { get; private set; }

    public Glyph Find(ITypeface aFace, int aCodePoint, int aPixelsPerEm)
    {
        if (!myGlyphs.TryGetValue((aFace, aCodePoint, aPixelsPerEm), out var glyph))
        {
            glyph = Add(aFace.Rasterise(aCodePoint, aPixelsPerEm));
            myGlyphs[(aFace, aCodePoint, aPixelsPerEm)] = glyph;
        }

        return glyph;
    }

    private Glyph Add(GlyphPicture aPicture)
    {
        var cell = Reserve(aPicture.Width + 2 * kRim, aPicture.Height + 2 * kRim);
        var texels = Texture.ReadTexels();
        for (var y = -kRim; y < aPicture.Height + kRim; y++)
        {
            for (var x = -kRim; x < aPicture.Width + kRim; x++)
            {
                var coverage = (uint)x < aPicture.Width && (uint)y < aPicture.Height ? aPicture.Coverage[y * aPicture.Width + x] : default;
                texels[(cell.Y + kRim + y) * kWidth + cell.X + kRim + x] = new Texel(255, 255, 255, coverage);
            }
        }

        Texture.Upload(cell);
        return new Glyph(
            new Rect(aPicture.Left - kRim, aPicture.Top + kRim - cell.Height, cell.Width, cell.Height),
            new Rect((float)cell.X / kWidth, (float)cell.Y / kHeight, (float)cell.Width / kWidth, (float)cell.Height / kHeight));
    }

    private Rectangle Reserve(int aWidth, int aHeight)
    {
        if (myNextPlace.X + aWidth > kWidth)
        {
            (myNextPlace, myShelfHeight) = (new Point(0, myNextPlace.Y + myShelfHeight), 0);
        }

        if (myNextPlace.Y + aHeight > kHeight)
        {
            (myNextPlace, myShelfHeight) = (Point.Empty, 0);
            myGlyphs.Clear();
            Generation++;
        }

        var cell = new Rectangle(myNextPlace, new Size(aWidth, aHeight));
        myNextPlace.X += aWidth;
        myShelfHeight = Math.Max(myShelfHeight, aHeight);
        return cell;
    }
}
