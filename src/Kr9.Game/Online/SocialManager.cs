using Kr9.Services.Games;

namespace Kr9.Game.Online;

/// <summary>Achievements and leaderboards for the rest of the game. Where there is no games service, nobody is ever signed in.</summary>
public sealed partial class SocialManager : Component
{
    public enum LeaderboardIndex { ARCADE_BEST_SCORE, CLASSIC_BEST_SCORE, TURBO_BEST_SCORE, BONUS_BEST_SCORE, MAX_LEADERBOARDS }

    private const double kComplete = 100;

    public static SocialManager s_instance = null!;

    private readonly string myOnLineName = "Player";

    private static GooglePlayServicesManager? Games => GooglePlayServicesManager.Instance();

    private static GooglePlayServicesManager? OnlineGames => ConfigManager.supportsOnline() ? Games : null;

    private static IGamesService? SignedInService => OnlineGames?.Service is { Player: not null } service ? service : null;

    public static SocialManager Instance() => s_instance;

    public static bool isLoggedIn() => SignedInService is not null;

    public void Login() => Games?.Authenticate().Forget();

    public void LoginGameServices()
    {
        if (!IsAuthenticatingToGameServices())
        {
            Login();
        }
    }

    public bool IsAuthenticatingToGameServices() => OnlineGames is { IsAuthenticating: true };

    public bool IsLoggedInToGameServices() => OnlineGames is { IsAuthenticated: true };

    public bool FailedToAuthenticate() => OnlineGames is { FailedToAuthenticate: true };

    public string getOnlineUsername() => ConfigManager.supportsOnline() ? myOnLineName : "Undefined";

    public void DisplayLeaderboards() => Games?.ShowLeaderboards();

    public void DisplayAchievements() => Games?.ShowAchievements();

    /// <summary>Dropped, not kept for later, while nobody is signed in.</summary>
    public async void ReportAchievementComplete(string aAchievementID)
    {
        if (SignedInService is { } service)
        {
            var isTaken = await service.ReportProgress(aAchievementID, kComplete);
            VyxDebug.Log(isTaken ? "Successfully reported achievement progress" : "Failed to report achievement progress");
        }
    }

    /// <inheritdoc cref="ReportAchievementComplete"/>
    public async void ReportLeaderboardScore(long aScore, LeaderboardIndex aIndex)
    {
        if (SignedInService is { } service)
        {
            var isTaken = await service.ReportScore(s_leaderboards[(int)aIndex], aScore);
            Log.Info(isTaken ? "Reported score successfully" : "Failed to report score");
        }
    }

    public async Task<bool> hasCompletedAchievement(string anAchievement) =>
        SignedInService is { } service && (await service.LoadAchievements()).Contains(anAchievement);

    protected override void OnCreated() => s_instance ??= this;
}
