namespace Kr9.Services.Games;

/// <summary>How a sign-in ended.</summary>
public enum SignInStatus
{
    Success,
    InternalError,
    Canceled,
}

/// <summary>Who is signed in.</summary>
public sealed record GamesPlayer(string Id, string Name);

/// <summary>Keeps a player's achievements and best scores, and has screens of its own to show them.</summary>
public interface IGamesService
{
    /// <summary>Whether the service writes what it does to the log.</summary>
    bool IsDebugLogOn { get; set; }

    /// <summary>Null while nobody is signed in.</summary>
    GamesPlayer? Player { get; }

    Task<SignInStatus> SignIn();

    /// <summary>At 100 percent the achievement is earned. False when the report was not taken.</summary>
    Task<bool> ReportProgress(string aAchievementId, double aPercent);

    /// <summary>False when the report was not taken.</summary>
    Task<bool> ReportScore(string aLeaderboardId, long aScore);

    /// <summary>The ids of the achievements earned; none while nobody is signed in.</summary>
    Task<IReadOnlyList<string>> LoadAchievements();

    void ShowAchievements();

    void ShowLeaderboards();
}
