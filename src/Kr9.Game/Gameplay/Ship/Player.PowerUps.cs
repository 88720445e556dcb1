/*
 * Runs the ship's timed powers as counts of seconds left. Pickups set a timer, and
 * UpdateStateActive calls the Update methods, which count it down and apply its end; the shield,
 * warp and invincibility timers therefore stand still during a pause or an explosion. Hit reads
 * the shield and invincibility timers, and Steer reads the warp's. Weapon and shield run on the
 * movement step, warp and invincibility on Clock.Delta.
 */
namespace Kr9.Game.Gameplay;

// Weapon upgrades, shields, warps and invincibility, each with its timer.
public sealed partial class Player
{
    private const float myConstShieldTimeStandard = 7;
    private const float myConstShieldTimeBig = 8;
    private const float myConstShieldTimeRebound = 8;
    private const float myCollisionRadiusShield = 0.7f;
    private const float myCollisionRadiusShieldBig = 1.1f;
    private const float myCollisionRadiusShieldRebound = 0.9f;
    /// <summary>
    /// Without a shield the collider is not switched off but shrunk to this radius.
    /// </summary>
    private const float kNoShieldRadius = 0.001f;
    private const float kShieldWarningTime = 2;
    private const float kWarpWarningTime = 0.75f;
    private const float kFlashesPerSecond = 4;

#pragma warning disable format
    /// <summary>
    /// ActivateShield picks a row by its position, so the order of the rows is part of the pickups'
    /// meaning.
    /// </summary>
    private static readonly ShieldKind[] s_shields =
    [
        //  scale  colour                 time                       radius                          rebounds
        new(1,     new(0, 1,    1),       myConstShieldTimeStandard, myCollisionRadiusShield,        false),
        new(1.5f,  new(1, 1,    0.3f),    myConstShieldTimeBig,      myCollisionRadiusShieldBig,     false),
        new(1.25f, new(1, 0.4f, 0.4f),    myConstShieldTimeRebound,  myCollisionRadiusShieldRebound, true),
    ];
#pragma warning restore format

    /// <summary>Seconds until an upgraded weapon runs out. The weapon table sets it.</summary>
    public float myWeaponUpgradeTime;

    private float mySheildTimeRemaining;
    private bool myShieldHasRebound;
    private float myWarpTime;
    private bool myWarpEndingSound;
    private float _warpGlowEffectTime;
    private Colour myShipGlowColor;
    private float myShipAlphaMultiplier = 1;

    public required Colour myGlowColourStandard { get; init; }
    public required Colour myGlowColourBlue { get; init; }
    public required Colour myGlowColourPurple { get; init; }
    public required Colour myGlowColourRed { get; init; }

    public PlayerFireType myWeaponType { get; private set; }

    public bool shieldHasRebound() => myShieldHasRebound;

    public bool isWarpActivated() => myWarpTime > 0;

    public void SetWeaponUpgrade(PlayerFireType aWeaponType) => SetWeapon(aWeaponType);

    public void SetGlowStandard() => SetGlow(myGlowColourStandard);

    public void SetGlowBlue() => SetGlow(myGlowColourBlue);

    public void SetGlowPurple() => SetGlow(myGlowColourPurple);

    public void SetGlowRed() => SetGlow(myGlowColourRed);

    /// <param name="aIndex">1 for the big shield, 2 for the rebound shield, anything else for the standard one.</param>
    public void ActivateShield(int aIndex)
    {
        // A new shield replaces the one that is up, and the times do not add: a rebound shield
        // with 5 seconds left becomes a standard one with 7.
        var kind = s_shields[aIndex is 1 or 2 ? aIndex : 0];
        myShield.Object.SetActive(true);
        myShield.Object.LocalScale = new Vector2(kind.Scale);
        // Full alpha is set again because the warning flashes may have left the old shield faint.
        myShield.Colour = Tinting.SpriteTintOr(kind.Colour).WithAlpha(1);
        (mySheildTimeRemaining, _shieldCollider.Radius, myShieldHasRebound) = (kind.Time, kind.Radius, kind.Rebounds);
    }

    /// <param name="aWarpIndex">0 is a long warp; 1 a short one that raises the formation; 2 a short one that disrupts it.</param>
    public void ActivateWarpClassPickup(int aWarpIndex)
    {
        // Null outside invader levels, where warps 1 and 2 then give only their speed.
        var formation = Playfield.IsInvaderLevel ? InvaderManager.s_instance : null;
        switch (aWarpIndex)
        {
            case 0:
                myWarpTime = 10;
                // Lets UpdateWarp sound the warning for this warp, 9.25 seconds from now if no
                // other pickup changes the time.
                myWarpEndingSound = false;
                break;
            case 1:
                formation?.RaiseInvaders(3);
                myWarpTime = 1.5f;
                break;
            case 2:
                formation?.Disrupt();
                myWarpTime = 3;
                break;
        }
    }

    /// <summary>
    /// The time left drives the flashing, so it needs no state of its own: 1.3 seconds left passes
    /// 5.2 to Repeat.
    /// </summary>
    private static float FlashPhase(float aTimeLeft) => Maths.Repeat(aTimeLeft * kFlashesPerSecond);

    private void SetWeapon(PlayerFireType aWeaponType)
    {
        myWeaponType = aWeaponType;
        PlayerBulletManager.s_instance.SetWeaponType(aWeaponType);
    }

    /// <summary>
    /// With myTintBlurFlag set the glow keeps the colour it has, and the public SetGlow methods
    /// change nothing.
    /// </summary>
    private void SetGlow(Colour aColour) => myShipGlowColor = Playfield.Graphics.myTintBlurFlag ? myShipGlowColor : aColour;

    private void DeactivateShield()
    {
        myShield.Object.SetActive(false);
        (mySheildTimeRemaining, _shieldCollider.Radius) = (0, kNoShieldRadius);
    }

    private void UpdateWeapon(float aStep)
    {
        // Zero means that no countdown is running, and the first test then leaves the weapon
        // alone. With 0.01 left, a step of 0.02 gives -0.01 and brings back the standard weapon.
        if (myWeaponUpgradeTime > 0 && (myWeaponUpgradeTime -= aStep) <= 0)
        {
            SetWeapon(PlayerFireType.TYPE_ARCADE_STANDARD);
        }
    }

    private void UpdateShield(float aStep)
    {
        // This also runs with no shield up; DeactivateShield then puts the time back to 0, so it
        // does not drift ever further below zero.
        mySheildTimeRemaining -= aStep;
        if (mySheildTimeRemaining <= 0)
        {
            DeactivateShield();
        }
        else if (mySheildTimeRemaining < kShieldWarningTime)
        {
            myShield.Alpha = Maths.Quadratic(FlashPhase(mySheildTimeRemaining));
        }
    }

    private void UpdateInvincibility()
    {
        myInvincibilityTime = MathF.Max(myInvincibilityTime - Clock.Delta, 0);
        // The multiplier is kept in a field because UpdateStateActive later applies it to the glow
        // as well, so this step has to come before that.
        myShipAlphaMultiplier = myInvincibilityTime > 0 ? FlashPhase(myInvincibilityTime) : 1;
        myShip.Alpha = Maths.Quadratic(myShipAlphaMultiplier);
    }

    private void UpdateWarp()
    {
        // Stands before the early return, or the glow would stay on after the warp has run out.
        myWarpGlow.Object.SetActive(isWarpActivated() && Playfield.Graphics.myUsesBlurs);
        if (!isWarpActivated())
        {
            return;
        }

        _warpGlowEffectTime = Maths.Repeat(_warpGlowEffectTime + Clock.SmoothDelta);
        // Steady at 0.35 until the last second, then fading in a straight line: 0.4 seconds left
        // gives 0.14.
        myWarpGlow.Alpha = MathF.Min(myWarpTime, 1) * 0.35f;
        myWarpGlow.Object.LocalScale = myWarpGlow.Object.LocalScale with { X = 3 + 4 * Maths.Pulse(_warpGlowEffectTime) };

        myWarpTime -= Clock.Delta;
        // The flag keeps the sound from starting again on each of the warp's remaining frames.
        if (myWarpTime <= kWarpWarningTime && !myWarpEndingSound)
        {
            myWarpEndingSound = true;
            AudioManager.s_instance.PlayEffect(SFX_SHIELD_RECHARGE);
        }
    }

    private readonly record struct ShieldKind(float Scale, Colour Colour, float Time, float Radius, bool Rebounds);
}
