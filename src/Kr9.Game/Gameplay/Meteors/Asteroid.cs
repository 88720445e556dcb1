/*
 * Flies one pooled rock and plays out its explosion. An init method calls Launch, which shows the
 * rock and sets its state, size, collider and glow; Fall then moves it each frame until it is
 * below the screen. Hit switches it to the exploding state, where the frame goes to the inherited
 * flare code, which uses ShowFlare, RestoreGlow and Free from here. The controller must be set
 * before the first frame, and the reference sizes before a launch. OnFirstFrame must also have
 * run, since a launch needs the animator it fetches.
 */
namespace Kr9.Game.Gameplay;

/// <summary>A falling, spinning rock. The manager decides what becomes of its pieces.</summary>
public sealed class Asteroid : Enemy
{
    /// <summary>Lets the shot that split a rock get clear of the pieces.</summary>
    private const int kFragmentInvincibleTicks = 3;

    /// <summary>
    /// The trigger starts the explosion; the state hash below, with its layer path, lets the flare
    /// code recognise the animation while it plays.
    /// </summary>
    private static readonly int s_explodeTrigger = Animator.Hash("Explode");
    private static readonly int s_explodeState = Animator.Hash("Base Layer.Explode");

#pragma warning disable format
    /// <summary>By <see cref="AsteroidSize"/>.</summary>
    private static readonly Kind[] s_kinds =
    [
        //  one shape                the other                speed  spin  glow   depth            score  sound
        new(Animator.Hash("Big"),    Animator.Hash("Big"),    0.5f,   50,  1.5f,  Depth.kCast + 2, 100,   SFX_BIG_EXPLODE),
        new(Animator.Hash("Med1"),   Animator.Hash("Med2"),   0.75f, 100,  0.8f,  Depth.kCast + 1,  50,   SFX_BIG_EXPLODE),
        new(Animator.Hash("Small1"), Animator.Hash("Small2"), 1,     150,  0.45f, Depth.kCast,      25,   SFX_AB_EXPLODE),
    ];
#pragma warning restore format

    private Animator myAnimator = null!;
    private AnimationController? myAnimationController;
    private AsteroidState myState;
    private AsteroidSize mySizeType;
    private Vector2 myBigAsteroidSize;
    private Vector2 myMedAsteroidSize;
    private Vector2 mySmallAsteroidSize;
    /// <summary>
    /// Half the picture's size for the current kind. It places the start above the screen, the exit
    /// below it and the collider's radius.
    /// </summary>
    private Vector2 myHalfSize;
    private Vector2 myDirection;
    private float mySpeed;
    private float myRotateSpeed;
    /// <summary>
    /// Counted in frames of falling, not seconds. It runs on below zero, and only values above zero
    /// protect.
    /// </summary>
    private int _invincibleTicks;
    /// <summary>
    /// Colour and scale of the glow before the flare, kept so that ShowFlare works from fixed
    /// values and not from its own last result.
    /// </summary>
    private Colour mySavedGlowColor;
    private Vector2 mySavedGlowScale;

    public enum AsteroidState { STATE_FREE, STATE_ACTIVE, STATE_EXPLODE, STATE_RESERVED }

    public enum AsteroidSize { BIG, MED, SMALL }

    public required SpriteRenderer myGlowSprite { get; init; }
    public required Sprite myHaloGlowSprite { get; init; }
    public required Sprite myFullGlowSprite { get; init; }

    public override bool isFree() => myState == AsteroidState.STATE_FREE;

    public bool isActive() => myState == AsteroidState.STATE_ACTIVE;

    public AsteroidSize GetSizeType() => mySizeType;

    /// <summary>Design units a second.</summary>
    public float GetSpeed() => mySpeed;

    /// <summary>
    /// Neither free nor active, so a search for free rocks passes over it until an init method
    /// launches it.
    /// </summary>
    public void Reserve() => SetState(AsteroidState.STATE_RESERVED);

    public void SetAnimatorController(AnimationController aAnimationController) => myAnimationController = aAnimationController;

    /// <summary>
    /// Takes full sizes, which SetHalfSize halves. Later changes reach a rock only when SetHalfSize
    /// runs again.
    /// </summary>
    public void SetReferenceSizes(Vector2 aBigAsteroid, Vector2 aMedAsteroid, Vector2 aSmallAsteroid) =>
        (myBigAsteroidSize, myMedAsteroidSize, mySmallAsteroidSize) = (aBigAsteroid, aMedAsteroid, aSmallAsteroid);

    /// <summary>Falls from somewhere above the screen; the bigger, the slower.</summary>
    public void init(float aSpeed, AsteroidSize aSize)
    {
        // Launch comes first because it sets the half size used for the start height. A speed of
        // 80 becomes 40 for a big rock, 60 for a medium one and 80 for a small one.
        Launch(aSpeed * s_kinds[(int)aSize].SpeedShare, aSize, -Vector2.UnitY);
        MoveTo(new Vector2(Dice.Between(-1, 1) * Playfield.HalfWidth, Playfield.HalfHeight + myHalfSize.Y));
    }

    /// <summary>Flies off as a piece of a larger one.</summary>
    public void init(float aSpeed, AsteroidSize aSize, Vector2 aPos, Vector2 aDirection)
    {
        // The speed is used as given; unlike a rock from above, a piece gets no share by size.
        Launch(aSpeed, aSize, aDirection);
        MoveTo(aPos);
        _invincibleTicks = kFragmentInvincibleTicks;
    }

    public void SetState(AsteroidState aState)
    {
        (myState, myStateTime) = (aState, 0);
        // The colour is saved here, before the first ShowFlare whitens it.
        if (aState == AsteroidState.STATE_EXPLODE)
        {
            (myGlowSprite.Sprite, mySavedGlowColor) = (myFullGlowSprite, myGlowSprite.Colour);
        }
    }

    public void SetAnimationAndRotation(AsteroidSize aSize)
    {
        var kind = s_kinds[(int)aSize];
        (mySizeType, myRotateSpeed, mySprite.SortingOrder) = (aSize, kind.Spin, kind.Depth);
        // The same scale is saved as the base from which the flare grows.
        myGlowSprite.Object.LocalScale = mySavedGlowScale = new Vector2(kind.GlowScale);
        // Gives the first shape 51 times in 100. A big rock has the same shape in both places, so
        // the roll changes nothing there.
        myAnimator.SetTrigger(Dice.Below(100) <= 50 ? kind.Shape : kind.OtherShape);
        SetHalfSize();
    }

    public void SetHalfSize()
    {
        myHalfSize = mySizeType switch
        {
            AsteroidSize.BIG => myBigAsteroidSize,
            AsteroidSize.MED => myMedAsteroidSize,
            _ => mySmallAsteroidSize,
        } / 2;
        // The collider is smaller than the picture: a rock 2 wide gets a radius of 0.8, so a shot
        // can graze its rim without a hit.
        Object.Require<CircleCollider>().Radius = 0.8f * myHalfSize.X;
    }

    /// <returns>False if it is exploding already, or is a piece that has only just broken off.</returns>
    public bool Hit(bool addPoints)
    {
        // Refusing a rock that is already exploding keeps one rock from scoring twice.
        if (_invincibleTicks > 0 || myState == AsteroidState.STATE_EXPLODE)
        {
            return false;
        }

        SetState(AsteroidState.STATE_EXPLODE);
        myAnimator.SetTrigger(s_explodeTrigger);
        AudioManager.s_instance.PlayEffect(s_kinds[(int)mySizeType].Sound, 1);
        if (addPoints)
        {
            GameManager.s_instance.AddScore(s_kinds[(int)mySizeType].Score);
        }

        return true;
    }

    protected override void OnFirstFrame()
    {
        // A new rock starts out hidden and free, ready for the pool to hand out.
        Free();
        myAnimator = Object.Require<Animator>();
        myAnimator.Controller = myAnimationController;
        myGlowSprite.DressAsGlow();
        mySprite.TakeSpriteTint();
    }

    protected override void OnFrame()
    {
        if (Playfield.IsPaused)
        {
            return;
        }

        // Tested before the game over check, so an explosion still plays to its end when the game
        // is lost, while other rocks stop in place.
        if (myState == AsteroidState.STATE_EXPLODE)
        {
            myStateTime += Clock.Delta;
            UpdateFlare(myGlowSprite, s_explodeState);
        }
        else if (!Playfield.IsGameOver)
        {
            Fall();
        }
    }

    protected override void ShowFlare(float aSpread)
    {
        // Fades as it spreads: at 0.5 the alpha is 0.15 and the scale has grown by 2, or by 0.625
        // when flares must be small.
        myGlowSprite.Colour = Whitened(mySavedGlowColor, aSpread, aAlpha: 0.3f * (1 - aSpread));
        myGlowSprite.Object.LocalScale = mySavedGlowScale + new Vector2(aSpread * (FlaresMustBeSmall ? 1.25f : 4));
    }

    protected override void RestoreGlow() =>
        (myGlowSprite.Object.LocalScale, myGlowSprite.Colour, myGlowSprite.SortingOrder) = (mySavedGlowScale, mySavedGlowColor, Depth.kGlows);

    protected override void Free()
    {
        SetState(AsteroidState.STATE_FREE);
        Object.SetActive(false);
    }

    /// <summary>
    /// Shared by both ways of starting. It puts back the halo that an earlier explosion replaced
    /// with the full glow, and sets the size last, when the object is active and its animator can
    /// take the trigger.
    /// </summary>
    private void Launch(float aSpeed, AsteroidSize aSize, Vector2 aDirection)
    {
        (mySpeed, myDirection) = (aSpeed, aDirection);
        (mySprite.Enabled, myGlowSprite.Sprite) = (true, myHaloGlowSprite);
        Object.SetActive(true);
        SetState(AsteroidState.STATE_ACTIVE);
        SetAnimationAndRotation(aSize);
    }

    private void Fall()
    {
        // Warp speeds up the fall and the spin alike, but not the protection, which counts frames.
        var step = Clock.Delta * (Playfield.Ship.isWarpActivated() ? Globals.s_instance.myWarpMultiplierAsteroids : 1);
        // A new piece starts at 3 and can be hit after its third fall.
        _invincibleTicks--;
        MoveTo(myPos + myDirection * Playfield.DesignUnit * mySpeed * step);
        Object.LocalRotation = (Object.LocalRotation + myRotateSpeed * step) % 360;
        // Waits until the whole rock is below the edge, so it does not vanish in view. It leaves
        // without score or explosion.
        if (myPos.Y < -Playfield.HalfHeight - myHalfSize.Y)
        {
            Free();
        }
    }

    /// <summary>
    /// SpeedShare applies only to rocks that fall from above, and Spin is in degrees a second. The
    /// entries stand in the order of AsteroidSize, which is used as the index.
    /// </summary>
    private readonly record struct Kind(
        int Shape, int OtherShape, float SpeedShare, float Spin, float GlowScale, int Depth, int Score, AudioManager.AudioSfxClips Sound);
}
