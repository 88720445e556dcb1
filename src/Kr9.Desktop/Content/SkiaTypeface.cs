/*
 * Keeps one font at a large measuring size and derives everything from it: measures are divided by
 * that size to give fractions of an em, and outlines are scaled down to the pixels asked for. Find
 * supplies the glyph and its advance to the other methods, looking up each code point once.
 */
using OstrelEngine;
using SkiaSharp;

namespace Kr9.Desktop.Content;

/// <summary>A font file, measured and rasterised by Skia.</summary>
internal sealed class SkiaTypeface : ITypeface
{
    /// <summary>Measures are taken at a size where rounding to pixels does not show.</summary>
    private const float kMeasuringSize = 1024;

    private readonly Dictionary<int, (ushort Id, float Advance)> myGlyphs = [];
    private readonly SKFont myFont;

    private SkiaTypeface(SKTypeface aFace)
    {
        // Unhinted, so that a text keeps its proportions at every window size.
        myFont = new SKFont(aFace, kMeasuringSize) { Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias, LinearMetrics = true };
        using var capital = myFont.GetGlyphPath(myFont.GetGlyph('H'));
        // Skia's y axis points down from the baseline, so the top of an H is negative: -717 gives
        // 717 / 1024, about 0.7 em. Without an outline the font's own metric serves.
        CapHeight = (capital is { IsEmpty: false } ? -capital.TightBounds.Top : myFont.Metrics.CapHeight) / kMeasuringSize;
    }

    public float CapHeight { get; }

    public static SkiaTypeface Open(string aFile)
    {
        using var data = SKData.CreateCopy(File.ReadAllBytes(aFile));
        return new SkiaTypeface(SKTypeface.FromData(data) ?? throw new InvalidDataException("It is not a font."));
    }

    /// <summary>
    /// Glyph 0 is what a font gives for a character it lacks.
    /// </summary>
    public bool Has(int aCodePoint) => Find(aCodePoint).Id != 0;

    public float Advance(int aCodePoint) => Find(aCodePoint).Advance;

    public GlyphPicture Rasterise(int aCodePoint, int aPixelsPerEm)
    {
        using var outline = myFont.GetGlyphPath(Find(aCodePoint).Id);
        // A space has no outline, so it yields an empty picture.
        if (outline is null || outline.IsEmpty)
        {
            return new GlyphPicture(0, 0, 0, 0, []);
        }

        var scale = aPixelsPerEm / kMeasuringSize;
        // Rounded outwards so that no antialiased edge is lost: 1.25 to 21.9 becomes 1 to 22.
        var box = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(outline.TightBounds), outwards: true);
        using var bitmap = new SKBitmap(new SKImageInfo(box.Width, box.Height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        // Set before the scale, so the shift counts in whole pixels and brings the box's corner to
        // 0, 0.
        canvas.Translate(-box.Left, -box.Top);
        canvas.Scale(scale);
        canvas.DrawPath(outline, paint);
        return new GlyphPicture(box.Width, box.Height, box.Left, -box.Top, bitmap.Bytes);
    }

    private (ushort Id, float Advance) Find(int aCodePoint)
    {
        if (!myGlyphs.TryGetValue(aCodePoint, out var glyph))
        {
            var id = myFont.GetGlyph(aCodePoint);
            myGlyphs[aCodePoint] = glyph = (id, myFont.MeasureText([id]) / kMeasuringSize);
        }

        return glyph;
    }
}
