namespace Kr9.Bake.Pixel;

/// <summary>The pixel drawings as a liquid-crystal display's cells: each piece one flat, rounded segment, hairlines between.</summary>
internal sealed class LcdSkin : PixelSkin
{
    /// <summary>Darker pixels are unlit.</summary>
    private const int kDimmestLit = 2;

    /// <summary>In pixels of the drawing: how far a pixel's pull reaches, which is what rounds the stairs off.</summary>
    private const float kSoftness = 0.52f;

    /// <summary>The share of the pull that a segment needs to light a texel. Below a half, thin limbs stay joined.</summary>
    private const float kLitShare = 0.45f;

    /// <summary>How far a segment's pull must lead its neighbour's; the gap lies where neither does.</summary>
    private const float kLead = 0.36f;

    public override string Name => "lcd";

    protected override IEnumerable<Grid> Explosion(int aSide, Ink[] aHeat, Ramp aDebris, int aSeed) => Starbursts.Explosion();

    protected override IEnumerable<Grid> Blast() => Starbursts.Blast();

    protected override IEnumerable<Grid> Bubble() => Starbursts.Bubble();

    protected override Grid Portrait(string aCreature, string aColour) => Creatures.Draw(aCreature, aColour)[0];

    /// <summary>Eight-sided, since a pixel circle comes out lumpy. Pressed, a second rim lights.</summary>
    protected override Grid Key(int aSide, Ramp aRim, bool aIsDown)
    {
        var key = Widgets.Plate(aSide, aSide, aSide / 4, aRim, Ramp.Night[1]);
        return aIsDown ? key.With(Widgets.Plate(aSide - 6, aSide - 6, aSide / 4 - 2, aRim, Ramp.Night[1])) : key;
    }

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
                if (SegmentAt(aDrawing, x, y) is { } segment)
                {
                    pulls[segment] = pulls.GetValueOrDefault(segment) + pull;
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

    private static (Ramp?, int)? SegmentAt(Grid aDrawing, int aX, int aY)
    {
        var ink = aDrawing[aX, aY];
        if (ink == Ink.White)
        {
            // A glint is part of whatever it shines on.
            Ink?[] around = [aDrawing[aX, aY + 1], aDrawing[aX - 1, aY], aDrawing[aX + 1, aY]];
            ink = around.FirstOrDefault(other => other != Ink.White && other?.Shade >= kDimmestLit) ?? ink;
        }

        return ink switch
        {
            null or { Shade: 0 } or { Piece: Ink.kUnlit } => null,
            { Piece: not 0 and var piece } => (null, piece),
            { Shade: >= kDimmestLit, Ramp: var ramp } when ramp != Ramp.Night => (ramp, 0),
            _ => null,
        };
    }
}
