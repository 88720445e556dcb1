/*
 * Wins levels and follows the end-of-level screen until the next level begins: the points running
 * down, the coins paid, the advert and the timing. Finish brings a started game to the frame in
 * which the screen opens, with the level's score set to a chosen number, so later waits count from
 * that moment. Wait and SecondsUntil both use up game time, so the times within a test add up and
 * its steps cannot be reordered.
 */
using Kr9.Game.Tests.FrontEnd;
using Kr9.Services.Ads;
using static Kr9.Game.Data.GameData;
using static Kr9.Game.Tests.Gameplay.Gauges;
using static Kr9.Game.Tests.Gameplay.Play;

namespace Kr9.Game.Tests.Gameplay;

public sealed class EndOfLevelTests
{
    private const string kScreen = "End of level";

    [Fact]
    public void PointsRunDownIntoSavedCoinsAndThePlayerGetsReady()
    {
        using var game = Finish(Start(GAME_MODE.BONUS, Play.Desktop with { Coins = 1_000 }), points: 1_200).Wait(seconds: 1.9);
        Assert.Equal(["LEVEL COMPLETE", "POINTS", "1200", "1,000", "NEXT FREE LIFE AT 25000 POINTS"], game.Texts);

        // By now 2.5 seconds have passed and the count is about half way down from 1,200, give or
        // take 30.
        Assert.InRange(int.Parse(game.Wait(seconds: 0.6).Find<EndOfLevel>(kScreen).myPointsNumberText.Text), 570, 630);
        // Nothing is paid while the points are still running down.
        Assert.Equal((1_000, 1, 0), (game.Coins, game.TimesHeard("give_coins"), game.TimesHeard("spend_coins")));

        // Payment comes 1.9 + 0.6 + 0.45 = 2.95 seconds after the screen opens, all of it at once.
        Assert.Equal(0.45f, game.SecondsUntil(() => game.Coins > 1_000), kFewFrames);
        Assert.Equal(2.05f, game.SecondsUntil(() => game.IsActive("Get ready")), kFewFrames);
        Assert.Equal(["LEVEL COMPLETE", "2,200", "NEXT FREE LIFE AT 25000 POINTS", "GET READY!"], game.Wait(seconds: 1.4).Texts);
        Assert.Equal((1, 1), (game.TimesHeard("give_coins"), game.TimesHeard("spend_coins")));
        Assert.InRange(game.Wait(seconds: 0.35).Find<Label>("Get ready").Alpha, 0, 0.05f);
        // Adds up to 8.5 seconds from the opening of the screen to the next level.
        Assert.Equal(1.75f, game.SecondsUntil(() => Manager.GetLevelIndex() == 1), kFewFrames);

        // Relaunching as if killed proves that the coins and the cleared level had been saved by
        // then.
        game.Relaunch(killed: true).OpenFrontEnd();
        Assert.Equal((2_200, 1), (game.Coins, game.Profile.GetNumberOfTotalLevelsClearedAllTime()));
    }

    [Fact]
    public void TheBonusIsPaidOnTimeWhileTheDiskIsBusy()
    {
        using var game = Finish(Start(GAME_MODE.BONUS, Play.Desktop with { Coins = 1_000 }), points: 1_200);
        // Holds back writes to the preferences until Release, while the game carries on.
        using var disk = new SlowDisk(game, "prefs.json");

        Assert.Equal(2.95f, game.SecondsUntil(() => game.Coins > 1_000), kFewFrames);
        Assert.True(game.Wait(seconds: 2.5).IsActive("Get ready"));
        // Confirms that the write was still held up during the timings above; otherwise they would
        // prove nothing.
        Assert.True(disk.IsHolding);
        // The player already has the coins in memory, while the file still shows the old balance.
        Assert.Equal((2_200, 1_000), (game.Coins, SlowDisk.Stored(game, "prefs.json", "myNumberOfCoins")));

        disk.Release();
        game.Step();
        Assert.Equal(2_200, SlowDisk.Stored(game, "prefs.json", "myNumberOfCoins"));
    }

    [Fact]
    public void EachKindOfLevelPaysAtItsOwnRateUnderTheNextAlien()
    {
        using var game = Start(aSetup: Play.Desktop with
        {
            Remote = new() { ["CoinMultiplierInvaders"] = 1.5, ["CoinMultiplierAsteroids"] = 0.33, ["CoinMultiplierSaucers"] = 2.0 },
        });
        game.FrameTime = 0.1f;
        var paid = new List<(int Coins, string Alien)>();
        // The levels come as invaders, asteroids, invaders, saucers, invaders. Thus 1,234 * 1.5 =
        // 1,851 and 1,000 * 0.33 = 330, while 1,001 * 1.5 = 1,501.5 is cut to 1,501.
        foreach (var points in (int[])[1_234, 1_000, 1_001, 700, 1_000])
        {
            var before = game.Coins;
            var alien = Finish(game, points).Find<Image>($"{kScreen}/Alien").Sprite!.Name;
            Assert.False(game.IsActive("Get ready"));
            game.Until(() => !game.IsActive(kScreen));
            paid.Add((game.Coins - before, alien));
        }

        // The portrait moves on with each level, whatever its kind, and starts again after the
        // fourth.
        Assert.Equal([(1_851, "portrait_0"), (330, "portrait_1"), (1_501, "portrait_2"), (1_400, "portrait_3"), (1_500, "portrait_0")], paid);
        // The purse began empty, so it must equal the game's own running total.
        Assert.Equal(game.Coins, Globals.s_instance.myNumberOfCoinsEarntInThisGame);
    }

    [Fact]
    public void PastTheLastFreeLifeNoneIsPromised()
    {
        using var game = Start(GAME_MODE.CLASSIC);
        game.FrameTime = 0.1f;
        // A negative score means that no free life is left to earn.
        while (Manager.GetNextLifeScore() >= 0)
        {
            game.Do(() => Manager.AddScore(20_000));
        }

        Assert.DoesNotContain(Finish(game).Settle().Texts, text => text.Contains("FREE LIFE"));
    }

    [Fact]
    public void WithoutCoinsTheScreenIsShortAndPaysNothing()
    {
        using var game = Finish(Start(GAME_MODE.BONUS, Play.Desktop.WithoutCoins()), points: 1_200).Wait(seconds: 2.5);
        Assert.Equal(["LEVEL COMPLETE", "NEXT FREE LIFE AT 25000 POINTS"], game.Texts);
        // The screen lasts 2.5 + 3 = 5.5 seconds in all, against 8.5 when coins are paid.
        Assert.Equal(3, game.SecondsUntil(() => Manager.GetLevelIndex() == 1), kFewFrames);
        Assert.Equal((0, 0), (game.Coins, game.Profile.GetNumberOfTotalLevelsClearedAllTime()));
    }

    /// <summary>
    /// The last column has one character for each level finished: x where an advert must follow, -
    /// where none may. In "x-" the second level gets none because the first has just shown one.
    /// </summary>
    [Theory]
    [InlineData("", "x-")]
    [InlineData("Ad_ShowAfterLevelComplete", "--")]
    [InlineData("Enable_Ads", "--")]
    public void AnAdvertFollowsALevelUnlessOneJustDid(string aSwitchedOff, string aAdverts)
    {
        using var game = Start(GAME_MODE.BONUS, Editions.WithAdverts(aSwitchedOff));
        game.FrameTime = 0.1f;
        foreach (var expected in aAdverts)
        {
            Assert.False(Finish(game).Wait(seconds: 4.4).IsActive("Advert"));
            // Together with the line before, this places the advert between 4.4 and 4.6 seconds
            // after the screen opens.
            Assert.Equal(expected == 'x', game.Wait(seconds: 0.2).IsActive("Advert"));

            // The next level must not begin behind the advert.
            game.Wait(seconds: expected == 'x' ? 10 : 0).Press(Key.Escape);
            // The same time remains with or without an advert, so the seconds spent behind it do
            // not count towards the screen's own.
            Assert.InRange(game.SecondsUntil(() => !game.IsActive(kScreen)), 3.8f, 4.1f);
        }
    }

    [Fact]
    public void WithoutCoinsTheScreenWaitsToHearThatTheAdvertHasClosed()
    {
        // The long wait lets the screen's own time run out behind the open advert, so that its
        // closing is all that is left to wait for.
        using var game = Finish(Start(GAME_MODE.BONUS, Editions.WithAdverts().WithoutCoins())).Wait(seconds: 10);
        ((HouseAds)game.Services.Ads).Latency = 3;
        // The close is reported 3 seconds late, and the next level follows half a second after
        // that.
        Assert.Equal(3.5f, game.Click("Advert/Close").SecondsUntil(() => Manager.GetLevelIndex() == 1), 0.1f);
        Assert.Contains(game.Logged, line => line.Text.EndsWith("Waiting for ad to finish showing!"));
    }

    /// <summary>Wins the level with that many points, and returns in the frame in which the screen opens.</summary>
    private static Rig Finish(Rig aGame, int points = 0) => aGame.MakeShipGhost().Do(FreeCoinManager.s_instance.StopSpawning).WinLevel()
        .Do(() => Manager.AddScore(points - Manager.GetLevelPoints())).Until(() => aGame.IsActive(kScreen));
}
