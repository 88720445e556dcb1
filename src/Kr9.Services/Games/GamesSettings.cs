namespace Kr9.Services.Games;

/// <summary>The ids under which an edition's games service knows the achievements and the leaderboards.</summary>
public sealed record GamesSettings
{
    public AchievementIds Achievements { get; init; } = new();

    public LeaderboardIds Leaderboards { get; init; } = new();
}

/// <summary>The ids of the eleven achievements.</summary>
public sealed record AchievementIds(
    string FirstBlood = "kr9_ach_firstblood",
    string BeginnersLuck = "kr9_ach_beginnluck",
    string LifeIsLife = "kr9_ach_lifeislife",
    string MeteoriteSurvivor = "kr9_ach_meteorsurv",
    string LiveToTell = "kr9_ach_livetotell",
    string Mothership = "kr9_ach_mothership",
    string SharpShooter = "kr9_ach_sharpshoot",
    string SaucerKing = "kr9_ach_saucerking",
    string MeteorRevenge = "kr9_ach_meteorreve",
    string HighScorer = "kr9_ach_highscorer",
    string RecordBreaker = "kr9_ach_recordbrkr");

/// <summary>The ids of the four game modes' leaderboards.</summary>
public sealed record LeaderboardIds(
    string Arcade = "kr9_scores_arcade0",
    string Classic = "kr9_scores_classic",
    string Turbo = "kr9_scores_turbo00",
    string Bonus = "kr9_scores_bonus00");
