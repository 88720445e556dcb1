namespace Kr9.Bake.Sheets;

/// <summary>The two soft white lights that every skin carries; the game tints and scales them.</summary>
internal static class Glows
{
    private const int kSide = SheetBuilder.kTexelsPerUnit;

    public static void AddTo(SheetBuilder aSheet)
    {
        aSheet.Add("glow_halo", Paint(radius => 0.8f * Fade(radius) * Fade(radius)), SkinSprites.Glow);
        aSheet.Add("glow_full", Paint(Fade), SkinSprites.Glow);
    }

    /// <summary>One at the centre, nothing at the rim, and level at both so that neither shows as an edge.</summary>
    private static float Fade(float aRadius) => 0.5f + 0.5f * MathF.Cos(MathF.PI * aRadius);

    private static SKBitmap Paint(Func<float, float> aOpacityAtRadius)
    {
        var texels = new SKColor[kSide * kSide];
        var centre = new Vector2((kSide - 1) / 2f);
        for (var i = 0; i < texels.Length; i++)
        {
            var radius = MathF.Min(1, Vector2.Distance(new Vector2(i % kSide, i / kSide), centre) / centre.X);
            texels[i] = SKColors.White.WithAlpha((byte)MathF.Round(255 * aOpacityAtRadius(radius)));
        }

        return new SKBitmap(kSide, kSide, SKColorType.Bgra8888, SKAlphaType.Unpremul) { Pixels = texels };
    }
}
