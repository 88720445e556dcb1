namespace Kr9.Services.Games;

/// <summary>A score on a leaderboard, and the day on which it was made.</summary>
public sealed record RankedScore(long Score, DateOnly Day);

/// <summary>What the local player has earned, by id: the day of each achievement, and each leaderboard with its best score first.</summary>
public sealed record GamesRecord(Dictionary<string, DateOnly> Achievements, Dictionary<string, List<RankedScore>> Leaderboards)
{
    public const int kScoresPerLeaderboard = 5;

    public IReadOnlyList<RankedScore> ScoresOf(string aLeaderboardId) => Leaderboards.GetValueOrDefault(aLeaderboardId, []);

    internal bool IsSound() => Leaderboards.Values.All(scores => scores is not null && scores.All(score => score is not null));

    /// <summary>Of two equal scores the earlier stands.</summary>
    internal void Rank(string aLeaderboardId, RankedScore aScore) => Leaderboards[aLeaderboardId] =
    [
        .. ScoresOf(aLeaderboardId).Append(aScore)
            .DistinctBy(ranked => ranked.Score)
            .OrderByDescending(ranked => ranked.Score)
            .Take(kScoresPerLeaderboard),
    ];
}
