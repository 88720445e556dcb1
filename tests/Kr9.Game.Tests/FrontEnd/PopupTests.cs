/*
 * Checks when popups and adverts appear over the front end, and what they pay. Time away is
 * simulated, either by Relaunch with secondsLater or by LeaveFor on a running game, and remote
 * settings switch on the update, rating and advert cases. The tests then answer the popup and read
 * the coins, the screen that takes input and the links opened.
 */
using Kr9.Game.Commerce;
using Kr9.Game.Core;
using Kr9.Lab;
using OstrelEngine;

namespace Kr9.Game.Tests.FrontEnd;

public sealed class PopupTests
{
    /// <summary>
    /// Either key takes the gift, so Escape does not forfeit it. The killed relaunch must show the
    /// saved 250 coins and go straight to the main menu, without a second gift.
    /// </summary>
    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    public void APlayerBackAfterADayGetsTheCoinsOnce(Key aAnswer)
    {
        using var game = Rig.Launch().OpenFrontEnd().Relaunch(secondsLater: Menus.kDay + 60).OpenFrontEnd();
        Assert.Contains("x 250", game.Texts);
        game.Press(aAnswer).Settle();
        Assert.Equal((250, "MainMenu"), (game.Coins, game.Screen));

        game.Relaunch(killed: true).OpenFrontEnd();
        Assert.Equal((250, "MainMenu"), (game.Coins, game.Screen));
    }

    [Fact]
    public void AnOfferWaitsUntilTheStoreHasGone()
    {
        // Two days away make a popup due while the store is still open.
        using var game = Rig.Launch(Menus.Google).OpenModeSelect().Visit("Store").LeaveFor(2 * Menus.kDay).Settle();
        Assert.Equal("StoreScreen", game.Screen);
        // At 0.6 s after Escape the mode select screen has the input, and by 0.9 s the popup has
        // taken it.
        Assert.Equal("ModeSelect", game.Press(Key.Escape).Wait(seconds: 0.6).Screen);
        Assert.Equal("Popup", game.Wait(seconds: 0.3).Screen);
    }

    [Fact]
    public void TheUpdatePopupOnlyEverOpensTheStorePage()
    {
        using var game = Rig.Launch(Menus.Google with { Remote = new() { ["MinRunnableVersion"] = "99.0" } }).OpenFrontEnd();
        // Escape must not dismiss this popup, or OK could not be clicked afterwards. It also stays
        // up after OK has opened the link.
        game.Press(Key.Escape).Settle().Visit("OK");
        Assert.Equal(("Popup", false), (game.Screen, game.IsActive("Offer/Coin")));
        Assert.StartsWith("market://details?id=", Assert.Single(game.OpenedUrls));
    }

    [Theory]
    [InlineData("OK", 6, 500)]
    [InlineData("OK", 4, 0)]
    [InlineData("Cancel", 6, 0)]
    public void RatingIsAskedOnceAndPaidOnlyForARealVisit(string aAnswer, int aSecondsAway, int aCoins)
    {
        using var game = Rig.Launch(Menus.Google with { Remote = new() { ["RewardForRateApp"] = true } }).OpenFrontEnd();
        // The second absence of 30 s checks that nothing is paid late or twice: 4 s away still
        // gives 0, and 6 s still gives 500.
        game.Do(game.Profile.SetEarntRateGame).Settle().Visit(aAnswer).LeaveFor(aSecondsAway).LeaveFor(seconds: 30).Settle();
        Assert.Equal((aCoins, aCoins > 0, "MainMenu"), (game.Coins, game.Profile.hasRatedGame(), game.Screen));
    }

    /// <summary>
    /// The limit lies between 59 and 61 seconds away. Two days away is also long enough, but then
    /// the daily gift is due and the advert has to give way.
    /// </summary>
    [Theory]
    [InlineData(false, 59, false)]
    [InlineData(false, 61, true)]
    [InlineData(false, 2 * Menus.kDay, false)]
    [InlineData(true, 0, true)]
    public void AnAdvertFollowsAGameOrALongAbsenceButNeverCoversAGift(bool aPlays, int aSecondsAway, bool aShows)
    {
        using var game = Rig.Launch(new Setup
        {
            Edition = "google",
            Remote = new() { ["Ad_ShowInFE"] = true },
            Preferences = new() { ["myNumberOfLevelsClearedAllTime"] = 50, ["myNumberOfLevelsClearedThisVersion"] = 50 },
        }).OpenFrontEnd();
        // No advert may be up yet, or the last check could pass without the game or the absence
        // having caused it.
        Assert.False(AdManager.IsAdvertShowing());

        _ = aPlays ? game.StartGame().Do(() => Scene.Load((int)Loader.GameScene.FE)) : game.LeaveFor(aSecondsAway);
        game.Step(5);
        Assert.Equal(aShows, AdManager.IsAdvertShowing());
    }
}
