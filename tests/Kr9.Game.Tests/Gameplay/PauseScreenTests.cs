/*
 * Checks the pause screen as the player meets it: focus, ways out, touch controls, the pulsing
 * symbol, leaving for the front end, and adverts. Each test launches a game through Play.Start,
 * lets it settle, opens the screen by key, pointer or absence, and then reads the managers, the
 * focus and the looping sounds. The advert tests start from a setup made by Editions.WithAdverts,
 * which can switch single settings off.
 */
using Kr9.Game.Tests.FrontEnd;
using static Kr9.Game.Data.GameData;
using static Kr9.Game.Tests.Gameplay.Play;

namespace Kr9.Game.Tests.Gameplay;

public sealed class PauseScreenTests
{
    private const string kScreen = "Pause screen";

#pragma warning disable format
    /// <summary>
    /// The pausing key also resumes. Confirming works because Resume has the focus, and on a pad
    /// the B button leads back into play as well.
    /// </summary>
    [Theory]
    [InlineData(Key.P,        Key.P)]
    [InlineData(Key.Escape,   Key.Escape)]
    [InlineData(Key.P,        Key.Enter)]
    [InlineData(Key.PadStart, Key.PadA)]
    [InlineData(Key.PadStart, Key.PadB)]
#pragma warning restore format
    public void TheScreenOpensOnResumeAndEveryWayOutPlaysOn(Key aPause, Key aResume)
    {
        using var game = Start(GAME_MODE.BONUS).Settle().Press(aPause).Settle();
        // The music must fall silent with the pause; its loop is expected back after the resume.
        Assert.Equal((true, "Resume", 0), (Manager.isGamePaused(), game.Focused, game.Sounds.Loops.Count()));

        // Steering and firing at once must not reach Exit on the fading screen.
        game.Press(aResume, Key.Right, Key.Space).Settle();
        Assert.Equal((false, false, Loader.GameScene.GAME), (Manager.isGamePaused(), game.IsActive(kScreen), game.CurrentScene));
        Assert.Equal(["game_1"], game.Sounds.Loops);
    }

    [Fact]
    public void AFingerPausesAndResumesAndGetsItsControlsBack()
    {
        // Without a controller the game shows its touch controls, which have to give way while the
        // screen is up.
        using var game = Start(aSetup: Play.Desktop with { Controllers = [] }).Settle();
        var controls = GameUIManager.Instance().myGameControls;
        game.Visit("Bar/Pause");
        Assert.Equal((true, false), (Manager.isGamePaused(), controls.IsActive));
        game.Visit("Resume");
        Assert.Equal((false, true), (Manager.isGamePaused(), controls.IsActive));
    }

    [Fact]
    public void TheSymbolBreathesInTheSkinsTint()
    {
        using var game = Start(aSetup: Play.Desktop with { Skin = VISUAL_MODE.LCD }).Settle().Press(Key.P);
        var symbol = game.Find<Image>("Symbol");
        // The symbol is at its faintest and smallest after 0.75 seconds and at its fullest after
        // 1.5. Only alpha may change in the colour, so the tint is compared with alpha set to 1.
        foreach (var (alpha, scale) in ((float, float)[])[(0.5f, 3), (1, 3.5f)])
        {
            game.Wait(seconds: 0.75);
            Arena.Near(new Vector2(alpha, scale), new Vector2(symbol.Colour.A, symbol.Object.LocalScale.X), aTolerance: 0.01f);
            Assert.Equal(Playfield.Graphics.mySpriteTint, symbol.Colour.WithAlpha(1));
        }
    }

    [Fact]
    public void APauseDuringTheFadeOfTheLastOneStaysOpenAndStartsOnResume()
    {
        // Right moves the focus to Exit, the first P resumes and the second pauses again during
        // the fade. The reopened screen must have gone back to Resume.
        using var game = Start().Settle().Press(Key.P).Settle().Press(Key.Right, Key.P, Key.P).Settle();
        Assert.Equal((true, "Resume", true), (Manager.isGamePaused(), game.Focused, game.CanClick("Exit")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ExitKeepsCoinsAndAchievementsButRecordsNoRun(bool aUsesPointer)
    {
        using var game = Start().MakeShipSafe().HurryToLevel(1);
        // Noted before the coin is picked up, so the 5 it brings can be told apart from what the
        // first level earned.
        var bonus = game.Coins;
        game.Do(() => FreeCoinManager.s_instance.SpawnCoin(Ship.GetPos())).Do(Ship.GiveFreeLife).Settle().Press(Key.Escape).Settle();
        // Exit is used twice in a row, then P and the handler itself are tried. The single event
        // below shows that only the first exit counted.
        _ = aUsesPointer ? game.Click("Exit").Click(game.CentreOf("Exit")) : game.Press(Key.Right, Key.Enter, Key.Enter);
        game.Press(Key.P).Do(game.Find<PauseScreen>(kScreen).OnExitPressed);
        Assert.Equal((true, 0), (Manager.isGamePaused(), game.Sounds.Loops.Count()));

        var quit = Assert.Single(game.Events, sent => sent.Event == "Pause Quit").Parameters;
        // The event carries the coins noted before the pick-up, while the profile read after the
        // relaunch has the 5 more.
        Assert.Equal((bonus, 1), (quit["Coins Earnt"].GetInt32(), quit["Level Reached"].GetInt32()));

        // The game is killed, so only what the exit had already saved can be found again.
        game.Relaunch(killed: true).OpenFrontEnd();
        Assert.Equal((bonus + 5, true), (game.Coins, game.HasAchieved(SaveData.AchievementFlags.LIFE_IS_LIFE)));
        Assert.Equal((0, 0), (game.Profile.getHighScore(GAME_MODE.ARCADE), game.Profile.GetNumberOfCompleteGameRunsAlLTime()));
    }

    [Fact]
    public void TheGameAfterAnExitIsNotPaused()
    {
        using var game = Start().Settle().Press(Key.P).Settle().Click("Exit").OpenFrontEnd().StartGame();
        // The coin starts one unit above the ship and has to fall to be collected, which proves
        // that time runs in the new game.
        game.Do(() => FreeCoinManager.s_instance.SpawnCoin(Ship.GetPos() + Vector2.UnitY)).Settle();
        Assert.Equal((5, "game_1"), (game.Coins, game.Sounds.Loops.Single()));
    }

    [Fact]
    public void EachPauseHasOneAdvertAfterFiveSeconds()
    {
        using var game = Start(aSetup: Editions.WithAdverts()).Settle();
        for (var pause = 0; pause < 2; pause++)
        {
            Assert.Equal(5, game.Press(Key.P).SecondsUntil(() => game.IsActive("Advert")), Gauges.kFewFrames);
            // Escape closes the advert and leaves the pause standing. No second advert may follow
            // in the next 20 seconds; the second round shows that a new pause starts its own
            // count.
            game.Hurry(later => later.Wait(seconds: 6).Press(Key.Escape).Wait(seconds: 20));
            Assert.Equal((false, true, 0), (game.IsActive("Advert"), Manager.isGamePaused(), game.Sounds.Loops.Count()));
            game.Press(Key.P).Settle();
        }
    }

    [Theory]
    [InlineData("Resume")]
    [InlineData("Exit")]
    public void NoAdvertComesUpOverThePauseScreensFade(string aWayOut)
    {
        // The way out is taken 0.1 seconds before the advert is due, and the 0.2 seconds below
        // carry the fade past that moment.
        using var game = Start(aSetup: Editions.WithAdverts()).Settle().Press(Key.P).Wait(seconds: 4.9).Click(aWayOut);
        Assert.Equal((false, Loader.GameScene.GAME), (game.Wait(seconds: 0.2).IsActive("Advert"), game.CurrentScene));
    }

#pragma warning disable format
    /// <summary>
    /// With the timed advert switched off, one that appears must come from the absence. The line
    /// falls between 44 and 46 seconds, and Enable_Ads rules out this kind too.
    /// </summary>
    [Theory]
    //          switched off          paused  away  advert
    [InlineData("Ad_ShowInPauseMenu", true,   44,   false)]
    [InlineData("Ad_ShowInPauseMenu", true,   46,   true)]
    [InlineData("Ad_ShowInPauseMenu", false,  46,   false)]
    [InlineData("Enable_Ads",         true,   46,   false)]
#pragma warning restore format
    public void OnlyALongAbsenceFromThePauseScreenEarnsAnAdvertOfItsOwn(string aSwitchedOff, bool aIsPaused, int aAway, bool aShows)
    {
        // Up does not pause, so in that row the absence itself opens the screen, and then no
        // advert is due.
        using var game = Start(aSetup: Editions.WithAdverts(aSwitchedOff)).Settle().Press(aIsPaused ? Key.P : Key.Up);
        game.LeaveFor(aAway).Hurry(later => later.Wait(seconds: 6));
        Assert.Equal((true, aShows), (game.IsActive(kScreen), game.IsActive("Advert")));
    }
}
