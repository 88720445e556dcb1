/*
 * Builds the options screen and gives its OptionsScreen the sliders, switches and tiles that it
 * works with. Build lays out the panels from top to bottom, and the helpers Volume, Switch and
 * Tile each make one control and return its component. Controls of a kind are gathered in an array
 * that serves three ends: their order in the row, the shared text size and the focus row.
 * OptionsScreen has to be added before the controls, since they take its methods as click
 * handlers.
 */
using Kr9.Game.Scenes.Widgets;
using static Kr9.Game.Data.GameData.CONTROL_MODE;

namespace Kr9.Game.Scenes.FrontEnd;

/// <summary>Three panels, one above another: sound, fire mode and controls.</summary>
internal static class OptionsLayout
{
    public static UiObject Build(UiObject aCanvas)
    {
        var screen = aCanvas.SlidingScreen("OptionsScreen");
        var options = screen.Add(new OptionsScreen());
        var header = Header.Build(screen, options.OnClickBack);
        header.Entitle("TEXT_OPTIONS");

        var sound = screen.Band("Sound", 164, 270).Panel().Heading("TEXT_SOUND");
        // The slider goes to the screen component and also to a local, which the focus rows need
        // at the end.
        var effects = options.mySfxVolumeSlider = Volume(sound, "Effects", "TEXT_SFX", "icon_sound", 112);
        var music = options.myMusicVolumeSlider = Volume(sound, "Music", "TEXT_MUSIC", "icon_music", 202);

        var fire = screen.Band("FireMode", 458, 200).Panel().Heading("TEXT_FIRE_MODE").Child("Switches").At(0, -20).Row();
        // Creating a switch also appends it to the row, so the order of this array is the order on
        // screen. Keep the two the same, or the focus would jump about.
        Component[] switches =
        [
            options.myManualFireButton = Switch(fire, "Manual", "TEXT_FIRE_MANUAL", options.OnManualFireButtonPress),
            options.mySemiAutoFireButton = Switch(fire, "SemiAuto", "TEXT_FIRE_SEMI_AUTO", options.OnSemiAutoFireButtonPress),
            options.myAutoFireButton = Switch(fire, "Auto", "TEXT_FIRE_AUTO", options.OnAutoFireButtonPress),
        ];
        // Added after the switches, because Captions searches their finished trees for the label
        // to match.
        fire.Add(new MatchedTextSize(Captions(switches, "Caption")));

        var row = screen.Band("Controls", 682, 310).Panel().Heading("TEXT_CONTROLS").Child("Tiles").At(0, -20).Row(16);
#pragma warning disable format
        // A picture name also yields the caption's key: "joystick_left" gives
        // controls_joystick_left and TEXT_JOYSTICK_LEFT. The enum value travels separately, so a
        // new tile needs the two to agree.
        Component[] tiles =
        [
            options.myGameControler = Tile(row, "Controller",    "controller",     GAME_CONTROLLER, options.OnGamePadClicked),
            options.myButtonsLeft   = Tile(row, "ButtonsLeft",   "buttons_left",   BUTTONS_LEFT,    options.OnButtonsLeftClicked),
            options.myButtonsRight  = Tile(row, "ButtonsRight",  "buttons_right",  BUTTONS_RIGHT,   options.OnButtonsRightClicked),
            options.myJoytsickLeft  = Tile(row, "JoystickLeft",  "joystick_left",  JOYSTICK_LEFT,   options.OnJoystickLeftClicked),
            options.myJoystickRight = Tile(row, "JoystickRight", "joystick_right", JOYSTICK_RIGHT,  options.OnJoystickRightClicked),
            options.myTilt          = Tile(row, "Tilt",          "tilt",           TILT,            options.OnTiltClicked),
        ];
#pragma warning restore format
        // "Name" is the line that Tile creates. Captions uses Single, so a second part of that
        // name inside a tile, or none, throws while the screen is being built.
        row.Add(new MatchedTextSize(Captions(tiles, "Name")));

        options._devText = screen.Band("Developer", 1016, 40).Text("", Theme.kSmallSize, Theme.Green).Outlined();

        // The focus starts on the effects slider, not on Back. The sliders get a row apiece, which
        // leaves left and right free for changing the volume.
        screen.Focus(effects.Element, header.Back, [header.Back], [effects.Element], [music.Element], Objects(switches), Objects(tiles));
        return screen;
    }

    /// <summary>
    /// The controls are held as components, while the focus wants the UI objects under them. The
    /// cast throws if a control sits on a plain scene object.
    /// </summary>
    private static UiObject[] Objects(Component[] aControls) => [.. aControls.Select(control => (UiObject)control.Object)];

    /// <summary>A row of controls speaks in one size, however long its longest caption is in the language.</summary>
    private static Label[] Captions(Component[] aControls, string aName) =>
        [.. aControls.Select(control => control.Object.Tree().Single(part => part.Name == aName).Require<Label>())];

    /// <summary>
    /// aName is used twice, as "EffectsLine" for the whole line and "Effects" for the slider in it,
    /// so the two can be told apart by name.
    /// </summary>
    private static Slider Volume(UiObject aPanel, string aName, string aKey, string aIcon, float aDepth)
    {
        var line = aPanel.Line($"{aName}Line", aDepth, 72, aMargin: 48);
        line.Child("Icon").Docked(0, 0.5f).Sized(48, 48).Picture(aIcon, Theme.Mist);
        line.Child("Name").Docked(0, 0.5f).At(70, 0).Sized(250, 56).Localised(aKey, Theme.kButtonSize, aAlign: Align.Left);

        // The navigation component goes on the slider's own object, the one that Build passes to
        // Focus, and not on the line around it.
        var slider = line.Child(aName).Docked(1, 0.5f).Sized(940, 72).With(new ComponentNavigation());
        var track = slider.Child("Track").Filling(34, 22).Panel(Theme.Art["slider_track"]);
        // Fill and knob are children of the track, so they are laid out within its inset area and
        // not across the full 940 of the control.
        return slider.Add(new Slider
        {
            Fill = track.Child("Fill").Filling().Stretched(Theme.Art["slider_fill"]),
            Handle = track.Child("Knob").Picture("slider_knob").Element,
        });
    }

    /// <summary>
    /// The button is drawn with the off picture from the start, and ButtonSwitch gets the same two
    /// sprites to swap between. Until something turns a switch on, all three look off.
    /// </summary>
    private static ButtonSwitch Switch(UiObject aRow, string aName, string aKey, Action aOnClick)
    {
        var (on, off) = (Theme.Art["primary_rest"], Theme.Art["switch_off"]);
        return aRow.Child(aName).Sized(421, Theme.kButtonHeight).Button(aKey, aOnClick, new ButtonSkin(off))
            .Add(new ButtonSwitch { myOnImage = on, myOffImage = off });
    }

    /// <summary>
    /// The tick has to exist before the component is added, because the component is given it to
    /// mark the method in use.
    /// </summary>
    private static ComponentControlMethod Tile(UiObject aRow, string aName, string aPicture, GameData.CONTROL_MODE aMode, Action aOnClick)
    {
        var tile = aRow.Child(aName).Picture($"controls_{aPicture}").Element.Pressable(aOnClick);
        tile.Line("Name", 171, 44, aMargin: 14).Localised($"TEXT_{aPicture.ToUpperInvariant()}", 24);
        var tick = tile.Child("Tick").Anchored(1, 1).At(-20, -20).Sized(52, 52).Picture("tick").Object;
        return tile.Add(new ComponentControlMethod { myControlMethod = aMode, myTick = tick });
    }
}
