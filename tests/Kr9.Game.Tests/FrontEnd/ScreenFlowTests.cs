/*
 * Walks through the front end's screens by keys and clicks, and checks where each step leads and
 * what it leaves behind. The tests cover the way into a game and back out, overlays reopened while
 * they close, language, options, controls and the buttons of the main menu. A Rig launched with a
 * Setup picks the edition, and Tweak changes single settings of it. Focus and screen names come
 * from the one focus box that takes input, so a check on Screen also fails if two screens take
 * input at once.
 */
using Kr9.Game.Core;
using Kr9.Game.FrontEnd;
using Kr9.Lab;
using Kr9.Services.Games;
using OstrelEngine;
using OstrelEngine.UI;
using static Kr9.Game.Data.GameData;

namespace Kr9.Game.Tests.FrontEnd;

public sealed class ScreenFlowTests
{
    /// <summary>
    /// The presses go through the main menu, mode select and the upgrades, so the control focused
    /// first on each must be the one that leads on.
    /// </summary>
    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.PadA)]
    public void ThreePressesStartAnArcadeGame(Key aKey)
    {
        using var game = Rig.Launch().OpenFrontEnd();
        game.Press(aKey).Settle().Press(aKey).Settle().Press(aKey).Settle();
        Assert.Equal((Loader.GameScene.GAME, GAME_MODE.ARCADE), (game.CurrentScene, Globals.s_instance.myGameMode));
    }

    /// <summary>
    /// aWayBack names the screen expected after each press. "Play Options" gives ModeSelect, then
    /// MainMenu, then MainMenu again, since back on the main menu leads nowhere.
    /// </summary>
    [Theory]
    [InlineData("", "MainMenu")]
    [InlineData("Language", "MainMenu")]
    [InlineData("Play Options", "ModeSelect MainMenu MainMenu")]
    [InlineData("Play Arcade Store", "WeaponUpgrade ModeSelect MainMenu")]
    public void EachPressOfBackLeavesOneScreen(string aClicks, string aWayBack)
    {
        // RemoveEmptyEntries turns an empty list of clicks into no clicks, instead of one click on
        // a control without a name.
        using var game = Rig.Launch(Menus.Google).OpenFrontEnd().Visit(aClicks.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Assert.All(aWayBack.Split(' '), screen => Assert.Equal(screen, game.Press(Key.Escape).Settle().Screen));
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(0.6)]
    public void AnOverlayReopenedAsItClosesStaysOpenAndClosesAgain(double aSeconds)
    {
        using var game = Rig.Launch(Menus.Google).OpenModeSelect().Visit("Store");
        // The store is clicked again while its closing is still under way. Two seconds later the
        // earlier closing has had time to finish, and it must not have taken the reopened store
        // with it.
        game.Press(Key.Escape).Wait(aSeconds).Click("ModeSelect/Store").Wait(seconds: 2);
        Assert.Equal(("StoreScreen", true), (game.Screen, FEManager.s_instance.isOverlayScreenActive()));
        Assert.Equal("ModeSelect", game.Visit("StoreScreen/Back").Screen);
    }

    [Fact]
    public void ALanguageShowsOnScreensThatWereSeenBefore()
    {
        // The upgrades and mode select are opened once before the language changes, so that their
        // texts have already been filled in and must be replaced.
        using var game = Rig.Launch(Menus.Desktop).OpenModeSelect().Visit("Arcade", "Back", "Back", "Language", "German");
        Assert.Contains("SPIELEN", game.Texts);
        Assert.Equal("language_2", game.All<MainMenu>()[0].myLanguageImage.Sprite!.Name);
        Assert.Contains("KLASSISCH", game.Visit("Play").Texts);
        Assert.Contains("HANGAR 9: UPGRADES", game.Visit("Arcade").Texts);
    }

    [Fact]
    public void OptionsAreWrittenOnLeavingAndASliderMovedBackCounts()
    {
        using var game = Rig.Launch(Menus.Desktop).OpenFrontEnd().Visit("Options");
        // Holding a key for a second carries a slider to its end: music goes up to 1, then Up
        // moves to the effects slider, which goes down to 0.
        game.Click("Music").Hold(Key.Right).Wait(seconds: 1).Release(Key.Right);
        game.Press(Key.Up).Hold(Key.Left).Wait(seconds: 1).Release(Key.Left);
        // Back is the last thing done before the kill, so the options must have been written by
        // the time that screen was left.
        game.Visit("Auto", "Tilt", "Back").Relaunch(killed: true).Connect().Step();

        var profile = game.Profile;
        Assert.Equal((0f, 1f), (profile.GetSfxVolume(), profile.GetMusicVolume()));
        Assert.Equal((FIRE_MODE.AUTO_FIRE, CONTROL_MODE.TILT), (profile.GetFireMode(), profile.GetControlMode()));
    }

    [Theory]
    [InlineData("desktop", CONTROL_MODE.BUTTONS_RIGHT)]
    [InlineData("amazon-tv", CONTROL_MODE.GAME_CONTROLLER)]
    public void LosingTheControllerFallsBackToTouchWhereThereIsTouch(string aEdition, CONTROL_MODE aMode)
    {
        using var game = Rig.Launch(Menus.Desktop with { Edition = aEdition }).OpenFrontEnd().Visit("Options");
        // The click on the dimmed control must change nothing: on desktop the mode has already
        // fallen back to BUTTONS_RIGHT and stays there.
        game.Connect("").Settle().Click("Controller");
        Assert.Equal((aMode, 0.5f), (game.Profile.GetControlMode(), game.Find<Image>("Controller").Alpha));
        Assert.Equal(aMode == CONTROL_MODE.BUTTONS_RIGHT, game.IsActive("Tilt"));
    }

    [Theory]
    [InlineData("desktop", "", "Play Options Language Quit")]
    [InlineData("amazon", "", "Play Options Language Quit Store")]
    [InlineData("google", "https://example.com/", "Play Options Language Quit Store Achievements Leaderboards MoreGames Privacy")]
    public void TheMainMenuOffersWhatTheEditionHas(string aEdition, string aAddress, string aButtons)
    {
        // The switch for the MoreGames button is on in all rows, yet only the google row lists the
        // button, so the switch alone does not bring it up.
        using var game = Rig.Launch(Menus.Desktop with
        {
            Edition = aEdition,
            Tweak = edition => edition with { configUsesMoreGamesButton = true, MoreGamesUrl = aAddress, PrivacyPolicyUrl = aAddress },
        });
        // The names are joined in the order of Controls, so a button out of place fails as surely
        // as a missing one.
        Assert.Equal(aButtons, string.Join(' ', game.OpenFrontEnd().Wait(seconds: 6).Controls.Select(control => control.Name)));
        Assert.True(game.Click("Quit").Stage.WantsToQuit);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheMainMenuNamesTheKeysOnlyWhereTheKeyboardPlays(bool aTakesControllers)
    {
        using var game = Rig.Launch(Menus.Desktop with { Tweak = edition => edition with { configSupportsControllers = aTakesControllers } });
        Assert.Equal(aTakesControllers, game.OpenFrontEnd().IsActive("Footer/Keys"));
    }

    [Fact]
    public void AFailedSignInOffersAButtonUntilOneSucceeds()
    {
        using var game = Rig.Launch(Menus.Google);
        var service = (LocalGames)game.Services.Games;
        // The fault has to be set before OpenFrontEnd, because the first sign-in is tried on the
        // way there.
        service.Faults = GamesFaults.SignIn;
        game.OpenFrontEnd().Wait(seconds: 6);
        Assert.False(game.IsActive("Achievements"));

        service.Faults = GamesFaults.None;
        // With the fault gone, one click signs in, and the SignIn button makes way for
        // Achievements.
        game.Visit("SignIn");
        Assert.Equal((true, false), (game.IsActive("Achievements"), game.IsActive("SignIn")));
    }
}
