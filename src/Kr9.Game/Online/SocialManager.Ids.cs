using Kr9.Services.Games;
using static Kr9.Game.Data.SaveData.AchievementFlags;

namespace Kr9.Game.Online;

// The ids under which the edition's games service knows the achievements and the leaderboards.
public sealed partial class SocialManager
{
#pragma warning disable format
    public static string kAchievementFirstBlood         => Ids.Achievements.FirstBlood;
    public static string kAchievementBeginnersLuck      => Ids.Achievements.BeginnersLuck;
    public static string kAchievementLifeIsLife         => Ids.Achievements.LifeIsLife;
    public static string kAchievementMeteroriteSurvivor => Ids.Achievements.MeteoriteSurvivor;
    public static string kAchievementLiveToTell         => Ids.Achievements.LiveToTell;
    public static string kAchievementMothership         => Ids.Achievements.Mothership;
    public static string kAchievementSharpShooter       => Ids.Achievements.SharpShooter;
    public static string kAchievementSaucerKing         => Ids.Achievements.SaucerKing;
    public static string kAchievementMeteorRevenge      => Ids.Achievements.MeteorRevenge;
    public static string kAchievementHighScorer         => Ids.Achievements.HighScorer;
    public static string kAchievementRecordBreaker      => Ids.Achievements.RecordBreaker;
#pragma warning restore format

    /// <summary>The leaderboards' ids, by <see cref="LeaderboardIndex"/>.</summary>
    public static string[] s_leaderboards =>
        [Ids.Leaderboards.Arcade, Ids.Leaderboards.Classic, Ids.Leaderboards.Turbo, Ids.Leaderboards.Bonus];

    private static GamesSettings Ids => ConfigManager.s_instance.myConfig.Services.Games;

    /// <summary>Null for anything but exactly one achievement.</summary>
    public static string? IdOf(SaveData.AchievementFlags aAchievement) => aAchievement switch
    {
#pragma warning disable format
        FIRST_BLOOD         => kAchievementFirstBlood,
        BEGINNERS_LUCK      => kAchievementBeginnersLuck,
        LIFE_IS_LIFE        => kAchievementLifeIsLife,
        METERORITE_SURVIVOR => kAchievementMeteroriteSurvivor,
        LIVE_TO_TELL        => kAchievementLiveToTell,
        MOTHERSHIP          => kAchievementMothership,
        SHARP_SHOOTER       => kAchievementSharpShooter,
        SAUCER_KING         => kAchievementSaucerKing,
        METEROR_REVENGE     => kAchievementMeteorRevenge,
        RECORD_BREAKER      => kAchievementRecordBreaker,
        HIGH_SCORER         => kAchievementHighScorer,
        _                   => null,
#pragma warning restore format
    };
}
