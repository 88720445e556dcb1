using static Kr9.Game.Data.GameData.CONTROL_MODE;

namespace Kr9.Game.Gameplay;

/// <summary>The on-screen buttons and joystick, and the tilt. A controller is read by the ship itself.</summary>
public sealed class GameControls : Component
{
    private const float kCentre = 0.5f;
    private const float kTiltDeadZone = 0.05f;
    private const float kTiltGain = 6;

    /// <summary>How much of the previous reading stays in the tilt, to steady a shaking hand.</summary>
    private const float kTiltMemory = 0.1f;

    private TouchControlsState myState;
    private Image myLeftButtonImage = null!;
    private Image myRightButtonImage = null!;
    private Image myFireButtonImage = null!;
    private bool myJoystickPressed;
    private bool myLeftHeld;
    private bool myRightHeld;
    private bool myFireHeld;
    private float previousAccel;
    private bool first = true;

    public enum TouchControlsState { STATE_DISABLED, STATE_ACTIVE }

    public Player myPlayer { get; set; } = null!;
    public required Slider myJoystickSlider { get; init; }
    public required Image myJoystickBackground { get; init; }
    public required Image myJoystickHandle { get; init; }
    public required UiObject myLeftButton { get; init; }
    public required UiObject myRightButton { get; init; }
    public required UiObject myFireButton { get; init; }
    public required UiObject myFireButtonFull { get; init; }

    private static GameGraphicsData Graphics => Playfield.Graphics;

    /// <summary>
    /// The editions share one data folder, so the profile may name a controller where none plays. The buttons stand in,
    /// as on the options screen.
    /// </summary>
    private static GameData.CONTROL_MODE ControlMode => SaveData.s_instance.GetControlMode() is var mode
        && mode == GAME_CONTROLLER && !ConfigManager.supportsControllers() ? BUTTONS_RIGHT : mode;

    public bool isActive() => myState == TouchControlsState.STATE_ACTIVE;

    // Each button's picture follows what the finger holds, in KeepHeldButtons.
#pragma warning disable format
    public void OnLeftButtonDown()  => (myPlayer.myLeft,  myLeftHeld)  = (true,  true);
    public void OnLeftButtonUp()    => (myPlayer.myLeft,  myLeftHeld)  = (false, false);
    public void OnRightButtonDown() => (myPlayer.myRight, myRightHeld) = (true,  true);
    public void OnRightButtonUp()   => (myPlayer.myRight, myRightHeld) = (false, false);
    public void OnFireButtonDown()  => (myPlayer.myFire,  myFireHeld)  = (true,  true);
    public void OnFireButtonUp()    => (myPlayer.myFire,  myFireHeld)  = (false, false);
#pragma warning restore format

    public void onBeginJoystickDrag() => myJoystickPressed = true;

    public void onJoystickDrag() => myJoystickPressed = true;

    public void onEndJoystickDrag() => myJoystickPressed = false;

    /// <summary>Shows every button as released.</summary>
    public void Reset()
    {
        myLeftButtonImage.Sprite = Graphics.myControlButtonLeft1;
        myRightButtonImage.Sprite = Graphics.myControlButtonRight1;
        myFireButtonImage.Sprite = Graphics.myControlButtonFire1;
    }

    protected override void OnFirstFrame()
    {
        myState = TouchControlsState.STATE_ACTIVE;
        myPlayer.SetTouchControls(this);
        myLeftButtonImage = myLeftButton.Require<Image>();
        myRightButtonImage = myRightButton.Require<Image>();
        myFireButtonImage = myFireButton.Require<Image>();
        Reset();
        myJoystickBackground.Sprite = Graphics.myControlButtonJoystick;
        myJoystickHandle.Sprite = Graphics.myControlButtonJoystickButton;
        if (Graphics.myTintSpritesFlag)
        {
            myLeftButtonImage.Colour = myFireButtonImage.Colour = myJoystickBackground.Colour = myJoystickHandle.Colour =
                myRightButtonImage.Colour = Graphics.mySpriteTint.WithAlpha(myRightButtonImage.Alpha);
        }

        LayOut(ControlMode);
        if (SaveData.s_instance.GetFireMode() == GameData.FIRE_MODE.AUTO_FIRE)
        {
            myFireButton.SetActive(false);
        }
    }

    protected override void OnFrame()
    {
        if (first)
        {
            (previousAccel, first) = (Input.Acceleration, false);
        }

        myPlayer.SetHorizontal(ControlMode == TILT ? ReadTilt() : ReadJoystick());
        KeepHeldButtons();
    }

    /// <summary>
    /// The ship lets go of its inputs when it is hit and while it may not fire, but a finger that stays on a button
    /// still means it, as a held key does: the ship steers and fires again as soon as it can. A single shot is a tap.
    /// </summary>
    private void KeepHeldButtons()
    {
        myPlayer.myLeft |= myLeftHeld;
        myPlayer.myRight |= myRightHeld;
        myPlayer.myFire |= myFireHeld && SaveData.s_instance.GetFireMode() != GameData.FIRE_MODE.MANUAL;
        myLeftButtonImage.Sprite = myLeftHeld ? Graphics.myControlButtonLeft2 : Graphics.myControlButtonLeft1;
        myRightButtonImage.Sprite = myRightHeld ? Graphics.myControlButtonRight2 : Graphics.myControlButtonRight1;
        myFireButtonImage.Sprite = myFireHeld ? Graphics.myControlButtonFire2 : Graphics.myControlButtonFire1;
    }

    private static void Flip(UiObject aControl) => MoveLeftAnchor(aControl, 1 - aControl.AnchorMax.X);

    /// <summary>Mirrors a pair into each other's places, so that left stays on the left.</summary>
    private static void Flip2(UiObject aLeft, UiObject aRight)
    {
        var (leftEdge, rightEdge) = (aLeft.AnchorMax.X, aRight.AnchorMax.X);
        MoveLeftAnchor(aLeft, 1 - rightEdge);
        MoveLeftAnchor(aRight, 1 - leftEdge);
    }

    private static void MoveLeftAnchor(UiObject aControl, float aLeft) =>
        aControl.Spanning(aLeft, aControl.AnchorMin.Y, aLeft + aControl.AnchorMax.X - aControl.AnchorMin.X, aControl.AnchorMax.Y);

    private void LayOut(GameData.CONTROL_MODE aMode)
    {
        if (aMode == SLIDER)
        {
            return;
        }

        var hasButtons = aMode is BUTTONS_LEFT or BUTTONS_RIGHT;
        var hasJoystick = aMode is JOYSTICK_LEFT or JOYSTICK_RIGHT;
        myJoystickSlider.Object.SetActive(hasJoystick);
        myFireButtonFull.SetActive(aMode == TILT);
        myFireButton.SetActive(hasButtons || hasJoystick);
        myLeftButton.SetActive(hasButtons);
        myRightButton.SetActive(hasButtons);
        if (aMode == BUTTONS_LEFT)
        {
            Flip(myFireButton);
            Flip2(myLeftButton, myRightButton);
        }
        else if (aMode == JOYSTICK_LEFT)
        {
            Flip(myFireButton);
            Flip(myJoystickSlider.Element);
        }
    }

    private float ReadTilt()
    {
        var tilt = previousAccel = float.Lerp(Input.Acceleration, previousAccel, kTiltMemory);
        return MathF.Sign(tilt) * Math.Clamp((MathF.Abs(tilt) - kTiltDeadZone) * kTiltGain, 0, 1);
    }

    private float ReadJoystick()
    {
        var lean = myJoystickSlider.Value - kCentre;
        if (myJoystickPressed)
        {
            return MathF.Sign(lean) * Maths.QuadraticOut(2 * MathF.Abs(lean));
        }

        myJoystickSlider.Value -= Math.Clamp(lean, -Clock.Delta, Clock.Delta);
        return 0;
    }
}
