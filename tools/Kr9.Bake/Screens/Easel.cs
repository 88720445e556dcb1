/*
 * Wraps a bitmap and its canvas in chainable drawing calls. The constructor sets the texel scale
 * once; after that shapes, strokes, lights and stamps are given in canvas units and painted at
 * once, so the order of calls is the order of layers. Shape calls end in Draw, while Inside and At
 * change the canvas only for the length of a callback, through Scoped. AddTo passes the bitmap to
 * a sheet.
 */
using Kr9.Bake.Sheets;

namespace Kr9.Bake.Screens;

/// <summary>One picture being drawn, measured in canvas units with y downwards.</summary>
internal sealed class Easel
{
    /// <summary>
    /// Points towards the light. Unit length keeps Bevel's dot product between -1 and 1 for a unit
    /// normal.
    /// </summary>
    private static readonly Vector2 s_light = Vector2.Normalize(new Vector2(-0.45f, -1));

    public Easel(float aWidth, float aHeight, float aTexelsPerUnit = 1)
    {
        Box = SKRect.Create(aWidth, aHeight);
        // For example, 44 by 64 units at 1.5 texels a unit make a bitmap of 66 by 96.
        Picture = new SKBitmap((int)(aWidth * aTexelsPerUnit), (int)(aHeight * aTexelsPerUnit));
        Canvas = new SKCanvas(Picture);
        Canvas.Clear();
        Canvas.Scale(aTexelsPerUnit);
    }

    public SKRect Box { get; }

    public SKBitmap Picture { get; }

    public SKCanvas Canvas { get; }

    /// <summary>The picture's box less a margin all round.</summary>
    public SKRect Within(float aMargin) => SKRect.Inflate(Box, -aMargin, -aMargin);

    /// <summary>
    /// The size goes over in canvas units, not texels, so a finer aTexelsPerUnit sharpens the
    /// sprite without changing its stated size.
    /// </summary>
    public void AddTo(SheetBuilder aSheet, string aName, int aBorder = 0) =>
        aSheet.Add(aName, Picture, new Vector2(Box.Width, Box.Height), aBorder);

    /// <summary>Fills with one colour, or with several from the shape's top to its bottom.</summary>
    public Easel Fill(SKPath aShape, params SKColor[] aColours) => Fill(aShape, aColours, null);

    /// <summary>
    /// aStops needs one entry per colour, from 0 at the shape's top to 1 at its bottom; null spaces
    /// the colours evenly.
    /// </summary>
    public Easel Fill(SKPath aShape, SKColor[] aColours, float[]? aStops)
    {
        var bounds = aShape.TightBounds;
        var shader = aColours.Length == 1
            ? SKShader.CreateColor(aColours[0])
            : SKShader.CreateLinearGradient(new(0, bounds.Top), new(0, bounds.Bottom), aColours, aStops, SKShaderTileMode.Clamp);
        return Draw(aShape, new SKPaint { Shader = shader });
    }

    public Easel Fill(SKRect aBox, params SKColor[] aColours) => Fill(Shapes.Polygon(Shapes.Plate(aBox, 0)), aColours);

    /// <summary>
    /// The width straddles the path, half on each side, so an opaque fill of the same path
    /// afterwards leaves only the outer half as an outline.
    /// </summary>
    public Easel Stroke(SKPath aShape, SKColor aColour, float aWidth, float aBlur = 0) => Draw(aShape, new SKPaint
    {
        Color = aColour,
        IsStroke = true,
        StrokeWidth = aWidth,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
        MaskFilter = aBlur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, aBlur) : null,
    });

    public Easel Blur(SKPath aShape, SKColor aColour, float aRadius) =>
        Draw(aShape, new SKPaint { Color = aColour, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, aRadius) });

    /// <summary>A pool of light that fades to nothing at its radius.</summary>
    public Easel Light(float aX, float aY, float aRadius, SKColor aColour) => Draw(Shapes.Circle(aX, aY, aRadius), new SKPaint
    {
        Shader = SKShader.CreateRadialGradient(
            new(aX, aY), aRadius, [aColour, aColour.Opacity(0.5f), aColour.Opacity(0.14f), aColour.Opacity(0)], SKShaderTileMode.Clamp),
    });

    /// <summary>A lit tube: a coloured haze, the line, and a pale core.</summary>
    public Easel Beam(SKPath aLine, SKColor aColour, float aWidth) =>
        Stroke(aLine, aColour, aWidth * 1.6f, aWidth).Stroke(aLine, aColour, aWidth).Stroke(aLine, UiPalette.White.Opacity(0.85f), aWidth * 0.4f);

    public Easel Glint(float aX, float aY, float aRadius) =>
        Light(aX, aY, aRadius * 0.7f, UiPalette.White.Opacity(0.7f))
            .Fill(Shapes.Polygon(Shapes.Star(aX, aY, aRadius, aRadius * 0.11f, 4)), UiPalette.White);

    /// <summary>Facets along a clockwise loop's edges, lit from the upper left.</summary>
    public Easel Bevel(Vector2[] aLoop, float aDepth, SKColor aLit, SKColor aShaded)
    {
        var inner = Shapes.Inset(aLoop, aDepth);
        for (var i = 0; i < aLoop.Length; i++)
        {
            var next = (i + 1) % aLoop.Length;
            // An edge facing the light gets aLit, one facing away aShaded. A top edge has a dot
            // product of about 0.91 and so is 96% lit; a right-hand edge, at -0.41, is about 30%
            // lit.
            var colour = aShaded.Mixed(aLit, 0.5f + 0.5f * Vector2.Dot(Shapes.Outward(aLoop, i), s_light));
            var facet = Shapes.Polygon([aLoop[i], aLoop[next], inner[next], inner[i]]);
            // The hairline in the same colour closes the antialiased seams between neighbouring
            // facets.
            Fill(facet, colour).Stroke(facet, colour, 0.4f);
        }

        return this;
    }

    /// <summary>Draws a picture centred on a point, as wide as asked and in its own proportions.</summary>
    public Easel Stamp(SKBitmap aPicture, float aX, float aY, float aWidth, SKColor? aTint = null)
    {
        var height = aWidth * aPicture.Height / aPicture.Width;
        return Stretch(aPicture, SKRect.Create(aX - aWidth / 2, aY - height / 2, aWidth, height), aTint);
    }

    public Easel Stretch(SKBitmap aPicture, SKRect aBox, SKColor? aTint = null)
    {
        using var image = SKImage.FromBitmap(aPicture);
        using var paint = new SKPaint { ColorFilter = aTint is { } tint ? SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate) : null };
        // Compares the texels to be covered with those the picture has: 30 texels stretched over
        // more than 36 keep hard pixel edges, while smaller enlargements and reductions are
        // smoothed.
        var enlarged = aBox.Width * Canvas.TotalMatrix.ScaleX > aPicture.Width * 1.2f;
        SKSamplingOptions sampling = enlarged ? new(SKFilterMode.Nearest) : new(SKFilterMode.Linear, SKMipmapMode.Linear);
        Canvas.DrawImage(image, aBox, sampling, paint);
        return this;
    }

    public Easel Inside(SKPath aShape, Action aDraw) => Scoped(() => Canvas.ClipPath(aShape, antialias: true), aDraw);

    /// <summary>Draws with the origin moved to a point, scaled and turned clockwise about it.</summary>
    public Easel At(float aX, float aY, float aScale, float aDegrees, Action aDraw) => Scoped(
        () =>
        {
            // The move comes first so that aX and aY are not themselves scaled and turned.
            Canvas.Translate(aX, aY);
            Canvas.Scale(aScale);
            Canvas.RotateDegrees(aDegrees);
        },
        aDraw);

    /// <summary>
    /// Save and Restore nest, so a callback may call Inside or At again. aDraw has run by the time
    /// this returns.
    /// </summary>
    private Easel Scoped(Action aSetUp, Action aDraw)
    {
        Canvas.Save();
        aSetUp();
        aDraw();
        Canvas.Restore();
        return this;
    }

    /// <summary>
    /// Takes over the paint and disposes it, so callers pass a new one per call; the path is left
    /// alone and can be drawn again.
    /// </summary>
    private Easel Draw(SKPath aShape, SKPaint aPaint)
    {
        using (aPaint)
        {
            aPaint.IsAntialias = true;
            Canvas.DrawPath(aShape, aPaint);
        }

        return this;
    }
}
