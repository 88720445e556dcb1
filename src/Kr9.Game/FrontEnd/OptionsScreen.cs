/*
 * Connects the option controls to the player's SaveData. OnFirstFrame copies the stored values
 * into the sliders and switches, and OnFrame then watches the sliders for changes and refreshes
 * the control tiles. Button handlers write their choice straight to the profile. OnClickBack
 * writes the save if one is needed before it returns to the previous screen.
 */
using static Kr9.Game.Data.GameData.CONTROL_MODE;
using static Kr9.Game.Data.GameData.FIRE_MODE;

namespace Kr9.Game.FrontEnd;

/// <summary>The volumes, the fire mode and the control method. Changes apply at once and are written on leaving.</summary>
public sealed class OptionsScreen : Component
{
    public ComponentControlMethod myButtonsLeft = null!;
    public ComponentControlMethod myButtonsRight = null!;
    public ComponentControlMethod myJoytsickLeft = null!;
    public ComponentControlMethod myJoystickRight = null!;
    public ComponentControlMethod myTilt = null!;
    public ComponentControlMethod myGameControler = null!;
    public ButtonSwitch myManualFireButton = null!;
    public ButtonSwitch mySemiAutoFireButton = null!;
    public ButtonSwitch myAutoFireButton = null!;
    public Slider mySfxVolumeSlider = null!;
    public Slider myMusicVolumeSlider = null!;
    public Label _devText = null!;

    // The volumes that were last stored.
    private float myCurrentSfxVolume = 1;
    private float myCurrentMusicVolume = 1;

    private static SaveData Profile => SaveData.s_instance;

    /// <summary>
    /// False when there is no SupabaseManager instance, which is why OnActivated may use the
    /// instance without a check once this is true.
    /// </summary>
    private static bool IsDeveloper => SupabaseManager.Instance is { IsDev: true };

    public void OnClickBack()
    {
        Profile.SavegameDataIfNeeded();
        FEManager.s_instance.ReturnToPreviousScreen();
    }

    public void OnManualFireButtonPress() => ChooseFireMode(MANUAL);

    public void OnSemiAutoFireButtonPress() => ChooseFireMode(SEMI_AUTO);

    public void OnAutoFireButtonPress()
    {
        // A developer gets the advert test suite as well; the fire mode is still changed below.
        if (IsDeveloper)
        {
            AdManager.LaunchTestSuite();
            MenuSounds.DoorBell();
        }

        ChooseFireMode(AUTO_FIRE);
    }

    /// <summary>
    /// The control handlers do not redraw anything, because OnFrame refreshes the tiles anyway.
    /// </summary>
    public void OnButtonsLeftClicked() => Profile.SetControlMode(BUTTONS_LEFT);

    public void OnButtonsRightClicked() => Profile.SetControlMode(BUTTONS_RIGHT);

    public void OnJoystickLeftClicked() => Profile.SetControlMode(JOYSTICK_LEFT);

    public void OnJoystickRightClicked() => Profile.SetControlMode(JOYSTICK_RIGHT);

    public void OnTiltClicked() => Profile.SetControlMode(TILT);

    public void OnGamePadClicked()
    {
        // Without a connected controller the press is ignored, since RefreshControlMethod would
        // undo the choice or, without a touch screen, has already made it.
        if (ConfigManager.supportsControllers() && AppManager.isControllerConnected())
        {
            Profile.SetControlMode(GAME_CONTROLLER);
        }
    }

    /// <summary>
    /// Corrects the stored mode before drawing the tiles, so they do not show a choice the device
    /// cannot offer. It runs each frame so that plugging in or removing a controller shows at once.
    /// </summary>
    public void RefreshControlMethod()
    {
        var (hasTouch, takesControllers) = (ConfigManager.supportsTouchScreen(), ConfigManager.supportsControllers());
        var hasController = takesControllers && AppManager.isControllerConnected();
        // With no touch screen the controller is the only method left, so it is selected even
        // while none is connected.
        if (takesControllers && !hasTouch)
        {
            Profile.SetControlMode(GAME_CONTROLLER);
        }
        else if (!hasController && Profile.GetControlMode() == GAME_CONTROLLER)
        {
            // For example, a touch device whose controller is unplugged falls back to the
            // right-hand buttons on the next frame. Other stored modes are left alone.
            Profile.SetControlMode(BUTTONS_RIGHT);
        }

        foreach (var tile in (ReadOnlySpan<ComponentControlMethod>)[myButtonsLeft, myButtonsRight, myJoytsickLeft, myJoystickRight, myTilt])
        {
            tile.Object.SetActive(hasTouch);
            tile.Refresh(true);
        }

        myGameControler.Object.SetActive(takesControllers);
        // The argument is false only when the edition takes controllers and none is connected.
        // Where controllers are not taken it is true, but the tile is hidden.
        myGameControler.Refresh(hasController || !takesControllers);
    }

    protected override void OnActivated()
    {
        _devText.Object.SetActive(IsDeveloper);
        _devText.Text = IsDeveloper ? SupabaseManager.Instance!.GetDevId() : "";
    }

    protected override void OnFirstFrame()
    {
        // Slider and remembered value start equal, so merely opening the screen does not count as
        // a change and ask for a save.
        mySfxVolumeSlider.Value = myCurrentSfxVolume = Profile.GetSfxVolume();
        myMusicVolumeSlider.Value = myCurrentMusicVolume = Profile.GetMusicVolume();
        ShowFireMode();
        RefreshControlMethod();
    }

    protected override void OnFrame()
    {
        if (mySfxVolumeSlider.Value != myCurrentSfxVolume)
        {
            // The remembered value is updated within the call, so a slider at rest does nothing on
            // later frames. The profile is set before AudioManager is told to update.
            Profile.SetSfxVolume(myCurrentSfxVolume = mySfxVolumeSlider.Value);
            Profile.myNeedsToSave = true;
            AudioManager.Instance().UpdateSfxVolume();
        }

        if (myMusicVolumeSlider.Value != myCurrentMusicVolume)
        {
            Profile.SetMusicVolume(myCurrentMusicVolume = myMusicVolumeSlider.Value);
            Profile.myNeedsToSave = true;
            AudioManager.Instance().UpdateMusicVolume();
        }

        RefreshControlMethod();
    }

    private void ChooseFireMode(GameData.FIRE_MODE aMode)
    {
        MenuSounds.Click();
        Profile.SetFireMode(aMode);
        ShowFireMode();
    }

    private void ShowFireMode()
    {
        var mode = Profile.GetFireMode();
        // Manual is lit for any value other than the two automatic modes, so exactly one switch is
        // on whatever the profile holds.
        myManualFireButton.SetSwitchedState(mode is not (SEMI_AUTO or AUTO_FIRE));
        mySemiAutoFireButton.SetSwitchedState(mode == SEMI_AUTO);
        myAutoFireButton.SetSwitchedState(mode == AUTO_FIRE);
    }
}
