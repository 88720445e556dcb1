/*
 * Turns inputs into movement and shots. Touch controls and other callers write the flags and the
 * analogue pair, ReadController may overwrite the pair, and Steer and UpdateFire then act on them.
 * UpdateStateActive runs these steps in order, together with the power-up timers, and copies myPos
 * to the object at the end.
 */
namespace Kr9.Game.Gameplay;

// Steering and firing.
public sealed partial class Player
{
    private const float kSpeed = 220;
    private const float kTurboSpeed = 320;
    private const float kWarpSpeedBoost = 1.1f;

    public bool myLeft;
    public bool myRight;
    public bool myFire;
    public float myLeftAnalogue;
    public float myRightAnalogue;

    private GameControls? myGameControls;
    private float move_speed;
    private float myShipSizeX;
    private float myShipSizeY;
    private float myMinFireTime;

    /// <summary>World units a second at full throttle.</summary>
    public float Speed => move_speed;

    public void SetLeft(bool aState) => myLeft = aState;

    public void SetRight(bool aState) => myRight = aState;

    public void SetFire(bool aState) => myFire = aState;

    public void SetLeft(float aValue) => myLeftAnalogue = aValue;

    public void SetRight(float aValue) => myRightAnalogue = aValue;

    /// <summary>From -1, full left, to 1, full right.</summary>
    public void SetHorizontal(float aValue) => (myLeftAnalogue, myRightAnalogue) = (MathF.Max(-aValue, 0), MathF.Max(aValue, 0));

    public void SetTouchControls(GameControls gameControls) => myGameControls = gameControls;

    /// <summary>
    /// InvaderManager is consulted only on invader levels; elsewhere an unfinished level is enough.
    /// </summary>
    private static bool isFireEnabled() =>
        !GameManager.s_instance.isLevelCompelte() && (!Playfield.IsInvaderLevel || InvaderManager.s_instance.hasLevelStarted());

    /// <summary>Lets go of every input. A pause also ends the upgrade's countdown: the weapon then lasts until the next level.</summary>
    private void StopControls()
    {
        myLeft = myRight = myFire = false;
        SetHorizontal(0);
        myGameControls?.Reset();
        // With the fire timer back at zero, the first shot after a pause waits for a full reload.
        myWeaponUpgradeTime = myMinFireTime = 0;
    }

    private void UpdateStateActive()
    {
        var step = Globals.timeStepMove;
        move_speed = Playfield.DesignUnit.X * (Playfield.Mode == GameData.GAME_MODE.TURBO ? kTurboSpeed : kSpeed);
        (myShipSizeX, myShipSizeY) = (myShip.Bounds.Size.X, myShip.Bounds.Size.Y);
        // UpdateStateHit sets this step to 0, so each active frame has to give it its value again.
        Globals.s_instance.myGameTimeStepNotPlayer = Clock.SmoothDelta;

        var isControllerFiring = ReadController();
        UpdateInvincibility();
        Steer(step);
        UpdateFire(isControllerFiring);
        UpdateShield(step);
        UpdateWarp();
        UpdateWeapon(step);

        // Keeps the ship's edges inside the field: a half width of 3 and a ship 0.8 wide allow
        // -2.6 to 2.6. Math.Clamp throws if the limit is negative, so the ship must not be wider
        // than the field.
        var limit = Playfield.HalfWidth - myShipSizeX / 2;
        myPos.X = Math.Clamp(myPos.X, -limit, limit);
        Object.Position = myPos;
        myGlow.Colour = myShipGlowColor.WithAlpha(myShipGlowColor.A * myShipAlphaMultiplier);
    }

    /// <returns>Whether the controller asks for a shot.</returns>
    private bool ReadController()
    {
        if (!ConfigManager.supportsControllers() || !AppManager.isControllerConnected())
        {
            return false;
        }

        // A keyboard is always connected; while nobody touches it, it must not overrule the joystick or the tilt.
        var horizontal = AppManager.getInputHorizontal();
        // In controller mode a zero reading is passed on too, so a centred stick clears the
        // analogue pair.
        if (horizontal != 0 || SaveData.s_instance.GetControlMode() == GameData.CONTROL_MODE.GAME_CONTROLLER)
        {
            SetHorizontal(horizontal);
        }

        return SaveData.s_instance.GetFireMode() == GameData.FIRE_MODE.MANUAL ? AppManager.getInputButtonA() : AppManager.getInputButtonAHeld();
    }

    private void Steer(float aStep)
    {
        // Flags alone give full throttle, but any analogue value sets the pace even when a flag
        // sets the direction: myLeft with 0.5 to the right moves left at half speed. Left wins
        // when both sides are pressed.
        var throttle = myLeftAnalogue > 0 ? myLeftAnalogue : myRightAnalogue > 0 ? myRightAnalogue : 1;
        var direction = myLeft || myLeftAnalogue != 0 ? -1 : myRight || myRightAnalogue != 0 ? 1 : 0;
        myPos.X += direction * aStep * move_speed * throttle * (isWarpActivated() ? kWarpSpeedBoost : 1);
        myShip.Sprite = direction switch
        {
            < 0 => Playfield.Graphics.myPlayerLeftSprite,
            > 0 => Playfield.Graphics.myPlayerRightSprite,
            _ => Playfield.Graphics.myPlayerMidSprite,
        };
    }

    private void UpdateFire(bool aIsControllerFiring)
    {
        var fireMode = SaveData.s_instance.GetFireMode();
        // A request made while fire is disabled is dropped here, not saved up for the start of the
        // level.
        myFire = isFireEnabled() && (myFire || fireMode == GameData.FIRE_MODE.AUTO_FIRE);
        myMinFireTime += Clock.Delta;

        // Summed frames can fall a rounding error short of a whole number of frames.
        var isLoaded = myMinFireTime * 60 >= PlayerBulletManager.s_instance.getRateOfFire() - 0.001f;
        // The rate of fire counts sixtieths of a second, so 15 means 0.25 seconds between shots.
        // The controller's request does not pass through myFire, which is why isFireEnabled is
        // asked again.
        if ((myFire || aIsControllerFiring) && isLoaded && isFireEnabled())
        {
            FirePlayerBullet();
        }

        // In manual mode a request lasts one frame, so a tap during the reload is lost. The other
        // modes keep it until something clears it.
        myFire &= fireMode != GameData.FIRE_MODE.MANUAL;
    }

    private void FirePlayerBullet()
    {
        // The timer restarts only when Fire reports success; otherwise the ship stays loaded and
        // can try again on the next frame.
        if (PlayerBulletManager.s_instance.Fire(myPos with { Y = myPos.Y + myShipSizeY / 2 }))
        {
            myMinFireTime = 0;
        }
    }
}
