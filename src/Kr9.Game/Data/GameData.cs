using static Kr9.Game.Data.GameData.LevelTypes;

namespace Kr9.Game.Data;

/// <summary>The game's fixed tables: level sequences, upgrade names, prices, backgrounds and fonts.</summary>
public sealed partial class GameData : Component
{
    public static GameData s_instance = null!;

#pragma warning disable format
    public static readonly IReadOnlyList<LevelData> myArcadeLevelData = Levels(
        INVADERS, ASTEROIDS, INVADERS, SAUCER_ATTACK, INVADERS,
        INVADERS, ASTEROIDS, INVADERS, SAUCER_ATTACK, INVADERS,
        INVADERS, ASTEROIDS, INVADERS, INVADERS,      SAUCER_ATTACK);

    public static readonly IReadOnlyList<LevelData> myBonusLevelData = Levels(ASTEROIDS, SAUCER_ATTACK);

    // Text keys, by upgrade level.
    public static readonly string[] PickupNamesR =
        ["TEXT_PICKUP_RAPID", "TEXT_2_WAY_FIRE", "TEXT_3_WAY_FIRE", "TEXT_RAPID_WAVE", "TEXT_RAPID_SPRAY", "TEXT_RADIP_BOMB"];
    public static readonly string[] PickupNamesD =
        ["TEXT_PICKUP_DOUBLE", "TEXT_TRIPPLE_FIRE", "TEXT_TRIPPLE_WIDE", "TEXT_QUAD_FIRE", "TEXT_QUINTUPLE_FIRE", "TEXT_DOUBLE_SIDE"];
    public static readonly string[] PickupNamesL =
        ["TEXT_PICKUP_SUPER", "TEXT_SUPER_LASER_MK2", "TEXT_SUPER_TURBO", "TEXT_SUPER_SIDEWINDER", "TEXT_SUPER_ARC", "TEXT_SUPER_SPLITTER"];
    public static readonly string[] PickupNamesS =
        ["TEXT_PICKUP_SHIELD", "TEXT_SHIELD_2", "TEXT_SHIELD_REBOUND"];
    public static readonly string[] PickupNamesW =
        ["TEXT_PICKUP_WARP", "TEXT_PICKUP_WARP_RAISE", "TEXT_PICKUP_WARP_DISRUPTOR"];
#pragma warning restore format

    public enum LevelTypes
    {
        INVADERS,
        SAUCER_ATTACK,
        ASTEROIDS,
    }

    public required Font font8Bit { get; init; }

    public required Font fontSquare { get; init; }

    public required Font doodle { get; init; }

    /// <summary>The Asian typefaces by language: one character is drawn differently in Japan and in China.</summary>
    public required IReadOnlyDictionary<LocalizedTextManager.Language, Font> AsianFonts { get; init; }

    /// <summary>The typeface of the current Asian language, backed by the others.</summary>
    public Font AsianFont =>
        AsianFonts.GetValueOrDefault(LocalizedTextManager.s_instance.myLanguageIndex) ?? AsianFonts[LocalizedTextManager.Language.JAPANESE];

    public static GameData Instance() => s_instance;

    protected override void OnCreated() => s_instance = this;

    private static LevelData[] Levels(params LevelTypes[] aTypes) => [.. aTypes.Select(type => new LevelData(type))];

    /// <summary>One entry of a game mode's level sequence.</summary>
    public readonly record struct LevelData(LevelTypes myLevelType);
}
