/*
 * Builds the touch controls as children of one overlay and ties them to a GameControls component.
 * The controls are made first, then handed to the component, and only then bound, because the
 * handlers are the component's own methods.
 */
namespace Kr9.Game.Scenes.Game;

/// <summary>The on-screen controls in the strip below the ship, as a right-handed player has them: steering right, fire left.</summary>
internal static class ControlsLayout
{
    /// <summary>
    /// The upper edge of the strip as a fraction of the overlay. Controls start at 0.005, so they
    /// are 0.15 tall.
    /// </summary>
    private const float kStripHeight = 0.155f;

    private static readonly Colour s_faint = Colour.White.WithAlpha(0.6f);

    /// <summary>Left as it is built here, it is the slider layout.</summary>
    public static GameControls Build(Canvas aCanvas)
    {
        var overlay = aCanvas.Child("GameControls").Filling();
        var anywhere = overlay.Child("Fire anywhere").Filling().Inactive().With(new Image(), new BlankImage());
        var fire = Key(overlay, "Fire", 0.015f, 0.145f);
        // The arrow keys cover 0.725 to 0.985, inside the joystick's 0.66 to 0.985. They start
        // inactive because the two ways of steering share that space.
        var left = Key(overlay, "Left", 0.725f, 0.855f).Inactive();
        var right = Key(overlay, "Right", 0.855f, 0.985f).Inactive();

        var joystick = overlay.Child("Joystick").Spanning(0.66f, 0.005f, 0.985f, kStripHeight);
        var knob = joystick.Child("Travel").Sized(330, 130).Child("Knob").Sized(130, 130);
        var controls = overlay.Add(new GameControls
        {
            myFireButtonFull = anywhere,
            myFireButton = fire,
            myLeftButton = left,
            myRightButton = right,
            myJoystickSlider = joystick.Add(new Slider { Value = 0.5f, Handle = knob }),
            myJoystickBackground = joystick.Add(new Image { Colour = s_faint, KeepsAspect = true }),
            myJoystickHandle = knob.Add(new Image { Colour = s_faint }),
        });

        // Both fire areas call the same two handlers, so the component need not care which was
        // touched.
        Bind(anywhere, controls.OnFireButtonDown, controls.OnFireButtonUp);
        Bind(fire, controls.OnFireButtonDown, controls.OnFireButtonUp);
        Bind(left, controls.OnLeftButtonDown, controls.OnLeftButtonUp);
        Bind(right, controls.OnRightButtonDown, controls.OnRightButtonUp);
        controls.myJoystickSlider.Grabbed += controls.onBeginJoystickDrag;
        controls.myJoystickSlider.Dragged += controls.onJoystickDrag;
        controls.myJoystickSlider.Released += controls.onEndJoystickDrag;
        return controls;
    }

    private static UiObject Key(UiObject aOverlay, string aName, float aLeft, float aRight) =>
        aOverlay.Child(aName).Spanning(aLeft, 0.005f, aRight, kStripHeight).With(new Image { Colour = s_faint, KeepsAspect = true });

    /// <summary>
    /// Press and release are both wired, so that holding a control can be told from letting it go.
    /// </summary>
    private static void Bind(UiObject aControl, Action aOnDown, Action aOnUp)
    {
        var button = aControl.Add(new Button());
        button.Pressed += aOnDown;
        button.Released += aOnUp;
    }
}
