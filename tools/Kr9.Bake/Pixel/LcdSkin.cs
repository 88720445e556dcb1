namespace Kr9.Bake.Pixel;

/// <summary>The pixel drawings as a liquid-crystal display's cells: each piece one flat, rounded segment, hairlines between.</summary>
internal sealed class LcdSkin : PixelSkin
{
    /// <summary>Darker pixels are unlit.</summary>
    private const int kDimmestLit = 2;

    /// <summary>In pixels of the drawing: how far a pixel's pull reaches, which is what rounds the stairs off.</summary>
    private const float kSoftness = 0.52f;

    /// <summary>The share of the pull that a segment needs to light a texel. Below a half, thin limbs stay joined.</summary>
    private const float kLitShare = 0.4f;

    /// <summary>How far a segment's pull must lead its neighbour's; the gap lies where neither does.</summary>
    private const float kLead = 0.27f;

    public override string Name => "lcd";

    protected override SKColor TexelAt(Grid aDrawing, Vector2 aAt, int aScale)
    {
        var pulls = new Dictionary<(Ramp?, int), float>();
        var total = 0f;
        for (var y = (int)aAt.Y - 2; y <= (int)aAt.Y + 2; y++)
        {
            for (var x = (int)aAt.X - 2; x <= (int)aAt.X + 2; x++)
            {
                var pull = MathF.Exp(-Vector2.DistanceSquared(aAt, new Vector2(x + 0.5f, y + 0.5f)) / (2 * kSoftness * kSoftness));
                total += pull;
                if (aDrawing[x, y] is { Shade: >= kDimmestLit } ink && ink.Ramp != Ramp.Night)
                {
                    pulls[SegmentOf(ink)] = pulls.GetValueOrDefault(SegmentOf(ink)) + pull;
                }
            }
        }

        var shares = pulls.Values.Select(pull => pull / total).OrderDescending().ToArray();
        var (first, second) = (shares.ElementAtOrDefault(0), shares.ElementAtOrDefault(1));
        var margin = MathF.Min(first + second - kLitShare, second > 0.1f ? (first - second - kLead) / 2 : 1);
        var light = (byte)(255 * Math.Clamp(0.5f + 1.5f * margin * aScale, 0, 1));
        var isBacked = aDrawing[(int)aAt.X, (int)aAt.Y]?.Ramp == Ramp.Night;
        return isBacked ? new SKColor(light, light, light) : SKColors.White.WithAlpha(light);
    }

    private static (Ramp?, int) SegmentOf(Ink aInk) => (aInk.Piece == 0 ? aInk.Ramp : null, aInk.Piece);
}
