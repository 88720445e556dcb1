using System.Text.Json.Serialization;

namespace Kr9.Game.Core;

/// <summary>What a build of the game has and does. The defaults hold where an edition sets nothing.</summary>
public record Config
{
    /// <summary>An interval so long that no coin ever falls.</summary>
    private const float kNever = 1e8f;

    public ConfigManager.AndroidStore configAndroidStore { get; init; } = ConfigManager.AndroidStore.UNBRANDED;

    public ConfigManager.ProductBuild configBuildProduct { get; init; } = ConfigManager.ProductBuild.PREMIUM;

    /// <summary>The level bonus, the continue screen, the time reward and the unlock tiles.</summary>
    public bool configUsesCoinSystem { get; init; } = true;

    /// <summary>The reminder, and the free coins for coming back after a day.</summary>
    public bool configUsesNotifications { get; init; }

    public bool configUsesAds { get; init; }

    public bool configUsesMoreGamesButton { get; init; }

    public bool configSupportsControllers { get; init; }

    public bool configSupportsTouchScreen { get; init; } = true;

    /// <summary>A TV edition has store products of its own.</summary>
    public bool configIsTV { get; init; }

    /// <summary>Achievements and leaderboards.</summary>
    public bool configSupportsOnline { get; init; } = true;

    public AppManager.FEPerformanceRating configScaleSetting { get; init; } = AppManager.FEPerformanceRating.AUTO;

    // Seconds between two falling coins, by level type.
#pragma warning disable format
    public float configFreeCoinInvaderMinTime   { get; init; } = kNever;
    public float configFreeCoinInvaderMaxTime   { get; init; } = kNever;
    public float configFreeCoinAsteroidsMinTime { get; init; } = 3;
    public float configFreeCoinAsteroidMaxTime  { get; init; } = 7;
    public float configFreeCoinSaucersMinTime   { get; init; } = 3;
    public float configFreeCoinSaucersMaxTime   { get; init; } = 7;
#pragma warning restore format

    [JsonPropertyName(nameof(ReturnToGameFreeCoins))]
    public int ReturnToGameFreeCoins { get; init; } = 250;
}
