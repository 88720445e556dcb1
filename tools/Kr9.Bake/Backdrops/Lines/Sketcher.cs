/*
 * Draws shaky pencil lines, hatched shapes, motifs and text on a canvas. Shapes and motifs go
 * through Colour, which rubs out and hatches, and then Outline; plain lines need Outline alone.
 * Wobbled supplies the shaken points for outlines and dashes. Wobble, hatching and stars throw the
 * same Random, so adding or reordering calls changes what is drawn after them.
 */
using Kr9.Bake.Backdrops.Paint;
using static Kr9.Bake.Backdrops.Lines.Curves;
using static Kr9.Bake.Backdrops.Paint.Tone;

namespace Kr9.Bake.Backdrops.Lines;

/// <summary>A bored pupil's hand: pale pencil and crayon, so that the cast's dark ink always stands in front of it.</summary>
internal sealed class Sketcher(SKCanvas aCanvas, Random aDice, SKTypeface aHand, uint aLead)
{
    public Random Dice => aDice;

    /// <summary>A line gone over twice, never quite in the same place.</summary>
    public void Line(params Vector2[] aPoints)
    {
        using var path = Path(aPoints);
        Outline(path);
    }

    public void Dashes(Vector2[] aPoints)
    {
        using var path = Path(aPoints);
        // Points lie about three pixels apart, so four of every seven give dashes of some 9 pixels
        // and gaps of some 12.
        foreach (var dash in Wobbled(path, 3).SelectMany(line => line.Chunk(7)))
        {
            aCanvas.Stroke([.. dash.Take(4)], Pale(aLead, 130), 2);
        }
    }

    /// <summary>A closed shape that rubs out what is behind it and is hatched in a crayon.</summary>
    public void Shape(Vector2[] aPoints, uint aCrayon)
    {
        // The first point is repeated to close the outline, so the array must not be empty.
        using var path = Path([.. aPoints, aPoints[0]]);
        Colour(path, aCrayon);
        Outline(path);
    }

    public void Draw(Motif aMotif, float aX, float aY, float aScale, float aDegrees = 0)
    {
        // Scales and turns about the motif's own origin, then moves. Transforming the path and not
        // the canvas keeps pencil width and wobble in pixels at any scale.
        var placing = SKMatrix.CreateScale(aScale, aScale).PostConcat(SKMatrix.CreateRotationDegrees(aDegrees))
            .PostConcat(SKMatrix.CreateTranslation(aX, aY));
        foreach (var (outline, crayon) in aMotif.Strokes)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            path.Transform(placing);
            Colour(path, crayon);
            Outline(path);
        }
    }

    /// <summary>Sums and formulas only: a picture cannot be translated.</summary>
    public void Write(string aText, float aX, float aY, float aSize = 34, float aDegrees = -3)
    {
        using var font = new SKFont(aHand, aSize);
        using var paint = new SKPaint { Color = Pale(aLead, 160), IsAntialias = true };
        aCanvas.Save();
        aCanvas.RotateDegrees(aDegrees, aX, aY);
        aCanvas.DrawText(aText, aX, aY, SKTextAlign.Left, font, paint);
        aCanvas.Restore();
    }

    public void Stars(params Vector2[] aPlaces)
    {
        foreach (var place in aPlaces)
        {
            Draw(Motifs.Star, place.X, place.Y, aDice.Between(0.15f, 0.24f), aDice.Between(0, 72));
        }
    }

    public void Constellation(params Vector2[] aPlaces)
    {
        Dashes(aPlaces);
        Stars(aPlaces);
    }

    /// <summary>
    /// A six-digit colour has zero in the byte that SKColor reads as alpha, so it would be
    /// invisible without this.
    /// </summary>
    private static SKColor Pale(uint aHex, float aAlpha) => new SKColor(aHex).WithAlpha((byte)aAlpha);

    private void Outline(SKPath aPath)
    {
        foreach (var (wobble, alpha, width) in new[] { (2.6f, 150, 2.3f), (6f, 55, 1.5f) })
        {
            foreach (var line in Wobbled(aPath, wobble))
            {
                aCanvas.Stroke(line, Pale(aLead, alpha), width);
            }
        }
    }

    private void Colour(SKPath aPath, uint aCrayon)
    {
        if (aCrayon == Motifs.kNone)
        {
            return;
        }

        // Clear leaves transparent pixels inside the clip, so Colour has to run before Outline or
        // it would eat the inner half of the pencil line.
        using var rubber = new SKPaint { BlendMode = SKBlendMode.Clear };
        var box = aPath.Bounds;
        aCanvas.Save();
        aCanvas.ClipPath(aPath, antialias: true);
        aCanvas.DrawRect(box, rubber);
        // Strokes rise to the right by about the box's height, so they start that far left of it
        // to fill the upper left corner. With kBlank the shape is only rubbed out.
        for (var x = box.Left - box.Height; aCrayon != Motifs.kBlank && x < box.Right; x += aDice.Between(5, 10))
        {
            var end = new Vector2(x + box.Height + aDice.Between(-7, 7), box.Top);
            aCanvas.Stroke([new(x, box.Bottom), end], Pale(aCrayon, aDice.Between(60, 130)), aDice.Between(2.5f, 5));
        }

        aCanvas.Restore();
    }

    private IEnumerable<Vector2[]> Wobbled(SKPath aPath, float aPixels)
    {
        using var measure = new SKPathMeasure(aPath);
        do
        {
            var (length, seed) = (measure.Length, aDice.Next(1000));
            yield return Trace((int)(length / 3) + 1, t =>
            {
                var point = measure.GetPosition(t * length);
                // The push depends on place and seed alone, so the ends of a closed contour still
                // meet; a new seed for each pass sets the two outlines apart.
                return Noise.Stir(new Vector2(point.X, point.Y), 14, aPixels, seed, 2);
            });
        }
        while (measure.NextContour());
    }
}
