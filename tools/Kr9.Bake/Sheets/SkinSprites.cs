namespace Kr9.Bake.Sheets;

/// <summary>The sizes, in local world units, that every skin draws its cast at; play depends on them.</summary>
internal static class SkinSprites
{
    public static readonly string[] Creatures = ["moth", "beetle", "lantern", "mantis"];
    public static readonly string[] Colours = ["red", "green", "blue", "yellow"];
    public static readonly string[] Capsules = ["r", "d", "l", "w", "s"];

    public static readonly Vector2 Invader           = new(0.75f, 0.65f);
    public static readonly Vector2 Explosion         = new(1.5f, 1.5f);
    public static readonly Vector2 Ship              = new(0.85f, 0.7f);
    public static readonly Vector2 Thrust            = new(0.4f, 0.6f);
    public static readonly Vector2 Bubble            = new(1.4f, 1.4f);
    public static readonly Vector2 Bullet            = new(0.16f, 0.36f);
    public static readonly Vector2 SuperBullet       = new(0.28f, 0.6f);
    public static readonly Vector2 Blast             = new(1.5f, 1.5f);
    public static readonly Vector2 Shot              = new(0.2f, 0.36f);
    public static readonly Vector2 ShotBurst         = new(0.5f, 0.5f);
    public static readonly Vector2 Saucer            = new(1.1f, 0.5f);
    public static readonly Vector2 BigAsteroid       = new(1.8f, 1.8f);
    public static readonly Vector2 MediumAsteroid    = new(0.96f, 0.96f);
    public static readonly Vector2 SmallAsteroid     = new(0.54f, 0.54f);
    public static readonly Vector2 Capsule           = new(0.75f, 0.5f);
    public static readonly Vector2 Coin              = new(1f, 1f);
    public static readonly Vector2 Shield            = new(1.5f, 1f);
    public static readonly Vector2 Glow              = new(1f, 1f);
    public static readonly Vector2 Spark             = new(0.16f, 0.16f);

    /// <summary>The eraser's thresholds are counted in these texels.</summary>
    public static readonly SKSizeI ShieldTexels = new(150, 100);

    /// <summary>
    /// Clear texels round the shield's drawing: half the width and a quarter of the height of a shot's brush, so that
    /// the brush can lie wholly on the shield, centred on any drawn texel, and wear the drawing away to its last edge.
    /// </summary>
    public static readonly SKSizeI ShieldMargin = new(10, 8);

    /// <summary>The shield's texture with its margin, which is drawn at the same scale as the shield itself.</summary>
    public static Vector2 ShieldWithMargin => Shield * new Vector2(
        1 + 2f * ShieldMargin.Width / ShieldTexels.Width, 1 + 2f * ShieldMargin.Height / ShieldTexels.Height);

    /// <summary>The shield's drawing in the middle of its margin.</summary>
    public static SKBitmap WithShieldMargin(SKBitmap aDrawing)
    {
        using (aDrawing)
        {
            var framed = new SKBitmap(new SKImageInfo(
                aDrawing.Width + 2 * ShieldMargin.Width, aDrawing.Height + 2 * ShieldMargin.Height, aDrawing.ColorType, aDrawing.AlphaType));
            framed.Erase(SKColors.Transparent);
            var from = aDrawing.GetPixelSpan();
            var to = framed.GetPixelSpan();
            var texel = aDrawing.BytesPerPixel;
            for (var y = 0; y < aDrawing.Height; y++)
            {
                from.Slice(y * aDrawing.RowBytes, aDrawing.Width * texel)
                    .CopyTo(to[((y + ShieldMargin.Height) * framed.RowBytes + ShieldMargin.Width * texel)..]);
            }

            return framed;
        }
    }
}
