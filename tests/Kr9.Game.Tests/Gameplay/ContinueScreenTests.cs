/*
 * Loses the last life to open the continue screen, then pays with coins, watches an advert or
 * gives up, and checks what becomes of the game. Lose starts a game from a Setup and hands over to
 * LoseAgain, which also brings a continued game back to the screen for its next offer.
 * WatchForALateReward stops at the point where an advert has closed but its reward is still on the
 * way. AssertPlaysOn describes the state that a granted continue must leave behind.
 */
using Kr9.Game.Tests.FrontEnd;
using Kr9.Services.Ads;
using static Kr9.Game.Data.GameData;
using static Kr9.Game.Tests.Gameplay.Play;

namespace Kr9.Game.Tests.Gameplay;

public sealed class ContinueScreenTests
{
    private const string kScreen = "Continue screen";
    /// <summary>
    /// Long enough for an advert to run to its end; one closed after 3 seconds earns nothing.
    /// </summary>
    private const float kAdvertLength = 10.2f;

#pragma warning disable format
    [Theory]
    //          edition    key        prices, + where an advert will do
    [InlineData("desktop", Key.Enter, "500 1,000 1,500")]
    [InlineData("google",  Key.PadA,  "250+ 500+ 750+ 1,000")]
#pragma warning restore format
    public void EveryContinueCostsMore(string aEdition, Key aKey, string aPrices)
    {
        // The purse covers the whole row: 3,000 coins for the first and 2,500 for the second.
        using var game = Lose(Play.Desktop with { Edition = aEdition, Coins = 5_000 });
        foreach (var price in aPrices.Split(' '))
        {
            var before = game.Coins;
            Assert.Equal(price, game.TextOf("Continue/Cost") + (game.CanClick("Watch") ? "+" : ""));
            Assert.Equal((aEdition == "google", Colour.White), (game.CanClick("Continue screen/Store"), game.Find<Image>("Ways/Continue").Colour));

            // The key is pressed twice, yet the next line allows for one price: a double press
            // must not pay twice.
            game.Press(aKey, aKey).Settle();
            // int.Parse accepts neither the thousands separator nor the plus, so "1,000" and
            // "250+" are stripped to 1000 and 250 first.
            Assert.Equal(before - int.Parse(price.Replace(",", "").TrimEnd('+')), game.Coins);
            AssertPlaysOn(game);
            LoseAgain(game);
        }
    }

    [Fact]
    public void FireKeptUpThroughTheLastDeathBuysNoContinue()
    {
        using var game = Start(GAME_MODE.BONUS, Play.Desktop with { Coins = 5_000 }).MakeShipGhost().Do(AsteroidManager.s_instance.Disable);
        // The condition itself presses Space each time it is asked, so firing goes on through the
        // death and up to the frame in which the screen opens.
        game.LoseLastLife().Until(() => game.Press(Key.Space).IsActive(kScreen));

        // Fire and confirm are one: the player keeps firing by every means until the screen's first second is nearly up,
        // and holds on past it.
        var button = game.CentreOf("Ways/Continue");
        for (var taps = 0; taps < 9; taps++)
        {
            game.Press(Key.Space, Key.PadA).Click(button);
        }

        game.Hold(Key.Enter).Wait(seconds: 0.5).Release(Key.Enter);
        // No coin is gone and the offer is still open, so the presses neither paid nor quit.
        Assert.Equal((5_000, true), (game.Coins, game.IsActive(kScreen)));

        // After a rest a fresh press does count, and takes the first price of 500.
        game.Rest().Press(Key.Space).Settle();
        Assert.Equal(4_500, game.Coins);
        AssertPlaysOn(game);
    }

    [Fact]
    public void WithNoStoreAnEmptyPurseOnlyHearsThatItIsLocked()
    {
        // The purse is one coin short of the first price. The two pause keys are pressed as well,
        // because the game is paused behind the screen and they must not set it going again.
        using var game = Lose(Play.Desktop with { Coins = 499 }).Visit("Ways/Continue").Press(Key.P, Key.PadStart).Settle();
        Assert.Equal((499, 1, Colour.Grey(0.5f)), (game.Coins, game.TimesHeard("item_locked"), game.Find<Image>("Ways/Continue").Colour));
        Assert.Equal((true, kScreen), (Manager.isGamePaused(), game.Screen));
    }

    [Theory]
    [InlineData(VISUAL_MODE.RETRO, "desktop", 500)]
    [InlineData(VISUAL_MODE.NEON, "google", 250)]
    [InlineData(VISUAL_MODE.GREEN_SCREEN, "desktop", 500)]
    [InlineData(VISUAL_MODE.LCD, "google", 250)]
    public void ShortOfCoinsTheContinueIsLockedWithItsPriceInSight(VISUAL_MODE aSkin, string aEdition, int aCost)
    {
        using var game = Lose(Play.Desktop with { Skin = aSkin, Edition = aEdition, Coins = aCost - 1 });
        // Sums up the button in one string: whether the lock shows, and how opaque the caption is,
        // to one decimal.
        string Look() => $"{(game.IsActive("Ways/Continue/Lock") ? "lock" : "coin")} {game.Find<Label>("Action/Caption").Colour.A:F1}";

        Assert.Equal(("lock 0.4", $"{aCost}"), (Look(), game.TextOf("Continue/Cost")));
        Assert.False(game.IsActive("Ways/Continue/Coin"));
        // The single coin that was missing must unlock the button within a frame, while the screen
        // stays open.
        game.Do(() => CoinManager.AddCoins(1, false, false, default)).Step();
        Assert.Equal("coin 1.0", Look());
    }

    [Theory]
    [InlineData("Ways/Continue")]
    [InlineData("Continue screen/Store")]
    public void CoinsBoughtInTheStoreOverlayPayForTheContinue(string aWayIn)
    {
        using var game = Lose(Editions.WithAdverts() with { Coins = 249 }).Visit(aWayIn);
        // Quit belongs to the continue screen, so it must be out of reach while the store lies
        // over it.
        Assert.Equal(("StoreScreen", false, 249), (game.Screen, game.CanClick("Quit"), game.Coins));

        // The press that closes the store must not also give the game up.
        game.Visit("Pack1", "Buy").Press(Key.Escape).Settle();
        Assert.Equal((kScreen, "10,249", Colour.White), (game.Screen, game.TextOf("Purse/Balance"), game.Find<Image>("Ways/Continue").Colour));
        // The pack took 249 coins to 10,249, and the first price of 250 leaves 9,999.
        Assert.Equal(9_999, game.Visit("Ways/Continue").Coins);
        AssertPlaysOn(game);
    }

    [Fact]
    public void OnlyAnAdvertWatchedToItsEndEarnsTheContinue()
    {
        using var game = Lose(Editions.WithAdverts() with { Coins = 100 });
        // This advert is closed after 3 seconds, before its end, so the offer must still stand and
        // no loop may be left sounding.
        game.Press(Key.Right, Key.Enter).Wait(seconds: 3).Visit("Advert/Close");
        Assert.Equal((true, kScreen, 0), (Manager.isGameOver(), game.Screen, game.Sounds.Loops.Count()));

        game.Click("Watch").Wait(kAdvertLength).Press(Key.Enter).Settle();
        AssertPlaysOn(game);
        // The purse is untouched, and the event is counted twice because the abandoned advert was
        // also asked for.
        Assert.Equal((100, 2), (game.Coins, game.Events.Count(sent => sent.Event == "Store Clicked to watch Ad For Coins")));
        // A continue earned by an advert raises the next price as a paid one does, from 250 to
        // 500.
        Assert.Equal("500", LoseAgain(game).TextOf("Continue/Cost"));
    }

    [Fact]
    public void NoAdvertIsOfferedWhileNoneIsLoaded()
    {
        using var game = Lose(Editions.WithAdverts());
        Network(game).Faults = AdFaults.Display | AdFaults.Load;
        // The advert fails to display and no other can be loaded, so the press must take the
        // button away.
        Assert.False(game.Visit("Watch").IsActive("Watch"));
        // The selection must have moved to something visible; left on the hidden button, it would
        // strand players who use keys.
        Assert.True(game.Box.myCurrentObject!.IsActiveInScene);

        Network(game).Faults = AdFaults.None;
        // The button has to come back by itself once an advert can be loaded.
        game.Until(() => game.CanClick("Watch"));
    }

    [Fact]
    public void ALateRewardStillContinuesTheOpenOfferAndClosesTheStore()
    {
        // The reward arrives while the store lies over the offer, so it has to close both.
        using var game = WatchForALateReward(aDelay: 5).Visit("Continue screen/Store").Wait(seconds: 5);
        AssertPlaysOn(game);
        Assert.False(game.IsActive("StoreScreen"));
    }

    [Fact]
    public void ALateRewardDoesNotResetTheLivesOfAPlayerWhoHasPaid()
    {
        // The paid continue leaves one life and the free life makes two. A reward that continued
        // the game again would set the count back to one.
        using var game = WatchForALateReward(aDelay: 3).Visit("Ways/Continue").Do(Ship.GiveFreeLife).Wait(seconds: 3);
        Assert.Equal(2, Ship.GetNumberOfLivesRemaining());
    }

    [Fact]
    public void ALateRewardDoesNotPayForTheNextOffer()
    {
        // The first offer is paid for and a second one opened before the reward arrives; the wait
        // is long enough to see it come in.
        using var game = LoseAgain(WatchForALateReward(aDelay: 20).Visit("Ways/Continue")).Wait(seconds: 20);
        Assert.True(Manager.isGameOver());
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(3)]
    public void ALateRewardDoesNotReviveAGameThatWasGivenUp(float aDelay)
    {
        using var game = WatchForALateReward(aDelay).Click("Quit");
        // Held from before the front end loads, so that the last check asks the game that was
        // given up.
        var finished = Manager;
        game.Wait(seconds: 5).RequireCleanLog();
        Assert.Equal((true, Loader.GameScene.FE), (finished.isGameOver(), game.CurrentScene));
    }

    [Fact]
    public void QuitRecordsOneRunAndDeadensEveryButton()
    {
        using var game = Lose(Editions.WithAdverts() with { Coins = 1_000 }).Do(() => Manager.AddScore(1_234));
        var offer = game.Find<ContinueScreen>(kScreen);
        game.Press(Key.Down, Key.Enter, Key.Enter).Click(game.CentreOf("Ways/Continue"));
        // Calls the handlers directly, past any disabled button, so they must themselves ignore
        // whatever comes after the first quit.
        game.Do(offer.onQuitPress).Do(offer.OnContinuePressed).Do(offer.OnClickWatchRewardedAdToContinue);
        Assert.Equal((false, false), (game.IsActive("StoreScreen"), game.IsActive("Advert")));

        // Relaunching as if killed keeps just what had reached storage, which shows that the run
        // was saved.
        var profile = game.OpenFrontEnd().Relaunch(killed: true).OpenFrontEnd().Profile;
        // The count of 2 is the one run preset by Editions.WithAdverts plus this one; a second
        // quit that counted would make it 3.
        Assert.Equal((1_000, 1_234, 2), (game.Coins, profile.getHighScore(GAME_MODE.BONUS), profile.GetNumberOfCompleteGameRunsAlLTime()));
    }

    [Theory]
    [InlineData(VISUAL_MODE.LCD, 249)]
    [InlineData(VISUAL_MODE.GREEN_SCREEN, 250)]
    public void InATintedSkinTheOfferIsDrawnInTheSkinsColour(VISUAL_MODE aSkin, int aCoins)
    {
        using var game = Lose(Play.Desktop with { Skin = aSkin, Edition = "google", Coins = aCoins });
        var tint = Playfield.Graphics.mySpriteTint;
        Assert.True(Playfield.Graphics.myTintSpritesFlag);
        // The first price is 250 here, so 249 coins give the locked grey and 250 the full white,
        // each multiplied by the skin's tint.
        Assert.Equal(tint * (aCoins >= 250 ? Colour.White : Colour.Grey(0.5f)), game.Find<Image>("Ways/Continue").Colour);
        // Short of coins, a lock stands where the pay button's coin was.
        string[] pictures =
        [
            "Ship", "Left alien", "Right alien", "Shield", "Rapid fire", "Purse/Coin", "Store", "Store/Frame", "Store/Icon",
            .. aCoins >= 250 ? ["Ways/Continue/Coin"] : Array.Empty<string>(),
        ];
        Assert.All(pictures, picture => Assert.Equal(tint, game.Find<Image>($"{kScreen}/{picture}").Colour));
    }

    [Fact]
    public void WithoutCoinsThereIsNoOffer()
    {
        using var game = Start(GAME_MODE.BONUS, Play.Desktop.WithoutCoins()).LoseLastLife();
        // Checked at each step, so that even a brief appearance of the screen fails the test.
        game.Stepped += () => Assert.False(game.IsActive(kScreen));
        game.Until(() => game.CurrentScene == Loader.GameScene.FE, limit: 4);
    }

    /// <summary>
    /// The cast holds for setups whose advert service is HouseAds; with another service it throws.
    /// </summary>
    private static HouseAds Network(Rig aGame) => (HouseAds)aGame.Services.Ads;

    private static Rig Lose(Setup aSetup)
    {
        var game = Start(GAME_MODE.BONUS, aSetup).MakeShipGhost();
        game.FrameTime = 0.1f;
        return LoseAgain(game);
    }

    /// <summary>
    /// Needs a game in play. Settle carries the screen past its first second, in which confirm is
    /// ignored, so callers can press at once.
    /// </summary>
    private static Rig LoseAgain(Rig aGame) =>
        aGame.Do(AsteroidManager.s_instance.Disable).LoseLastLife().Until(() => aGame.IsActive(kScreen)).Settle();

    /// <summary>Back on the continue screen after a whole advert, whose reward is that many seconds away.</summary>
    private static Rig WatchForALateReward(float aDelay)
    {
        var game = Lose(Editions.WithAdverts() with { Coins = 1_000 }).Click("Watch").Wait(kAdvertLength);
        // Set after the advert has run and before it is closed, so the delay counts from the
        // close.
        Network(game).Latency = aDelay;
        return game.Click("Advert/Close");
    }

    /// <summary>
    /// Expects exactly one life, so call it before anything grants or takes another.
    /// </summary>
    private static void AssertPlaysOn(Rig aGame)
    {
        Assert.Equal((true, true, 1), (Manager.isPlayActive(), Ship.isAlive(), Ship.GetNumberOfLivesRemaining()));
        Assert.Equal((false, true), (aGame.IsActive(kScreen), GameUIManager.Instance().myGameControls.IsActive));
        Assert.Equal(["game_1"], aGame.Sounds.Loops);
    }
}
