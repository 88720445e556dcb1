/*
 * Checks when adverts may show, how soon they may repeat, what their callbacks hear and how failed
 * loads are retried. Most tests launch a Rig with stored preferences and a remote switch, open the
 * front end, then move the game on by time and key presses while AdManager is asked for adverts.
 * Failures are injected through the Faults of the rig's HouseAds; the last test puts its own
 * network on a bare stage instead.
 */
using Kr9.Game.Commerce;
using Kr9.Game.Online;
using Kr9.Lab;
using Kr9.Services.Ads;
using OstrelEngine;
using static Kr9.Game.Commerce.AdManager.AdType;

namespace Kr9.Game.Tests.Commerce;

public sealed class AdvertTests
{
    /// <summary>
    /// Bits of the stored myAppFlags, handed to Launch as aFlags.
    /// </summary>
    private const int kRated = 2;
    private const int kRemovedAds = 8;

#pragma warning disable format
    /// <summary>
    /// An interstitial needs five cleared levels or one complete run, and either the remote switch
    /// or the removed-adverts flag stops it. A rewarded video shows despite both, and VIDEO is
    /// refused even where an interstitial would show.
    /// </summary>
    [Theory]
    //          type            levels runs flags        enabled shows
    [InlineData(INTERSTITIAL,   5,     0,   0,           true,   true)]
    [InlineData(INTERSTITIAL,   4,     0,   0,           true,   false)]
    [InlineData(INTERSTITIAL,   0,     1,   0,           true,   true)]
    [InlineData(INTERSTITIAL,   5,     1,   0,           false,  false)]
    [InlineData(INTERSTITIAL,   5,     1,   kRemovedAds, true,   false)]
    [InlineData(REWARDED_VIDEO, 0,     0,   kRemovedAds, false,  true)]
    [InlineData(VIDEO,          5,     1,   0,           true,   false)]
#pragma warning restore format
    public void TheRulesDecideWhoSeesAnAdvert(AdManager.AdType aType, int aLevels, int aRuns, int aFlags, bool aAreEnabled, bool aShows)
    {
        using var game = Launch(aLevels, aRuns, aFlags, aAreEnabled).OpenFrontEnd();
        game.Do(() => Assert.Equal(aShows, AdManager.ShowAdvert(aType))).Step();
        Assert.Equal((aShows, aShows), (game.IsActive("Advert"), AdManager.IsAdvertShowing()));
    }

    [Fact]
    public void ADeveloperStillSeesAdvertsAfterRemovingThemAndCanPreviewOne()
    {
        using var game = Launch(aFlags: kRemovedAds).OpenFrontEnd();
        // The first session has to run so that this account file exists to be edited; the relaunch
        // then picks up the developer mark.
        var account = Path.Combine(game.DataFolder, "backend.json");
        File.WriteAllText(account, File.ReadAllText(account).Replace("\"is_dev\": false", "\"is_dev\": true"));
        game.Relaunch().OpenFrontEnd();
        Assert.True(SupabaseManager.Instance!.IsDev);

        game.Do(AdManager.LaunchTestSuite).Step(2);
        Assert.Equal(2, game.Texts.Count(text => text == "READY"));
        // The first Escape closes only the preview, leaving the suite on top; the second closes
        // the suite, so that the interstitial can show.
        game.Press(Key.Down, Key.Enter).Wait(seconds: 3).Press(Key.Escape);
        Assert.Equal("AdTestSuite", SystemLayer.Top?.Name);
        game.Press(Key.Escape).Do(() => Assert.True(AdManager.ShowAdvert(INTERSTITIAL)));
    }

    /// <summary>
    /// A player flagged as having rated waits 70 seconds between timed adverts instead of 85.
    /// </summary>
    [Theory]
    [InlineData(0, 85)]
    [InlineData(kRated, 70)]
    public void TheRepeatTimeRunsFromTheClose(int aFlags, int aSeconds)
    {
        using var game = Launch(aFlags: aFlags).OpenFrontEnd();
        game.Do(() => Assert.True(AdManager.ShowTimedAdvert(INTERSTITIAL)));
        // A key press after one second must not dismiss the advert.
        game.Wait(seconds: 1).Press(Key.Space);
        Assert.True(game.IsActive("Advert"));

        // The two tries bracket the limit: for 85 s, refused at 84.8 and allowed at 85.2 after the
        // close. Counted from the opening, some six seconds earlier, the first try would already
        // have been allowed.
        game.Wait(seconds: 5).Click("Advert/Close").Wait(aSeconds - 0.2);
        game.Do(() => Assert.False(AdManager.ShowTimedAdvert(INTERSTITIAL)));
        game.Wait(seconds: 0.4).Do(() => Assert.True(AdManager.ShowTimedAdvert(INTERSTITIAL)));
    }

    /// <summary>
    /// Nine seconds is too short for the reward, 10.1 is enough, and an advert that fails to
    /// display calls neither callback.
    /// </summary>
    [Theory]
    [InlineData(9, AdFaults.None, "closed")]
    [InlineData(10.1, AdFaults.None, "rewarded closed")]
    [InlineData(10.1, AdFaults.Display, "")]
    public void ARewardIsForWatchingToTheEndAndTheNextAdvertLoads(double aWatched, AdFaults aFault, string aHeard)
    {
        using var game = Launch().OpenFrontEnd();
        var heard = new List<string>();
        Network(game).Faults = aFault;
        game.Do(() => AdManager.ShowAdvert(REWARDED_VIDEO, () => heard.Add("closed"), _ => heard.Add("rewarded")));
        game.Do(() => Assert.False(AdManager.ShowAdvert(REWARDED_VIDEO))).Wait(aWatched);
        // Even an earned reward is not reported until the advert is closed.
        Assert.Empty(heard);

        // After a display fault no advert is open, so there is nothing to close.
        if (SystemLayer.IsOpen)
        {
            game.Press(Key.PadA);
        }

        game.Settle();
        Assert.Equal(aHeard, string.Join(' ', heard));
        Assert.Equal((false, true), (AdManager.IsAdvertShowing(), AdManager.IsAdAvailable(REWARDED_VIDEO)));
    }

    [Fact]
    public void FailedLoadsAreRetriedEverMoreSlowlyEvenAfterASuccess()
    {
        using var game = Launch();
        var network = Network(game);
        // Set before the front end opens, so that the very first load fails.
        network.Faults = AdFaults.Load;
        game.OpenFrontEnd().FrameTime = 0.1f;
        // The second wait is the one of 8 s. The fault is lifted as it begins, so the advert is
        // still missing after 7.5 s and arrives within the next second.
        game.Until(() => Waits().Count == 2);
        network.Faults = AdFaults.None;
        game.Wait(seconds: 7.5);
        Assert.False(AdManager.IsAdAvailable(REWARDED_VIDEO));
        game.Until(() => AdManager.IsAdAvailable(REWARDED_VIDEO), limit: 1);

        network.Faults = AdFaults.Load | AdFaults.Display;
        // The failed display calls for a new load, which fails too. The waits go on from 16 s
        // instead of starting over at 4 s, and 16 + 32 + 64 + 128 = 240, so 245 s is just enough
        // to log the second 128.
        game.Do(() => AdManager.ShowAdvert(REWARDED_VIDEO)).Wait(seconds: 245);
        Assert.Equal(["4s...", "8s...", "16s...", "32s...", "64s...", "128s...", "128s..."], Waits());

        // A 128 s wait is still pending here, and destroying its owner has to cancel it.
        game.Do(AdManager.s_instance!.Object.Destroy).Step(2);
        Assert.Contains(game.Logged, line => line.Text.EndsWith("[Rewarded] Retry operation cleanly cancelled."));

        // Takes the last word of each retry line, which is the wait, such as "8s...".
        List<string> Waits() =>
            [.. game.Logged.Where(line => line.Text.Contains("[Rewarded] Retrying")).Select(line => line.Text.Split(' ')[^1])];
    }

    [Fact]
    public void ANetworkThatFailsToStartShowsNothing()
    {
        using var game = Launch();
        Network(game).Faults = AdFaults.Start;
        game.OpenFrontEnd().Do(AdManager.ShowInterstitial).Do(() => Assert.False(AdManager.ShowAdvert(REWARDED_VIDEO)));
        Assert.False(SystemLayer.IsOpen);
        Assert.Contains("initialization failed", Assert.Single(game.Errors));
    }

    [Fact]
    public void AShowThatTheNetworkTurnsDownIsReportedAsNone()
    {
        // One complete run satisfies the rule for interstitials.
        using var game = BareStage.Launch(new Setup { Preferences = { ["myNumberOfCompleteGameRunsAllTime"] = 1 } });
        game.Build(() => new SceneObject("Adverts").Add(new AdManager(new EverReadyAds(), new AdSettings())));
        foreach (var type in new[] { INTERSTITIAL, REWARDED_VIDEO })
        {
            // The tuple is evaluated from left to right, so the second call meets the advert that
            // the first has just put up. This network still claims to be ready then, so readiness
            // alone cannot refuse it.
            game.Do(() => Assert.Equal((true, false), (AdManager.ShowAdvert(type), AdManager.ShowAdvert(type))));
        }

        Assert.Equal(2, game.Logged.Count(line => line.Text.EndsWith("An ad is already being displayed.")));
    }

    private static HouseAds Network(Rig aGame) => (HouseAds)aGame.Services.Ads;

    /// <summary>
    /// The defaults let an interstitial show, so a test names only what it changes.
    /// </summary>
    private static Rig Launch(int aLevels = 5, int aRuns = 1, int aFlags = 0, bool aAreEnabled = true) => Rig.Launch(new Setup
    {
        Edition = "google",
        Preferences =
        {
            ["myNumberOfLevelsClearedAllTime"] = aLevels,
            ["myNumberOfCompleteGameRunsAllTime"] = aRuns,
            ["myAppFlags"] = aFlags,
        },
        Remote = { ["Enable_Ads"] = aAreEnabled },
    });

    /// <summary>A network that keeps the next advert ready even while one is on the screen, which it never closes.</summary>
    private sealed class EverReadyAds : IAdNetwork
    {
        public event Action? Started;

        /// <summary>
        /// Empty accessors satisfy the interface and drop the handlers, since this event is never
        /// raised.
        /// </summary>
        public event Action<AdError>? StartFailed { add { } remove { } }

        public void SetMetadata(string aKey, string aValue)
        {
        }

        public void Start(string aAppKey) => Started?.Invoke();

        public IAd CreateAd(AdFormat aFormat, string aUnitId) => new Ad();

        public void LaunchTestSuite()
        {
        }

        private sealed class Ad : IAd
        {
            public event Action? Loaded;

            public event Action<AdError>? LoadFailed { add { } remove { } }

            public event Action? Displayed;

            public event Action<AdError>? DisplayFailed { add { } remove { } }

            public event Action<AdReward>? Rewarded { add { } remove { } }

            public event Action? Closed { add { } remove { } }

            public bool IsReady => true;

            /// <summary>
            /// Reports success before returning, so a caller must have subscribed to Loaded
            /// beforehand to hear it.
            /// </summary>
            public void Load() => Loaded?.Invoke();

            public void Show() => Displayed?.Invoke();

            public void Dispose()
            {
            }
        }
    }
}
