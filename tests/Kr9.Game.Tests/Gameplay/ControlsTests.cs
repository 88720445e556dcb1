/*
 * Steers and fires by touch, mouse, keys, pad, stick and tilt, and checks the ship's speed and the
 * number of shots. EmptySky opens a scene in the wanted control and fire mode, with nothing else
 * to disturb the ship. Throttle measures movement over the next frame, so asking for it also moves
 * the game on and lets fresh input take effect. Shots are counted by their sound or by the bullets
 * in the arena.
 */
using static Kr9.Game.Data.GameData;
using static Kr9.Game.Data.GameData.CONTROL_MODE;
using static Kr9.Game.Tests.Gameplay.Arena;
using static Kr9.Game.Tests.Gameplay.Play;

namespace Kr9.Game.Tests.Gameplay;

public sealed class ControlsTests
{
    private static readonly string[] s_controls = ["Left", "Right", "Joystick", "Fire", "Fire anywhere"];

#pragma warning disable format
    /// <summary>
    /// The last column names the controls by their position on the screen. No fire button is
    /// expected with AUTO_FIRE, and no control at all with GAME_CONTROLLER.
    /// </summary>
    [Theory]
    [InlineData(BUTTONS_LEFT,    FIRE_MODE.SEMI_AUTO, "Left Right Fire")]
    [InlineData(BUTTONS_RIGHT,   FIRE_MODE.SEMI_AUTO, "Fire Left Right")]
    [InlineData(JOYSTICK_LEFT,   FIRE_MODE.MANUAL,    "Joystick Fire")]
    [InlineData(JOYSTICK_RIGHT,  FIRE_MODE.SEMI_AUTO, "Fire Joystick")]
    [InlineData(SLIDER,          FIRE_MODE.SEMI_AUTO, "Fire Joystick")]
    [InlineData(GAME_CONTROLLER, FIRE_MODE.SEMI_AUTO, "")]
    [InlineData(TILT,            FIRE_MODE.SEMI_AUTO, "Fire anywhere")]
    [InlineData(BUTTONS_LEFT,    FIRE_MODE.AUTO_FIRE, "Left Right")]
    [InlineData(SLIDER,          FIRE_MODE.AUTO_FIRE, "Joystick")]
#pragma warning restore format
    public void EachModeShowsItsControlsAndTheKeysWorkInAll(CONTROL_MODE aMode, FIRE_MODE aFire, string aFromLeftToRight)
    {
        using var game = EmptySky(aMode, aFire);
        // Keeps the controls that can be clicked and sorts them by X, which checks both their
        // presence and their layout.
        Assert.Equal(aFromLeftToRight, string.Join(" ", s_controls.Where(game.CanClick).OrderBy(name => game.CentreOf(name).X)));
        Assert.True(game.CanClick("Pause"));
        Assert.Equal(-1, Throttle(game.Hold(Key.Left)), 0.01);
        // Compared without a tolerance: the ship must stop dead in the first frame after the
        // release.
        Assert.Equal(0, Throttle(game.Release(Key.Left)));
    }

    [Fact]
    public void AProfileFromAnEditionWithControllersIsPlayedOnButtonsWhereNoControllerPlays()
    {
        // The stored mode is one this edition cannot offer, and the expected layout is that of
        // BUTTONS_RIGHT.
        var setup = Play.Desktop with
        {
            Preferences = new() { ["myControlMode"] = GAME_CONTROLLER },
            Tweak = edition => edition with { configSupportsControllers = false },
        };
        using var game = Start(GAME_MODE.BONUS, setup).Do(AsteroidManager.s_instance.Disable).Wait(seconds: 0.7);
        Assert.Equal("Fire Left Right", string.Join(" ", s_controls.Where(game.CanClick).OrderBy(name => game.CentreOf(name).X)));
        Assert.Equal(1, Throttle(game.Touch("Right")), 0.01);
    }

    [Fact]
    public void KeysPadAndStickSteer()
    {
        using var game = EmptySky();
        foreach (var (key, throttle) in new[] { (Key.Left, -1), (Key.Right, 1), (Key.A, -1), (Key.D, 1), (Key.PadLeft, -1), (Key.PadRight, 1) })
        {
            Assert.Equal(throttle, Throttle(game.Hold(key)), 0.01);
            Assert.Same(throttle < 0 ? Playfield.Graphics.myPlayerLeftSprite : Playfield.Graphics.myPlayerRightSprite, Ship.myShip.Sprite);
            // Released before the next key, or the two directions would act together.
            game.Release(key);
        }

        // A partial lean must give partial speed, so a range is enough here.
        Assert.InRange(Throttle(game.Stick(-0.6f)), -0.6, -0.2);
        // The stick is still leaning left, so this shows that the pad's button overrules it.
        Assert.Equal(1, Throttle(game.Hold(Key.PadRight)), 0.01);
    }

    [Fact]
    public void SeveralFingersWorkTheButtonsAtOnceAndLeftWins()
    {
        using var game = EmptySky(BUTTONS_RIGHT);
        Assert.Equal(1, Throttle(game.Touch("Right", finger: 0).Touch("Fire", finger: 1)), 0.01);
        Assert.Single(Bullets);
        // Right is still held by finger 0, so Left must win while both are down, and Right must
        // take over again when finger 2 lifts.
        Assert.Equal(-1, Throttle(game.Touch("Left", finger: 2)), 0.01);
        Assert.Equal(1, Throttle(game.Lift(finger: 2)), 0.01);
        Assert.Equal(0, Throttle(game.Lift(finger: 0)));
        // Finger 1 has stayed on the fire button throughout, so the first shot is followed by two
        // repeats.
        Assert.Equal(3, game.Wait(seconds: 0.8).TimesHeard("fire_classic"));
    }

    [Theory]
    [InlineData(JOYSTICK_LEFT, 0)]
    [InlineData(JOYSTICK_RIGHT, Input.kMouse)]
    [InlineData(SLIDER, 3)]
    public void TheJoystickEasesOutAndGlidesBack(CONTROL_MODE aMode, int aPointer)
    {
        using var game = EmptySky(aMode);
        var slider = game.Find<Slider>("Joystick");
        // Half the way from the centre to one end, since the knob rests in the middle of its
        // travel.
        var quarter = new Vector2(((UiObject)game.Find("Travel")).WorldRect.Size.X / 4, 0);
        // Half deflection gives more than half speed: 1 - (1 - 0.5)² = 0.75.
        Assert.Equal(0.75, Throttle(game.Touch("Joystick", aPointer).Slide(quarter, aPointer)), 0.01);
        // Drags well beyond the left end, so the speed must stop at -1.
        Assert.Equal(-1, Throttle(game.Slide(-4 * quarter, aPointer)), 0.01);
        Assert.Equal(0, Throttle(game.Lift(aPointer)));
        // The ship has already stopped; the knob alone takes half a second to glide back to its
        // centre at 0.5.
        Assert.Equal(0.5, game.SecondsUntil(() => slider.Value == 0.5f), 0.05);
    }

    [Fact]
    public void TiltHasADeadZoneAndATouchAnywhereFires()
    {
        using var game = EmptySky(TILT);
        // The expected speed is (lean - 0.05) * 6 with the sign of the lean, held to 1: 0.1 gives
        // 0.3, 0.22 gives 1.02 and so 1, and 0.045 lies in the dead zone.
        foreach (var (lean, throttle) in new[] { (0.045f, 0), (0.1f, 0.3), (0.22f, 1), (-0.045f, 0), (-0.15f, -0.6), (-0.9f, -1), (0, 0) })
        {
            // Each step leaves a tenth of the old reading, so after four of them about a
            // ten-thousandth remains, well within the tolerance.
            Assert.Equal(throttle, Throttle(game.Tilt(lean).Step(4)), 0.01);
        }

        // A new reading weighs nine tenths.
        game.Stage.Input.Tilt = 0.2f;
        // The smoothed tilt was near 0, so a single reading of 0.2 counts as 0.18, which gives a
        // speed of 0.78.
        Assert.Equal((0.18 - 0.05) * 6, Throttle(game), 0.01);
        game.Click(new Vector2(300, 300));
        Assert.Single(Bullets);
    }

    [Theory]
    [InlineData(BUTTONS_RIGHT, "Right")]
    [InlineData(JOYSTICK_RIGHT, "Joystick")]
    public void FingersLiftedDuringAPauseLeaveNothingStuck(CONTROL_MODE aMode, string aControl)
    {
        using var game = EmptySky(aMode).Touch(aControl).Slide(new Vector2(30, 0)).Touch("Fire", finger: 1);
        // Pauses, lifts both fingers and resumes, so the releases happen while play stands still.
        game.Press(Key.P).Lift().Lift(finger: 1).Press(Key.P);
        Assert.Equal(0, Throttle(game));
        // The one shot is from the first touch; a trigger that was stuck would go on firing while
        // the game settles.
        Assert.Equal(1, game.Settle().TimesHeard("fire_classic"));
        Assert.True(game.CanClick(aControl));
    }

#pragma warning disable format
    [Theory]
    //                                trigger      shots: idle, held for a second, two quick presses
    [InlineData(FIRE_MODE.MANUAL,     Key.Space,   0, 1, 1)]
    [InlineData(FIRE_MODE.MANUAL,     Key.PadA,    0, 1, 1)]
    [InlineData(FIRE_MODE.MANUAL,     null,        0, 1, 1)]
    [InlineData(FIRE_MODE.SEMI_AUTO,  Key.Enter,   0, 3, 2)]
    [InlineData(FIRE_MODE.SEMI_AUTO,  Key.PadA,    0, 3, 2)]
    [InlineData(FIRE_MODE.SEMI_AUTO,  null,        0, 3, 2)]
    [InlineData(FIRE_MODE.AUTO_FIRE,  Key.Space,   3, 3, 2)]
#pragma warning restore format
    public void FireModes(FIRE_MODE aMode, Key? aKey, int aIdle, int aHeld, int aTwoPresses)
    {
        // Frames between two shots of a weapon that keeps firing.
        const int kInterval = 22;
        using var game = EmptySky(BUTTONS_RIGHT, aMode);
        Assert.Equal(aIdle, ShotsIn(() => game.Step(3 * kInterval)));
        // Held shots fall near frames 0, 22 and 44. Stopping short of three intervals keeps out a
        // fourth at 66.
        Assert.Equal(aHeld, ShotsIn(() => LetGo(Pull().Step(3 * kInterval - 2))));

        // The second press comes too early, and is held until the weapon is ready.
        game.Step(kInterval);
        // With MANUAL the early second press is lost, however long it is held; the other modes
        // fire as soon as the weapon is ready.
        Assert.Equal(aTwoPresses, ShotsIn(() =>
        {
            LetGo(Pull());
            LetGo(Pull().Step(2 * kInterval - 4));
        }));

        // Without a key the mouse presses the button on the screen; LetGo must release the same
        // trigger.
        Rig Pull() => aKey is { } key ? game.Hold(key) : game.Touch("Fire", Input.kMouse);

        Rig LetGo(Rig aGame) => aKey is { } key ? aGame.Release(key) : aGame.Lift(Input.kMouse);

        int ShotsIn(Action aDeed)
        {
            // Emptied first, so that the count covers this deed alone.
            game.Sounds.Played.Clear();
            aDeed();
            return game.TimesHeard("fire_classic");
        }
    }

    [Theory]
    [InlineData(TILT, "Fire anywhere")]
    [InlineData(BUTTONS_RIGHT, "Fire")]
    [InlineData(TILT, null)]
    public void FireHeldThroughTheLevelsIntroductionFiresOncePlayBegins(CONTROL_MODE aMode, string? aControl)
    {
        // Launched step by step, because the trigger has to go down while the level is still being
        // introduced.
        using var game = Rig.Launch(Play.Desktop).StartServices()
            .Do(() => SaveData.s_instance.SetControlMode(aMode))
            .StartGame(GAME_MODE.ARCADE)
            .Do(SaucerManager.s_instance.Disable);
        // A touch has to wait until its control can be clicked; a key can be held straight away.
        _ = aControl is { } control ? game.Until(() => game.CanClick(control)).Touch(control, Input.kMouse) : game.Hold(Key.Space);
        Assert.False(Formation.hasLevelStarted());

        game.Sounds.Played.Clear();
        game.UntilMarch().Wait(seconds: 1);
        // At 22 frames a shot, a second holds about three, give or take one. Steady fire during
        // the introduction would go over the limit.
        Assert.InRange(game.TimesHeard("fire_classic"), 2, 4);
    }

    /// <summary>The share of its full speed at which the ship moves to the right in the next frame.</summary>
    private static float Throttle(Rig aGame) => aGame.StrideOf(Ship.GetPos).X / (220 * Pace.X);
}
