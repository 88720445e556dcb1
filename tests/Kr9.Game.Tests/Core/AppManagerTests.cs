/*
 * These tests drive the AppManager through a rig that launches the game and steps simulated time.
 * They cover controller detection, input reading, fading to another scene and the resolution drop
 * on slow machines. The rating tests share one setup and leave a scene through Leave, because the
 * rating is checked only after a scene change.
 */
using static Kr9.Game.Core.AppManager;
using static Kr9.Game.Core.Loader;
using static Kr9.Game.Data.GameData;

namespace Kr9.Game.Tests.Core;

public sealed class AppManagerTests
{
    private const string kRatingKey = "myFEPerformanceRating";

    /// <summary>
    /// Both rating tests that change scene start from 1920 by 1080, so a window still at that size
    /// was not scaled down.
    /// </summary>
    private static readonly Setup s_measuring = new() { Edition = "amazon", WindowSize = new(1920, 1080) };

    [Fact]
    public void OnlyTheFirstControllerOfARunTakesOverTheControls()
    {
        // The run must start without controllers, otherwise the first Connect below would not be
        // the first of the run.
        using var game = BareStage.Launch(new Setup { Controllers = [] });
        Assert.Equal(CONTROL_MODE.BUTTONS_RIGHT, game.Profile.GetControlMode());

        Assert.True(IsConnected("", "Pad", ""));
        Assert.Equal(CONTROL_MODE.GAME_CONTROLLER, game.Profile.GetControlMode());

        // Choosing TILT by hand makes a second takeover visible: reconnecting "Pad" must leave
        // this choice alone. Blank names count as no controller.
        game.Profile.SetControlMode(CONTROL_MODE.TILT);
        Assert.False(IsConnected());
        Assert.True(IsConnected("Pad"));
        Assert.False(IsConnected("", ""));
        Assert.Equal(CONTROL_MODE.TILT, game.Profile.GetControlMode());

        bool IsConnected(params string[] aNames)
        {
            game.Connect(aNames).Wait(seconds: 1);
            return isControllerConnected();
        }
    }

    [Fact]
    public void TheStrongerOfPadAndStickSteersAndAPressHasOneTaker()
    {
        using var game = BareStage.Launch().Stick(-0.6f);
        Assert.InRange(getInputHorizontal(), -0.6f, -0.1f);

        game.Hold(Key.PadRight);
        // Pad right gives 1, which outweighs the stick's -0.6, yet left and right both still
        // report as held.
        Assert.Equal((1, true, true), (getInputHorizontal(), getInputLeft(), getInputRight()));

        game.Hold(Key.P, Key.Escape);
        // Tuple items run left to right: the first pause read takes the press, leaving nothing for
        // the second read or for B.
        Assert.Equal((true, false, false), (getInputButtonPause(), getInputButtonPause(), getInputButtonB()));
    }

    [Fact]
    public void TheFirstRequestToLeaveWinsAndNothingListensUntilTheLoad()
    {
        using var game = BareStage.Launch();
        var clicks = 0;
        game.Build(() => BareStage.Canvas.Child("Button").Sized(200, 200).With(new Button(() => clicks++)));
        var (button, other) = (game.Step().CentreOf("Button"), game.Build(() => new SceneObject("Other").Add(new LoadSceneOnClick())));

        // Half a second leaves the fade unfinished, so the requests, click and key that follow all
        // arrive during it.
        game.Do(() => AppManager.s_instance.FadeAndLoadScene(GameScene.FE)).Wait(seconds: 0.5);
        game.Do(() => AppManager.s_instance.FadeAndLoadScene(GameScene.GAME)).Do(() => other.LoadSceneByIndex(GameScene.GAME));
        game.Click(button).Hold(Key.Enter);

        Assert.Equal((0, false), (clicks, getInputButtonAHeld()));
        Assert.Equal(GameScene.FE, game.Wait(seconds: 0.5).CurrentScene);
        // The extra two seconds would expose a queued second load of GAME.
        Assert.Equal(GameScene.FE, game.Wait(seconds: 2).CurrentScene);
        Assert.True(getInputButtonAHeld());
    }

    [Theory]
    [InlineData(60, 0, 1920, 1080)]
    [InlineData(50, 1, 1500, 843)]
    [InlineData(35, 2, 1200, 675)]
    [InlineData(20, 3, 960, 540)]
    public void ASlowMachineDrawsFewerPixelsFromThenOn(int aFramesPerSecond, int aRating, int aWidth, int aHeight)
    {
        using var game = Rig.Launch(s_measuring);
        game.FrameTime = 1f / aFramesPerSecond;

        Leave(game.OpenFrontEnd());

        Assert.Equal(new Vector2(aWidth, aHeight), View.Size);
        // The default of -1 tells a missing rating from a stored 0, and the kill shows that the
        // rating was already saved.
        Assert.Equal(aRating, game.Relaunch(killed: true).StartServices().Services.Preferences.GetInt(kRatingKey, -1));
        Assert.Equal(new Vector2(aWidth, aHeight), View.Size);
    }

    [Fact]
    public void WithNoFrameSampledThereIsNoRating()
    {
        using var game = BareStage.Launch(s_measuring);
        game.Build(() => BareStage.Canvas.Child("Sampler").Inactive().Add(new FEFrameRateSampler()));

        Leave(game);

        Assert.False(game.Services.Preferences.HasKey(kRatingKey));
        Assert.Equal(s_measuring.WindowSize, View.Size);
    }

    [Fact]
    public void AnEditionThatLeavesTheResolutionAloneIgnoresAnotherEditionsRating()
    {
        using var game = BareStage.Launch(s_measuring with { Edition = "desktop", Preferences = new() { [kRatingKey] = 3 } });

        Assert.Equal(s_measuring.WindowSize, View.Size);
    }

    private static Rig Leave(Rig aGame) => aGame.Do(() => AppManager.s_instance.FadeAndLoadScene(GameScene.FE)).Until(() => !Scene.IsLeaving);
}
