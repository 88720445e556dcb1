/*
 * Plays the mode select screen as a player would: it buys locked modes and skins, starts modes,
 * walks away while the store is due, scrolls the shelves and watches the coin counters. A test
 * launches its own Rig, reaches the screen through OpenModeSelect, acts on it and then reads the
 * profile, the screen or the events sent. Visit lets the screens settle after a click, so the test
 * that cares about timing uses Click and Wait instead.
 */
using Kr9.Game.Core;
using Kr9.Game.FrontEnd;
using Kr9.Game.Gameplay;
using Kr9.Lab;
using OstrelEngine;
using OstrelEngine.UI;
using static Kr9.Game.Data.GameData;

namespace Kr9.Game.Tests.FrontEnd;

public sealed class ModeSelectTests
{
#pragma warning disable format
    /// <summary>
    /// A purchase lowers the balance, so aLeft == aCoins doubles as "the lock is still there". Tech
    /// with 2,600 coins costs 2,500: 100 are left and the lock is gone. With 2,499 the balance
    /// stays, and google goes on to the store where desktop stays put. Bonus keeps its lock on
    /// google whatever the 99,000 coins could pay for.
    /// </summary>
    [Theory]
    //          edition    tile       coins   left    then on
    [InlineData("desktop", "Classic", 5_000,  0,      "ModeSelect")]
    [InlineData("desktop", "Classic", 4_999,  4_999,  "ModeSelect")]
    [InlineData("google",  "Classic", 2_499,  2_499,  "StoreScreen")]
    [InlineData("google",  "Bonus",   99_000, 99_000, "ModeSelect")]
    [InlineData("google",  "Tech",    2_600,  100,    "ModeSelect")]
    [InlineData("google",  "Tech",    2_499,  2_499,  "StoreScreen")]
    [InlineData("desktop", "Tech",    2_499,  2_499,  "ModeSelect")]
#pragma warning restore format
    public void ALockedTileIsBoughtOrLeadsToTheStore(string aEdition, string aTile, int aCoins, int aLeft, string aScreen)
    {
        using var game = Rig.Launch(Menus.Desktop with { Edition = aEdition, Coins = aCoins }).OpenModeSelect().Visit(aTile);
        Assert.Equal((aLeft, aScreen, aLeft == aCoins), (game.Coins, game.Screen, game.IsActive($"{aTile}/Lock")));
    }

    [Theory]
    [InlineData("Classic", 5_000)]
    [InlineData("Tech", 2_500)]
    public void AnUnlockAndItsPriceReachTheDiskInOneWrite(string aTile, int aPrice)
    {
        // The one coin above the price tells a saved purchase (1 left) from a balance that was
        // merely lost or reset to 0.
        using var game = Rig.Launch(Menus.Desktop with { Coins = aPrice + 1 }).OpenModeSelect();

        // A second write of the purchase would be the one that a crash stops.
        using var disk = new SlowDisk(game, "prefs.json", aFromWrite: 2);
        // The extra second gives a late second write time to show up in the count.
        game.Visit(aTile).Wait(seconds: 1);
        Assert.Equal(1, disk.Writes);

        // A killed game can only bring back what had already reached the disk, so both the price
        // and the unlock must be there.
        game.Relaunch(killed: true).OpenModeSelect();
        Assert.Equal((1, false), (game.Coins, game.IsActive($"{aTile}/Lock")));
    }

    [Fact]
    public void BuyingFromCheapToDearRevealsAndKeepsEverything()
    {
        // This is the exact price of all the locked tiles together, which is why the balance must
        // end at 0 with every flag set.
        using var game = Rig.Launch(Menus.Desktop with { Coins = 237_500 }).OpenModeSelect();
        Assert.Contains("? ? ? ?", game.Texts);
        // ToList settles which tiles are locked before the first purchase. Without it the filter
        // would run between purchases, while the locks are changing.
        foreach (var tile in game.All<UnlockTile>().Where(tile => tile.myLockImage.IsRunning).ToList())
        {
            game.Do(() => game.Box.SetObject(tile.Object)).Rest().Press(Key.Enter);
        }

        // A bought skin is also put on, so the tick ends up on the last one bought and on no
        // other.
        Assert.Equal("BrokenScreen", Assert.Single(game.All<ComponentVisualMode>(), tile => tile.myTick.IsActive).Object.Name);
        var profile = game.Relaunch().Step().Profile.myLoadSaveData;
        Assert.Equal((0, VISUAL_MODE.BROKEN_SCREEN), (profile.myNumberOfCoins, profile.myVisualMode));
        Assert.Equal((Setup.kAllModes, Setup.AllSkins), (profile.myGameModeUnlockFlags, profile.myVisualModeUnlockFlags));
    }

    [Theory]
    [InlineData("Classic", GAME_MODE.CLASSIC, Loader.GameScene.GAME)]
    [InlineData("Turbo", GAME_MODE.TURBO, Loader.GameScene.GAME)]
    [InlineData("Bonus", GAME_MODE.BONUS, Loader.GameScene.FE)]
    public void OnlyModesWithCapsulesStopAtTheUpgrades(string aTile, GAME_MODE aMode, Loader.GameScene aScene)
    {
        // With the modes unlocked, the click plays the tile instead of buying it.
        using var game = Rig.Launch(Menus.Desktop with { UnlockedModes = Setup.kAllModes }).OpenModeSelect().Visit(aTile);
        Assert.Equal((aMode, aScene), (Globals.s_instance.myGameMode, game.CurrentScene));
        Assert.Equal(aScene == Loader.GameScene.FE, game.IsActive("WeaponUpgrade"));
    }

    [Theory]
    [InlineData("Back", 0.1)]
    [InlineData("Back", 0.5)]
    [InlineData("Classic", 0.1)]
    public void TheStoreDoesNotOpenOnceThePlayerHasLeft(string aWayOut, double aSeconds)
    {
        // Turbo stays locked, so clicking it sets the store on its way. Classic is unlocked
        // because one of the ways out is to start it.
        using var game = Rig.Launch(Menus.Google with { UnlockedModes = GAME_MODE.CLASSIC }).OpenModeSelect();
        // Visit would settle and let the store open before the player leaves. The last two seconds
        // give a store that was still pending time to appear.
        game.Click("Turbo").Wait(aSeconds).Click(aWayOut).Wait(seconds: 2);
        Assert.DoesNotContain(game.Events, sent => sent.Event == "Opened Store");
    }

    [Fact]
    public void WheelAndDragSnapToShelvesAndTakeTheFocusAlong()
    {
        // The position runs from 1 at the top to 0 at the bottom, and the three shelves rest at 1,
        // 0.5 and 0.
        using var game = Rig.Launch(Menus.Desktop).OpenModeSelect();
        (double, string) Settled() => (Math.Round(game.Wait(seconds: 2.5).Find<ScrollView>("List").NormalisedPosition, 2), game.Focused);

        Assert.Equal((1, "Arcade"), Settled());
        game.Wheel("List", -1);
        Assert.Equal((0.5, "Retro"), Settled());
        game.Drag("Doodle", new Vector2(0, -400));
        Assert.Equal((0, "GreenScreen"), Settled());
        // Pushing on past the bottom must not be saved up: after three notches too many, a single
        // notch back already reaches the middle shelf.
        game.Wheel("List", -3).Drag("Lcd", new Vector2(0, -100));
        Assert.Equal((0, "GreenScreen"), Settled());
        game.Wheel("List", 1);
        Assert.Equal((0.5, "Retro"), Settled());
    }

    /// <summary>
    /// 16,777,216 is 2 to the 24th, beyond which a float no longer holds every whole number. The
    /// odd result 17,777,217 would come out wrong from a counter that settles on a float.
    /// </summary>
    [Theory]
    [InlineData(1_000, -900, "100")]
    [InlineData(30, -30, "0")]
    [InlineData(16_777_216, 1_000_001, "17,777,217")]
    [InlineData(2_000_000_000, -7, "1,999,999,993")]
    public void BothCountersSettleOnTheBalance(int aCoins, int aChange, string aText)
    {
        using var game = Rig.Launch(Menus.Google with { Coins = aCoins }).OpenModeSelect().Visit("Store");
        game.Do(aChange > 0 ? () => CoinManager.AddCoins(aChange, false, false, default) : () => CoinManager.RemoveCoins(-aChange));
        // After one frame the counter must still be on its way, which proves that it counts
        // instead of jumping.
        Assert.NotEqual(aText, game.Step().TextOf("StoreScreen/Balance"));
        game.Wait(seconds: 3);
        Assert.Equal((aText, aText), (game.TextOf("StoreScreen/Balance"), game.TextOf("ModeSelect/Balance")));
    }
}
