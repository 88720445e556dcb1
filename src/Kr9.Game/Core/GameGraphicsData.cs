/*
 * Carries the look of one visual mode as data, read through s_instance, and maps modes to the
 * resource names of their sets. The values can be set only while the object is being initialised,
 * so a change of look means creating another set, which then takes over s_instance. Required
 * members must be supplied by whoever creates the set, while the flags for tints, glows,
 * background and overlay are false unless it sets them. ResourceName decides which modes have a
 * set at all, and HasSet rests on it.
 */
using static Kr9.Game.Data.GameData;

namespace Kr9.Game.Core;

/// <summary>The graphics set of one visual mode: its sprites, clips, tints and drawing options.</summary>
public sealed class GameGraphicsData : Component
{
    /// <summary>
    /// Null until a set's OnCreated has run, although the type does not say so; read it no earlier.
    /// </summary>
    public static GameGraphicsData s_instance = null!;

    // The playfield.
    public required Sprite myPlayerLeftSprite { get; init; }
    public required Sprite myPlayerMidSprite { get; init; }
    public required Sprite myPlayerRightSprite { get; init; }
    public required Sprite myShieldSprite { get; init; }
    public required Sprite myCoinSprite { get; init; }
    public required Sprite myAsteroidBigReferenceSize { get; init; }
    public required Sprite myAsteroidMedReferenceSize { get; init; }
    public required Sprite myAsteroidSmallReferenceSize { get; init; }

    // The HUD and the on-screen controls, whose buttons are released (1) or pressed (2).
    public required Sprite myHudPauseSprite { get; init; }
    public required Sprite myHudLivesSprite { get; init; }
    public required Sprite myControlButtonLeft1 { get; init; }
    public required Sprite myControlButtonLeft2 { get; init; }
    public required Sprite myControlButtonRight1 { get; init; }
    public required Sprite myControlButtonRight2 { get; init; }
    public required Sprite myControlButtonFire1 { get; init; }
    public required Sprite myControlButtonFire2 { get; init; }
    public required Sprite myControlButtonJoystick { get; init; }
    public required Sprite myControlButtonJoystickButton { get; init; }

    // The screens.
    public required Sprite myUIButton { get; init; }
    public required Sprite myStoreSprite { get; init; }
    public required Sprite myStoreIconFrame { get; init; }
    public required Sprite myStoreIconInner { get; init; }
    public required Sprite myWatchMovieIcon { get; init; }
    public required Sprite myShieldPowerupSprite { get; init; }
    public required Sprite myRapidPowerupSprite { get; init; }
    /// <summary>
    /// The type fixes no number of sprites, so take the count from the array and not from a
    /// constant.
    /// </summary>
    public required Sprite[] myEndOfLevelAliens { get; init; }

    // The clips.
    public required AnimationController myInvaderAnimationController { get; init; }
    public required AnimationController myEnemyBulletAnimationController { get; init; }
    public required AnimationController mySaucerAnims { get; init; }
    public required AnimationController MyAsteroidAnimController { get; init; }
    public required AnimationController myPickupAnimationController { get; init; }
    public required AnimationController myPlayerBulletAnimationController { get; init; }
    public required AnimationController myPlayerShipThrustAnimationController { get; init; }
    public required AnimationController myPlayerShipShieldAnimationController { get; init; }
    public required AnimationController myEndOfLevelAnimationController { get; init; }

    // Tints of sprites, of texts and of glows. Each applies only while its flag is set.
    public bool myTintSpritesFlag { get; init; }
    /// <summary>
    /// Stays white unless the set gives a colour, so turning on the flag alone yields a white tint.
    /// </summary>
    public Colour mySpriteTint { get; init; } = Colour.White;
    public bool myTintFontFlag { get; init; }
    public bool myTintFontFlagHud { get; init; }
    public Colour myFontTint { get; init; } = Colour.White;
    public bool myTintBlurFlag { get; init; }
    public Colour myTintBlur { get; init; } = Colour.White;

    /// <summary>Glows are drawn.</summary>
    public bool myUsesBlurs { get; init; }

    /// <summary>The background is coloured film over the playfield, not a scrolling picture behind it.</summary>
    public bool myUsesSpecialBackground { get; init; }

    /// <summary>With glows on, invaders explode in additive light.</summary>
    public bool myAdditiveExplode { get; init; }

    /// <summary>
    /// A set that leaves this out gets the ClearMode whose value is 0.
    /// </summary>
    public ClearMode myCameraClearMode { get; init; }

    // The full-screen overlay.
    public bool myUserOverlay { get; init; }
    /// <summary>
    /// May be null, since a set without an overlay has no need of a sprite; check before use.
    /// </summary>
    public Sprite? myOverlaySprite { get; init; }
    /// <summary>
    /// Unlike the tints above, this does not start as white: a set that leaves it out gets the
    /// default value of Colour.
    /// </summary>
    public Colour myOverlayColor { get; init; }
    public OverlayScroll.OverlayEffect myOverlayEffect { get; init; }
    public float myOverlayEffectSpeed { get; init; }
    public Material? myOverlayEffectMaterial { get; init; }

    public static GameGraphicsData Instance() => s_instance;

    /// <summary>Only a mode with a set can be played.</summary>
    public static bool HasSet(VISUAL_MODE aMode) => ResourceName(aMode) is not null;

#pragma warning disable format
    /// <summary>
    /// The names are spelt out because they do not follow from the enum members: LCD gives
    /// GameGraphicsDataRedLCD, and CELOPHANE gives GameGraphicsDataCellophane. A mode that is not
    /// listed falls through to null, for which HasSet answers false. A new mode therefore needs its
    /// own line here before it counts as playable.
    /// </summary>
    public static string? ResourceName(VISUAL_MODE aMode) => aMode switch
    {
        VISUAL_MODE.RETRO         => "GameGraphicsDataRetro",
        VISUAL_MODE.TECH          => "GameGraphicsDataTech",
        VISUAL_MODE.NEON          => "GameGraphicsDataNeon",
        VISUAL_MODE.DOODLE        => "GameGraphicsDataDoodle",
        VISUAL_MODE.INTERLACE     => "GameGraphicsDataInterlace",
        VISUAL_MODE.CELOPHANE     => "GameGraphicsDataCellophane",
        VISUAL_MODE.LCD           => "GameGraphicsDataRedLCD",
        VISUAL_MODE.GREEN_SCREEN  => "GameGraphicsDataGreenScreen",
        VISUAL_MODE.BROKEN_SCREEN => "GameGraphicsDataBrokenScreen",
        _                         => null,
    };
#pragma warning restore format

    /// <summary>
    /// The newest set wins: it replaces the earlier one without a check, so code that kept a
    /// reference to the old set goes on reading the old look.
    /// </summary>
    protected override void OnCreated() => s_instance = this;
}
