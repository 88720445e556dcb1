/*
 * Checks the local versions of adverts, the games service and reminders, which work without an
 * outside provider. World supplies the clock, and its Relaunch closes the services and opens them
 * again on the same folder, which shows what was really stored. The last test builds
 * DesktopNotifications itself around an AlarmClock, so that it can fire the timer by hand.
 */
using Kr9.Services.Ads;
using Kr9.Services.Games;
using Kr9.Services.Notifications;

namespace Kr9.Services.Tests;

public class StandInTests
{
    private const int kDay = 86_400;

    /// <summary>
    /// An interstitial can't yet be closed at 1.9 s. A rewarded advert can be closed at 9.9 s, but
    /// pays only from 10 s on, and then reports the reward before the closing.
    /// </summary>
    [Theory]
    [InlineData(AdFormat.Interstitial, 1.9f, "")]
    [InlineData(AdFormat.Interstitial, 60, "closed")]
    [InlineData(AdFormat.Rewarded, 9.9f, "closed")]
    [InlineData(AdFormat.Rewarded, 10, "rewarded closed")]
    public void AnAdvertClosesAfterAMomentAndRewardsOnlyAtItsEnd(AdFormat aFormat, float aWatched, string aEvents)
    {
        using var world = new World();
        var ads = (HouseAds)world.Services.Ads;
        var events = new List<string>();
        var ad = ads.CreateAd(aFormat, "unit");
        ad.Rewarded += _ => events.Add("rewarded");
        ad.Closed += () => events.Add("closed");
        ads.Start("key");
        ad.Load();
        // Loading finishes only when the world moves on, so Show has to come after this wait.
        world.Wait();

        ad.Show();
        var showing = ads.Showing!;
        showing.Advance(aWatched);
        showing.TryClose();
        // The second try must not raise Closed again; in the case of 1.9 s neither try succeeds.
        showing.TryClose();
        world.Wait();
        Assert.Equal(aEvents, string.Join(' ', events));
        Assert.False(ad.IsReady);
    }

    [Fact]
    public void TheGamesServiceKeepsWhatASignedInPlayerReportsEvenOnTheWayOut()
    {
        using var world = new World();
        var games = world.Services.Games;
        Assert.False(world.Await(games.ReportProgress("early", 100)));
        world.Await(games.SignIn());
        // The reports are not awaited, so the relaunch must store them on its way out.
        _ = games.ReportProgress("half", 50);
        _ = games.ReportProgress("whole", 100);
        Array.ForEach([30, 10, 60, 60, 20, 50, 40], score => games.ReportScore("board", score));

        var record = ((LocalGames)world.Relaunch().Games).Record;
        Assert.Equal(["whole"], record.Achievements.Keys);
        // Of the seven scores the second 60 is dropped as a duplicate and the 10 because only the
        // best five are kept, highest first.
        Assert.Equal([60, 50, 40, 30, 20], record.ScoresOf("board").Select(ranked => ranked.Score));
    }

    [Theory]
    [InlineData(kDay - 1, false, null)]
    [InlineData(kDay, false, "FreeCoins")]
    [InlineData(kDay, true, null)]
    public void AReminderThatFellDueWhileTheGameWasClosedLaunchesItOnce(int aSecondsAway, bool aIsCancelled, string? aPayload)
    {
        using var world = new World();
        world.Services.Notifications.Schedule(Reminder(world), "alerts");
        if (aIsCancelled)
        {
            world.Services.Notifications.CancelAll();
        }

        // The relaunch moves the clock on by the given seconds; a reminder counts as due at the
        // exact second, not only after it.
        Assert.Equal(aPayload, world.Relaunch(aSecondsAway).Notifications.TakeLaunchNotification()?.Notification.Payload);
        // Taking the reminder uses it up, so a later launch must not report it again.
        Assert.Null(world.Relaunch().Notifications.TakeLaunchNotification());
    }

    [Fact]
    public void AReminderThatFallsDueInTheBackgroundIsShownOnce()
    {
        using var world = new World();
        var clock = new AlarmClock { Now = world.GetUtcNow() };
        var shown = 0;
        using var notifications = new DesktopNotifications(world.PathOf("reminders"), world.Services.Writer, _ => shown++, clock, world.Delay);
        notifications.RegisterChannel(new("alerts", "", "", NotificationImportance.Default, IsPrivateOnLockScreen: true));
        notifications.Schedule(Reminder(world), "alerts");

        // The steps add up: one second before the reminder is due, the moment itself, and a day
        // later, when it must not be shown a second time.
        foreach (var (seconds, count) in new[] { (kDay - 1, 0), (1, 1), (kDay, 1) })
        {
            clock.Now = clock.Now.AddSeconds(seconds);
            clock.Tick!(null);
            Assert.Equal(count, shown);
        }
    }

    /// <summary>
    /// Due one day after the world's present time, from which the AlarmClock starts too.
    /// </summary>
    private static Notification Reminder(World aWorld) => new("Title", "Text", "", "", aWorld.GetUtcNow().AddSeconds(kDay), "FreeCoins");

    private sealed class AlarmClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; }

        public TimerCallback? Tick { get; private set; }

        public override DateTimeOffset GetUtcNow() => Now;

        public override ITimer CreateTimer(TimerCallback aCallback, object? aState, TimeSpan aDueTime, TimeSpan aPeriod)
        {
            // Keeps the callback for the test to call and returns a timer that never fires by
            // itself. Tick is null until a timer has been created.
            Tick = aCallback;
            return base.CreateTimer(aCallback, aState, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        }
    }
}
