/*
 * Drives purchases through the game's shop and a sandbox store, and checks that a paid order ends
 * as one lasting grant, whatever interrupts it. The order that the tests hold the game to is: the
 * store records the order, the game adds the coins and saves its profile, and then the order is
 * confirmed and leaves Pending. Tests break that chain at one link, by a kill, a held write, a
 * blocked file or a store fault, then start again and compare the coins with Pending. Opening the
 * front end is what brings the store up, so faults are set and prices are checked before it.
 */
using Kr9.Game.Commerce;
using Kr9.Lab;
using Kr9.Services.Store;
using OstrelEngine;
using static Kr9.Game.Commerce.IAPManager.IAPIdentifier;

namespace Kr9.Game.Tests.Commerce;

public sealed class PurchaseTests
{
    private const int kNoSpace = 28;
    private const int kBroken = 5;

    /// <summary>
    /// Looked up anew at each use, so it is not tied to the manager of an earlier launch. The
    /// desktop edition has no manager, and a call through this would throw there.
    /// </summary>
    private static IAPManager Shop => IAPManager.Instance()!;

    [Theory]
    [InlineData("google", true)]
    [InlineData("amazon", true)]
    [InlineData("amazon-tv", false)]
    public void EveryPackOfAnEditionIsGrantedOnceAndKept(string aEdition, bool aSellsRemoveAds)
    {
        using var game = Rig.Launch(edition: aEdition).StartServices();
        // The services alone do not bring prices; these arrive once the front end has opened.
        Assert.Null(Shop.GetCoinPack2LocalisedPriceString());
        game.OpenFrontEnd();
        Assert.Equal(aSellsRemoveAds, Shop.GetRemoveAdsLocalisedPriceString() is not null);

        (Action Buy, int Coins)[] packs =
        [
            (Shop.BuyCoinPack1, 10_000), (Shop.BuyCoinPack2, 25_000), (Shop.BuyCoinPack3, 100_000),
            (Shop.BuyCoinPack4, 350_000), (Shop.BuyCoinPack5, 1_000_000),
        ];
        foreach (var (buy, coins) in packs)
        {
            var before = game.Profile.getNumberOfCoins();
            game.Do(buy).Wait(SteadyHands.kSteadyTime + 0.1).Press(Key.PadA).Wait(seconds: 0.2);
            Assert.Equal(before + coins, game.Profile.getNumberOfCoins());
        }

        game.Relaunch(killed: true).OpenFrontEnd();
        // The five packs add up: 10,000 + 25,000 + 100,000 + 350,000 + 1,000,000.
        Assert.Equal(1_485_000, game.Profile.getNumberOfCoins());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheSheetSaysThatNothingIsChargedAndCanBeLeftEveryWay()
    {
        using var game = Rig.Launch(edition: "google").OpenFrontEnd();
        Action[] ways = [() => game.Press(Key.Escape), () => game.Press(Key.Left, Key.Enter), () => game.Click("PurchaseSheet/Cancel")];
        foreach (var cancel in ways)
        {
            // Leaving needs no rested hands: the cancel follows after two steps, without the wait
            // that Buy makes.
            game.Do(Shop.BuyCoinPack1).Step(2);
            Assert.Contains(game.Texts, text => text.Contains("No money is charged"));
            cancel();
            Assert.False(SystemLayer.IsOpen);
        }

        Assert.Equal(0, game.Settle().Profile.getNumberOfCoins());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void ACrashAfterPayingLosesNothing(int aFramesLater)
    {
        using var game = Rig.Launch(edition: "google").OpenFrontEnd();
        // Buy returns right after the click, so 0 kills the game at once and 10 a few frames into
        // the delivery. The next start must deliver what is still owed.
        Buy(game, COIN_PACK1).Step(aFramesLater).Relaunch(killed: true).OpenFrontEnd();
        Assert.Equal(10_000, game.Profile.getNumberOfCoins());
        Assert.Empty(Store(game).Purchases.Pending);
    }

    [Fact]
    public void AKillBetweenTheGrantAndTheConfirmationGrantsThePackOnce()
    {
        using var game = Rig.Launch(edition: "google").OpenFrontEnd();

        // The store takes the order, and then never hears that it was delivered.
        using var disk = new SlowDisk(game, SandboxStore.kFileName, aFromWrite: 2);
        Buy(game, COIN_PACK1).Until(() => disk.IsHolding);
        // The grant is on disk while the confirmation is still held, which shows that the profile
        // is saved first. The other way round, a kill in between would lose the pack.
        Assert.Equal(10_000, SlowDisk.Stored(game, "prefs.json", "myNumberOfCoins"));

        game.Relaunch(killed: true).OpenFrontEnd();
        Assert.Equal((10_000, 0), (game.Profile.getNumberOfCoins(), Store(game).Purchases.Pending.Count));
        Assert.Equal(10_000, game.Relaunch(killed: true).OpenFrontEnd().Profile.getNumberOfCoins());
    }

    [Theory]
    [InlineData(0.05f, 1)]
    [InlineData(1, 0.05f)]
    public void AnOrderWhoseGrantCannotBeSavedStaysPendingAndIsNotGrantedTwice(float aPurchaseLatency, float aRestoreLatency)
    {
        using var game = Rig.Launch(edition: "google").OpenFrontEnd();
        // A folder with the temporary file's name keeps the profile from being written, so the
        // grant lives in memory alone.
        var obstacle = Directory.CreateDirectory(Path.Combine(game.DataFolder, "prefs.json.tmp"));
        Store(game).Latency = aPurchaseLatency;
        Buy(game, COIN_PACK1);
        // Changed after the purchase has been sent, so that the purchase and the restore answer in
        // either order. Both concern the same order, and a second grant would make 20,000.
        Store(game).Latency = aRestoreLatency;
        game.Do(Shop.RestorePurchases).Wait(seconds: 2);
        Assert.Equal((10_000, 1), (game.Profile.getNumberOfCoins(), Store(game).Purchases.Pending.Count));

        obstacle.Delete();
        game.Relaunch(killed: true).OpenFrontEnd();
        // The kill lost the unsaved coins, so the pending order is granted afresh: 10,000 again,
        // now saved and confirmed.
        Assert.Equal((10_000, 0), (game.Profile.getNumberOfCoins(), Store(game).Purchases.Pending.Count));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHeldOrderIsConfirmedOnceALaterSaveGetsThrough(bool aSavesDuringPlay)
    {
        using var game = Rig.Launch(edition: "google").OpenFrontEnd();
        var obstacle = Directory.CreateDirectory(Path.Combine(game.DataFolder, "prefs.json.tmp"));
        Buy(game, COIN_PACK1).Wait(seconds: 0.5);
        Assert.Single(Store(game).Purchases.Pending);

        obstacle.Delete();
        if (aSavesDuringPlay)
        {
            // No new purchase or restore is asked for here: a successful save is enough to release
            // the held confirmation.
            game.Do(game.Profile.SavegameData).Step(2);
            Assert.Empty(Store(game).Purchases.Pending);
        }

        // Killed after a save in play, or quit in the ordinary way, which saves on the way out.
        game.Relaunch(killed: aSavesDuringPlay).OpenFrontEnd();
        Assert.Equal((10_000, 0), (game.Profile.getNumberOfCoins(), Store(game).Purchases.Pending.Count));
    }

    [Theory]
    [InlineData(kNoSpace)]
    [InlineData(kBroken)]
    public void AGrantWhoseFlushFailsIsNotConfirmedUntilALaterSaveLasts(int aError)
    {
        using var game = Rig.Launch(edition: "google").OpenFrontEnd();
        var sync = game.Services.Writer.Sync;
        // Fails for the profile's temporary file alone; other files still go through the real
        // sync, so the store can record its order.
        game.Services.Writer.Sync = (handle, path) => path.EndsWith("prefs.json.tmp") ? aError : sync(handle, path);
        Buy(game, COIN_PACK1).Wait(seconds: 1);
        // The file still says 0 coins, so the order has to stay pending.
        Assert.Equal((0, 1), (SlowDisk.Stored(game, "prefs.json", "myNumberOfCoins"), Store(game).Purchases.Pending.Count));
        Assert.Contains("Could not save prefs.json", Assert.Single(game.Errors));
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "prefs.json.tmp")));

        game.Services.Writer.Sync = sync;
        game.Do(game.Profile.SavegameData).Step(2).Relaunch(killed: true).OpenFrontEnd();
        Assert.Equal((10_000, 0), (game.Profile.getNumberOfCoins(), Store(game).Purchases.Pending.Count));
    }

    [Fact]
    public void RemoveAdvertsOutlivesThePreferences()
    {
        using var game = Rig.Launch(edition: "amazon").OpenFrontEnd();
        Buy(game, REMOVE_ADS).Settle();
        // The pattern also takes files whose names go on after prefs.json. The kill that follows
        // matters, since an ordinary quit would save the profile again.
        Array.ForEach(Directory.GetFiles(game.DataFolder, "prefs.json*"), File.Delete);

        Assert.False(game.Relaunch(killed: true).StartServices().Profile.hasPurchasedRemoveAds());
        // The profile has forgotten the purchase, and it comes back once the store is up.
        Assert.True(game.OpenFrontEnd().Profile.hasPurchasedRemoveAds());
    }

    [Fact]
    public void ADeferredOrderGrantsNothingUntilPaidAndAnUnknownOneIsNeverConfirmed()
    {
        using var game = Rig.Launch(edition: "google").OpenFrontEnd();
        // Goes straight to the store, past the shop, because the shop has no such product to sell.
        game.Do(() => Store(game).Purchase(new(new("mystery", ProductKind.Consumable), new("mystery", "", "", "$1"), "USD")));
        game.Wait(SteadyHands.kSteadyTime + 0.1).Click("PurchaseSheet/Buy").Settle();
        Store(game).Faults = StoreFaults.DeferPayment;
        Buy(game, COIN_PACK2).Relaunch().OpenFrontEnd();
        Assert.Equal(0, game.Profile.getNumberOfCoins());

        game.Do(Store(game).PayDeferredOrders).Settle();
        Assert.Equal(25_000, game.Profile.getNumberOfCoins());
        // The paid coin order has left the list, while the unknown one stays: confirming it would
        // close a paid order that delivered nothing.
        Assert.Equal("#1 (mystery)", Assert.Single(Store(game).Purchases.Pending).ToString());
    }

    [Theory]
    [InlineData(StoreFaults.Connect, "Ostrel IAP initialization failed: ")]
    [InlineData(StoreFaults.FetchProducts, "Failed to fetch IAP products: ")]
    [InlineData(StoreFaults.None, "IAP store disconnected: ")]
    public void AStoreThatIsNotThereSellsNothing(StoreFaults aFault, string aError)
    {
        using var game = Rig.Launch(edition: "google");
        // Must be set before the front end opens, as that is when the store connects and fetches.
        // The None case connects normally and is cut off afterwards.
        Store(game).Faults = aFault;
        game.OpenFrontEnd();
        if (aFault == StoreFaults.None)
        {
            game.Do(Store(game).Disconnect).Settle();
        }

        game.Do(Shop.BuyCoinPack1).Step();
        Assert.False(Shop.IsInitialized || SystemLayer.IsOpen);
        Assert.Contains(aError, game.Errors.First());
    }

    [Fact]
    public void TheDesktopEditionHasNoStoreNoAdvertsAndNoGamesService()
    {
        using var game = Rig.Launch().OpenFrontEnd();
        game.Do(() => game.Profile.setHighScore(GameData.GAME_MODE.ARCADE, 100)).Settle();
        Assert.Null(IAPManager.Instance());
        Assert.False(AdManager.ShowAdvert(AdManager.AdType.REWARDED_VIDEO));
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "games.json")));
        Assert.Empty(game.Errors);
    }

    private static SandboxStore Store(Rig aGame) => (SandboxStore)aGame.Services.Store;

    /// <summary>
    /// Waits a little past the steady time, because the sheet takes no confirmation from hands that
    /// have not rested. It does not wait for the delivery; callers do that or kill the game first.
    /// </summary>
    private static Rig Buy(Rig aGame, IAPManager.IAPIdentifier aProduct) =>
        aGame.Do(() => Shop.BuyProduct(aProduct)).Wait(SteadyHands.kSteadyTime + 0.1).Click("PurchaseSheet/Buy");
}
