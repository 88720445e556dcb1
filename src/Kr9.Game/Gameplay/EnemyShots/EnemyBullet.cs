/*
 * Runs one pooled enemy shot through three states: free, falling and bursting. The pool's manager
 * calls initBullet, OnFrame then moves the shot through Fall, and contacts with the ship or a
 * shield decide whether it bursts, rebounds or simply vanishes. A burst lasts kBurstTime, after
 * which Free hands the shot back. Every change to a visible state goes through Enter, which also
 * restarts the state's clock and picks the animation by colour.
 */
namespace Kr9.Game.Gameplay;

/// <summary>A shot that falls straight down until the ground, a shield or the ship stops it.</summary>
public sealed class EnemyBullet : Actor
{
    private const float kBurstTime = 0.3f;

    /// <summary>Where shots burst on an invader level, as a share of the way to the bottom edge.</summary>
    private const float kGroundLine = 0.9f;

    /// <summary>By <see cref="EnemyBulletAnim"/>.</summary>
    private static readonly int[] AnimTriggers =
        Array.ConvertAll(["BulletRed", "BulletGreen", "BulletBlue", "BulletYellow", "HitRed", "HitGreen", "HitBlue", "HitYellow"], Animator.Hash);

    private readonly Vector2 myDirection = -Vector2.UnitY;
    private Animator animator = null!;
    private SpriteRenderer mySprite = null!;
    private EnemyBulletState myState;
    private Invader.InvaderColour myInvaderColour;
    private float myBulletSizeY;
    private bool myDestroyOnImpact;

    public enum EnemyBulletState { STATE_FREE, STATE_ACTIVE, STATE_STICK }

    /// <summary>
    /// The order matters: four falling shots, then four bursts, both in the same order of colours.
    /// AnimTriggers must list its names in this order too, and Enter counts on the invader colours
    /// being numbered to match.
    /// </summary>
    public enum EnemyBulletAnim { BULLET_RED, BULLET_GREEN, BULLET_BLUE, BULLET_YELLOW, EXPLODE_RED, EXPLODE_GREEN, EXPLODE_BLUE, EXPLODE_YELLOW }

    public required SpriteRenderer myGlow { get; init; }

    /// <summary>World units a second.</summary>
    public float mySpeed { get; private set; }

    public override bool isFree() => myState == EnemyBulletState.STATE_FREE;

    public bool isStateActive() => myState == EnemyBulletState.STATE_ACTIVE;

    /// <param name="aSpeed">Design units a second.</param>
    public void initBullet(Vector2 aPos, Invader.InvaderColour aColour, float aSpeed)
    {
        myGlow.Object.LocalScale = 2 * Object.LocalScale;
        MoveTo(aPos);
        (myInvaderColour, mySpeed, myDestroyOnImpact) = (aColour, Playfield.DesignUnit.Y * aSpeed, true);
        Object.SetActive(true);
        // Enter reads myInvaderColour to choose the animation, so the colour has to be stored
        // before this call.
        Enter(EnemyBulletState.STATE_ACTIVE, EnemyBulletAnim.BULLET_RED);
    }

    /// <summary>Bursts at the shot's tip.</summary>
    public void SetStateStick()
    {
        // The position is the shot's centre, so half its height further down is the tip: a shot
        // 0.6 high at y = 1 bursts at y = 0.7.
        MoveTo(myPos + myDirection * myBulletSizeY / 2);
        Enter(EnemyBulletState.STATE_STICK, EnemyBulletAnim.EXPLODE_RED);
    }

    protected override void OnFirstFrame()
    {
        Free();
        mySprite = Object.Require<SpriteRenderer>();
        animator = Object.Require<Animator>();
        animator.Controller = Playfield.Graphics.myEnemyBulletAnimationController;
        // Measured once, for SetStateStick to find the tip with.
        myBulletSizeY = mySprite.Bounds.Size.Y;
        myGlow.DressAsGlow();
        mySprite.TakeSpriteTint();
    }

    protected override void OnFrame()
    {
        if (Playfield.IsPaused)
        {
            return;
        }

        // A falling shot has no time limit. Only a burst runs the clock, and a pause stops both.
        if (isStateActive())
        {
            Fall();
        }
        else if ((myStateTime += Clock.Delta) > kBurstTime)
        {
            Free();
        }
    }

    protected override void OnContactBegan(Collider aOther)
    {
        if (isStateActive() && aOther.Tag == Tags.kPlayer)
        {
            HitPlayer();
        }
        else if (isStateActive() && aOther.Tag == Tags.kShield)
        {
            HitShield(aOther.Object);
        }
    }

    /// <summary>
    /// There is no test of the state here, unlike in OnContactBegan, and that is what lets a burst
    /// keep wearing the shield down.
    /// </summary>
    protected override void OnContactHeld(Collider aOther)
    {
        if (aOther.Tag == Tags.kShield)
        {
            HitShield(aOther.Object);
        }
    }

    /// <param name="aRedAnim">The state's animation in red; the shot's own colour follows on from it.</param>
    private void Enter(EnemyBulletState aState, EnemyBulletAnim aRedAnim)
    {
        (myState, myStateTime) = (aState, 0);
        // For a burst in colour 2 this is 4 + 2 = 6, which is EXPLODE_BLUE and the trigger
        // "HitBlue".
        animator.SetTrigger(AnimTriggers[(int)aRedAnim + (int)myInvaderColour]);
    }

    private void Free()
    {
        myState = EnemyBulletState.STATE_FREE;
        Object.SetActive(false);
    }

    private void Fall()
    {
        // A warp slows shots only half as much as those who fire them.
        var step = Globals.timeStepMove * (Playfield.Ship.isWarpActivated() ? 2 * Playfield.Warp : 1);
        MoveTo(myPos + myDirection * step * mySpeed);
        // Once the level is won, shots vanish wherever they are. Otherwise, off invader levels, a
        // shot goes when its glow has wholly left the view: with a half height of 5 and a glow
        // extent of 0.5, below -5.5. On an invader level it would burst below -4.5 instead.
        if (GameManager.s_instance.isWaitingToFinishLevel() || (!Playfield.IsInvaderLevel && myPos.Y < -Playfield.HalfHeight - myGlow.Bounds.Extents.Y))
        {
            Free();
        }
        else if (Playfield.IsInvaderLevel && myPos.Y < -kGroundLine * Playfield.HalfHeight)
        {
            SetStateStick();
        }
    }

    /// <summary>A shot tunnels until it has worn enough away, and its burst goes on eroding.</summary>
    private void HitShield(SceneObject aShield)
    {
        // Hit must come first, because it does the eroding and the later tests would cut it short.
        // The test of the state keeps a burst from entering STATE_STICK again, which would restart
        // its clock and move it down at each contact.
        if (Object.Require<ShieldEraser>().Hit(aShield) && myDestroyOnImpact && isStateActive())
        {
            SetStateStick();
        }
    }

    private void HitPlayer()
    {
        // A result without a case here leaves the shot falling.
        switch (Playfield.Ship.Hit())
        {
            case PlayerHitResult.KILLED:
                Free();
                break;
            // This has to stand before the plain SHIELDED case, which takes the hits that do not
            // rebound.
            case PlayerHitResult.SHIELDED when Playfield.Ship.shieldHasRebound():
                PlayerBulletManager.s_instance.FireEnemyRebound(myPos, myInvaderColour);
                Free();
                break;
            case PlayerHitResult.SHIELDED:
                AudioManager.s_instance.PlayEffect(SFX_AB_EXPLODE, 1);
                SetStateStick();
                break;
        }
    }
}
