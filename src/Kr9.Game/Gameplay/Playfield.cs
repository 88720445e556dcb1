namespace Kr9.Game.Gameplay;

/// <summary>What everything that moves in the game scene wants to know about it.</summary>
public static class Playfield
{
    /// <summary>The view spans from minus this to plus this, in world units.</summary>
    public static float HalfWidth => Globals.s_instance.myScreenWorldSize.X;

    public static float HalfHeight => Globals.s_instance.myScreenWorldSize.Y;

    /// <summary>World units per unit of the 1024×768 screen that speeds are tuned on.</summary>
    public static Vector2 DesignUnit => Globals.myOstrelGameSpeedMultiplier;

    /// <summary>The parent of everything that is spawned.</summary>
    public static SceneObject Root => GameScale.s_instance.Object;

    public static Player Ship => Globals.s_instance.myPlayer!;

    public static GameGraphicsData Graphics => GameGraphicsData.s_instance;

    public static GameData.GAME_MODE Mode => Globals.s_instance.myGameMode;

    /// <summary>The two modes of endless waves, in which nothing drops a capsule.</summary>
    public static bool IsClassicOrTurbo => Mode is GameData.GAME_MODE.CLASSIC or GameData.GAME_MODE.TURBO;

    public static GameData.LevelTypes LevelType => GameManager.s_instance.getCurrentLevelType();

    public static bool IsInvaderLevel => LevelType == GameData.LevelTypes.INVADERS;

    public static bool IsPaused => GameManager.s_instance.isGamePaused();

    public static bool IsGameOver => GameManager.s_instance.isGameOver();

    /// <summary>The share of their speed that invaders and saucers have at this moment.</summary>
    public static float Warp => Ship.isWarpActivated() ? Globals.s_instance.myWarpMultiplier : 1;
}

/// <summary>The tags by which a collider tells those it touches what it is.</summary>
public static class Tags
{
    public const string kInvader = "Invader";
    public const string kSaucer = "Saucer";
    public const string kAsteroid = "Asteroid";
    public const string kFreeCoin = "FreeCoin";
    public const string kShield = "ShieldFull";
    public const string kEnemyBullet = "EnemyBullet";
    public const string kPlayer = "Player";
}

/// <summary>Invaders never meet each other; whatever is on the player's bullets' layer meets them all.</summary>
public static class Layers
{
    public const string kInvader = "Invader";
    public const string kPlayerBullet = "PlayerBullet";
}

/// <summary>Sorting orders, back to front.</summary>
public static class Depth
{
    public const int kBackground = -20;
    public const int kFog = -10;
    public const int kShields = 5;
    public const int kGlows = 10;
    public const int kCast = 20;
    public const int kPrizes = 30;
    public const int kShip = 35;
    public const int kExplosions = 45;
}
