namespace Kr9.Bake.Vector;

/// <summary>One frame of one sprite while it is drawn. The origin is its centre and y points down.</summary>
internal sealed class Cell(SKCanvas aCanvas, Vector2 aSize, int aFrame, int aFrames)
{
    public SKRect Bounds { get; } = new(-aSize.X / 2, -aSize.Y / 2, aSize.X / 2, aSize.Y / 2);

    public int Frame => aFrame;

    /// <summary>Rolls differently in each frame of a clip, and the same in every bake.</summary>
    public Random Dice { get; } = new(aFrame);

    /// <summary>How far round a loop this frame is, from 0 to just under 1.</summary>
    public float Phase => (float)aFrame / aFrames;

    /// <summary>How far through a clip that plays once this frame is; never quite 0 or 1, where there would be nothing to see.</summary>
    public float Age => (aFrame + 0.6f) / (aFrames + 0.2f);

    /// <summary>Like <see cref="Age"/>, but quick at first and slowing, as debris flies.</summary>
    public float Spread => 1 - MathF.Pow(1 - Age, 2.4f);

    /// <summary>Rises from 0 to 1 and falls again over a loop.</summary>
    public float Beat => (1 - MathF.Cos(Phase * MathF.Tau)) / 2;

    /// <summary>Swings between -1 and 1 over a loop, late by a share of it.</summary>
    public float Sway(float aLag = 0) => MathF.Sin((Phase - aLag) * MathF.Tau);

    /// <summary>1 until the clip reaches an age, then falling to 0 at its end.</summary>
    public float FadeAfter(float aAge) => Math.Clamp((1 - Age) / (1 - aAge), 0, 1);

    public void Fill(SKPath aShape, SKColor aColour, float aBlur = 0) => Draw(aShape, new SKPaint { Color = aColour }, aBlur);

    public void Fill(SKPath aShape, SKShader aShader) => Draw(aShape, new SKPaint { Shader = aShader }, 0);

    public void Stroke(SKPath aLine, SKColor aColour, float aWidth, float aBlur = 0) =>
        Draw(aLine, Shapes.RoundNib(aWidth, aColour), aBlur);

    public void Inside(SKPath aShape, Action aDraw) => Clipped(aShape, SKClipOperation.Intersect, aDraw);

    public void Outside(SKPath aShape, Action aDraw) => Clipped(aShape, SKClipOperation.Difference, aDraw);

    public void Placed(float aX, float aY, float aScale, Action aDraw)
    {
        aCanvas.Save();
        aCanvas.Translate(aX, aY);
        aCanvas.Scale(aScale);
        aDraw();
        aCanvas.Restore();
    }

    /// <summary>Draws several things and fades them as one.</summary>
    public void Faded(float aOpacity, Action aDraw)
    {
        using var paint = new SKPaint { Color = SKColors.White.Opacity(aOpacity) };
        aCanvas.SaveLayer(paint);
        aDraw();
        aCanvas.Restore();
    }

    /// <summary>Thins what is drawn so far to nothing at the cell's edges, where a glow would else be cut off square.</summary>
    public void Feather(float aWidth)
    {
        SKColor[] ramp = [SKColors.Transparent, SKColors.White, SKColors.White, SKColors.Transparent];
        foreach (var reach in new SKPoint[] { new(Bounds.Right, 0), new(0, Bounds.Bottom) })
        {
            var share = aWidth / (2 * reach.Length);
            float[] stops = [0, share, 1 - share, 1];
            using var shader = SKShader.CreateLinearGradient(SKPoint.Empty - reach, reach, ramp, stops, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.DstIn };
            aCanvas.DrawPaint(paint);
        }
    }

    private void Clipped(SKPath aShape, SKClipOperation aOperation, Action aDraw)
    {
        aCanvas.Save();
        aCanvas.ClipPath(aShape, aOperation, antialias: true);
        aDraw();
        aCanvas.Restore();
    }

    private void Draw(SKPath aPath, SKPaint aPaint, float aBlur)
    {
        using (aPaint)
        {
            aPaint.IsAntialias = true;
            aPaint.MaskFilter = aBlur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, aBlur) : null;
            aCanvas.DrawPath(aPath, aPaint);
        }
    }
}
