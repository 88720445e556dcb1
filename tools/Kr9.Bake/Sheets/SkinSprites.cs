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
}
