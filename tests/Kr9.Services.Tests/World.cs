using Kr9.Services.Ads;
using Kr9.Services.Games;
using Kr9.Services.Store;
using OstrelEngine;

// The log's sink is one per process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Kr9.Services.Tests;

/// <summary>What surrounds the services in a test: a data folder, a clock that the test steps, the log, and the player's screens.</summary>
internal sealed class World : TimeProvider, ISystemScreens, IDisposable
{
    private readonly TemporaryFolder myFolder = new();
    private readonly List<(DateTimeOffset Due, TaskCompletionSource Done)> myWaits = [];
    private readonly ServiceSettings mySettings;
    private DateTimeOffset myNow = new(2031, 3, 14, 12, 0, 0, TimeSpan.Zero);

    public World(ServiceSettings? aSettings = null)
    {
        // Without a context an await resumes inside Wait, on the test's own thread.
        SynchronizationContext.SetSynchronizationContext(null);
        Log.Sink = (level, line) => Lines.Add($"{level}: {line}");
        mySettings = aSettings ?? new();
        Services = Open();
    }

    public GameServices Services { get; private set; }

    public List<string> Lines { get; } = [];

    /// <summary>The open purchase sheet's buttons.</summary>
    public Action<bool>? Sheet { get; private set; }

    public string PathOf(string aName) => myFolder.PathOf(aName);

    public override DateTimeOffset GetUtcNow() => myNow;

    public Task Delay(float aSeconds, CancellationToken aCancel = default)
    {
        var done = new TaskCompletionSource();
        aCancel.Register(() => done.TrySetCanceled(aCancel));
        myWaits.Add((myNow.AddSeconds(aSeconds), done));
        return done.Task;
    }

    public void Wait(double aSeconds = 1)
    {
        Services.Writer.Settle();
        var end = myNow.AddSeconds(aSeconds);
        while (myWaits.OrderBy(wait => wait.Due).FirstOrDefault(wait => wait.Due <= end) is { Done: not null } next)
        {
            myWaits.Remove(next);
            myNow = next.Due;
            next.Done.TrySetResult();

            // What the answer asked to write is on the disk, and its own answer given, before the next one comes.
            Services.Writer.Settle();
        }

        myNow = end;
    }

    public T Await<T>(Task<T> aTask)
    {
        Wait();
        Assert.True(aTask.IsCompleted);
        return aTask.GetAwaiter().GetResult();
    }

    /// <summary>Stops the game dead, answers under way and all, and starts it again on the same folder.</summary>
    public GameServices Relaunch(double aSecondsLater = 0)
    {
        Services.Writer.Settle();
        myWaits.Clear();
        Services.Abandon();
        myNow = myNow.AddSeconds(aSecondsLater);
        return Services = Open();
    }

    public void Dispose()
    {
        Services.Dispose();
        myFolder.Dispose();
    }

    void ISystemScreens.ShowPurchaseSheet(Product aProduct, Action<bool> aAnswer) => Sheet = isBought =>
    {
        Sheet = null;
        aAnswer(isBought);
    };

    void ISystemScreens.ShowAdvert(AdShowing aShowing) { }

    void ISystemScreens.ShowAdTestSuite(HouseAds aAds) { }

    void ISystemScreens.ShowAchievements(GamesRecord aRecord) { }

    void ISystemScreens.ShowLeaderboards(GamesRecord aRecord) { }

    private GameServices Open()
    {
        var services = GameServices.Open(myFolder.FullPath, mySettings, this, Delay);
        services.Screens = this;
        return services;
    }
}
