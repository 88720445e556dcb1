using Kr9.Services.Storage;
using OstrelEngine;

namespace Kr9.Services.Games;

/// <summary>The ways in which the local games service can be made to misbehave.</summary>
[Flags]
public enum GamesFaults
{
    None = 0,
    SignIn = 1,
    CancelSignIn = 2,
    Report = 4,
}

/// <summary>A games service with one player, whose achievements and scores are kept in the data folder.</summary>
public sealed class LocalGames : StandIn<GamesFaults>, IGamesService
{
    public const string kFileName = "games.json";

    private const double kComplete = 100;

    private readonly SafeFile<GamesRecord> myFile;
    private readonly DiskWriter myWriter;
    private readonly Func<ISystemScreens?> myScreens;
    private readonly TimeProvider myClock;

    public LocalGames(string aPath, DiskWriter aWriter, Func<ISystemScreens?> aScreens, TimeProvider aClock, Delay aDelay)
        : base(aDelay)
    {
        myFile = new(aPath, record => record.IsSound());
        myWriter = aWriter;
        myScreens = aScreens;
        myClock = aClock;
        Record = myFile.Load() ?? new([], []);
    }

    public GamesRecord Record { get; }

    public bool IsDebugLogOn { get; set; }

    public GamesPlayer? Player { get; private set; }

    private DateOnly Today => DateOnly.FromDateTime(myClock.GetLocalNow().DateTime);

    public async Task<SignInStatus> SignIn()
    {
        await RoundTrip();
        var status = Faults.HasFlag(GamesFaults.SignIn) ? SignInStatus.InternalError
            : Faults.HasFlag(GamesFaults.CancelSignIn) ? SignInStatus.Canceled
            : SignInStatus.Success;
        Player = status == SignInStatus.Success ? new GamesPlayer("local", "Player") : null;
        return status;
    }

    public Task<bool> ReportProgress(string aAchievementId, double aPercent) => Report($"{aAchievementId} at {aPercent:0}%", () =>
    {
        if (aPercent >= kComplete)
        {
            Record.Achievements.TryAdd(aAchievementId, Today);
        }
    });

    public Task<bool> ReportScore(string aLeaderboardId, long aScore) =>
        Report($"{aScore} on {aLeaderboardId}", () => Record.Rank(aLeaderboardId, new RankedScore(aScore, Today)));

    public async Task<IReadOnlyList<string>> LoadAchievements()
    {
        await RoundTrip();
        return Player is null ? [] : [.. Record.Achievements.Keys];
    }

    public void ShowAchievements() => myScreens()?.ShowAchievements(Record);

    public void ShowLeaderboards() => myScreens()?.ShowLeaderboards(Record);

    // The change is made and sent to the disk at once, and only the answer is late: a report on the way out of the game
    // must not be lost. The answer waits for the disk too, since a report that is not on it is not recorded.
    private async Task<bool> Report(string aWhat, Action aChange)
    {
        var written = Task.FromResult(false);
        if (Player is not null && !Faults.HasFlag(GamesFaults.Report))
        {
            aChange();
            written = myFile.SaveLater(Record, myWriter);
        }

        await RoundTrip();
        var isTaken = await written;
        if (IsDebugLogOn)
        {
            Log.Info($"Games service: {aWhat} {(isTaken ? "recorded" : "refused")}.");
        }

        return isTaken;
    }
}
