using Kr9.Game.Scenes.Widgets;

namespace Kr9.Game.Scenes.Game;

/// <summary>The texture that a skin lays over the whole screen.</summary>
internal sealed record Overlay(string Sprite, OverlayScroll.OverlayEffect Effect = default, float Speed = 0, Blend Blend = Blend.Alpha);

/// <summary>One visual mode: a sheet of drawings, and how they are lit, tinted and lettered.</summary>
internal sealed record Skin(string Name, string Sheet)
{
    /// <summary>What the playfield is scaled by. Things that must have a certain size in the world are drawn larger to make up.</summary>
    public const float kGameScale = 0.8f;

    public bool HasGlows { get; init; }
    public bool ExplodesInLight { get; init; }
    public bool IsBehindFilm { get; init; }
    public Colour? SpriteTint { get; init; }
    public Colour? GlowTint { get; init; }

    /// <summary>The one colour of all lettering, in a skin that has only one.</summary>
    public Colour? Ink { get; init; }

    /// <summary>The colour of headings and captions, where lettering has its own colours.</summary>
    public Colour Accent { get; init; } = Theme.Accent;

    /// <summary>The font's strokes are too fine: its lettering is gone over in ink instead of being edged.</summary>
    public bool HasFinePen { get; init; }

    /// <summary>What lettering is edged with, and the playfield is dimmed with.</summary>
    public Colour Shadow { get; init; } = Colour.Black;

    /// <summary>Light added to the background. Backgrounds are dimmed for the sake of bright sprites, which turns paper grey.</summary>
    public Colour? Daylight { get; init; }

    public Overlay? Overlay { get; init; }

    public SpriteSheet Art => Assets.Sheet(Sheet);

    public Colour Tint => SpriteTint ?? Colour.White;

    /// <summary>
    /// The tint for pictures drawn in full colour, such as the menus'. Squared, so that their blues and golds, which the
    /// tint itself would leave teal or orange, fall into the skin's own hue.
    /// </summary>
    public Colour FullColourTint => Tint * Tint;

    public ButtonSkin Button => new(Art["button"]) { Tint = Tint, Ink = Ink ?? Colour.White };

    /// <summary>A sprite at another size; glows are one drawing at many sizes.</summary>
    public Sprite Sized(string aSprite, float aWidth, float aHeight) => Art[aSprite] with { Size = new Vector2(aWidth, aHeight) };

    /// <summary>A sprite whose drawn size is to be its size in the world.</summary>
    public static Sprite Unscaled(Sprite aSprite) => aSprite with { Size = aSprite.Size / kGameScale };

    public GameGraphicsData ToGraphicsSet() => new()
    {
        myPlayerLeftSprite = Art["ship_left"],
        myPlayerMidSprite = Art["ship_mid"],
        myPlayerRightSprite = Art["ship_right"],
        myShieldSprite = Unscaled(Art["shield"]),
        myCoinSprite = Art["coin"],
        myAsteroidBigReferenceSize = Art["asteroid_big"],
        myAsteroidMedReferenceSize = Art["asteroid_med1"],
        myAsteroidSmallReferenceSize = Art["asteroid_small1"],

        myHudPauseSprite = Art["hud_pause"],
        myHudLivesSprite = Art["hud_life"],
        myControlButtonLeft1 = Art["control_left_up"],
        myControlButtonLeft2 = Art["control_left_down"],
        myControlButtonRight1 = Art["control_right_up"],
        myControlButtonRight2 = Art["control_right_down"],
        myControlButtonFire1 = Art["control_fire_up"],
        myControlButtonFire2 = Art["control_fire_down"],
        myControlButtonJoystick = Art["joystick_track"],
        myControlButtonJoystickButton = Art["joystick_knob"],

        myUIButton = Art["button"],
        myStoreSprite = Art["store_icon"],
        myStoreIconFrame = Art["store_frame"],
        myStoreIconInner = Art["store_inner"],
        myWatchMovieIcon = Art["watch_icon"],
        myShieldPowerupSprite = Art["capsule_s_0"],
        myRapidPowerupSprite = Art["capsule_r_0"],
        myEndOfLevelAliens = Art.Frames("portrait"),

        myInvaderAnimationController = Clips.Invaders(Art),
        myEnemyBulletAnimationController = Clips.EnemyShots(Art),
        mySaucerAnims = Clips.Saucer(Art),
        MyAsteroidAnimController = Clips.Asteroids(Art),
        myPickupAnimationController = Clips.Capsules(Art),
        myPlayerBulletAnimationController = Clips.PlayerBullets(Art),
        myPlayerShipThrustAnimationController = Clips.Thrust(Art),
        myPlayerShipShieldAnimationController = Clips.Bubble(Art),
        myEndOfLevelAnimationController = Clips.Portrait(),

        myTintSpritesFlag = SpriteTint is not null,
        mySpriteTint = Tint,
        myTintFontFlag = Ink is not null,
        myTintFontFlagHud = Ink is not null,
        myFontTint = Ink ?? Colour.White,
        myTintBlurFlag = GlowTint is not null,
        myTintBlur = GlowTint ?? Colour.White,
        myUsesBlurs = HasGlows,
        myAdditiveExplode = ExplodesInLight,
        myUsesSpecialBackground = IsBehindFilm,
        myCameraClearMode = IsBehindFilm ? ClearMode.Black : ClearMode.None,

        myUserOverlay = Overlay is not null,
        myOverlaySprite = Overlay is null ? null : Assets.Sheet("overlays")[Overlay.Sprite],
        myOverlayColor = Colour.White,
        myOverlayEffect = Overlay?.Effect ?? default,
        myOverlayEffectSpeed = Overlay?.Speed ?? 0,
        myOverlayEffectMaterial = Overlay is null ? null : new Material(Overlay.Blend),
    };
}
