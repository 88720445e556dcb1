using static Kr9.Game.Gameplay.Player.PlayerFireType;
using static Kr9.Game.Gameplay.PlayerBulletManager;

namespace Kr9.Game.Gameplay;

/// <summary>One of the player's bullets, and what it does to whatever it meets.</summary>
public sealed partial class PlayerBullet : Actor
{
    private const int kShotDownScore = 10;
    private const float kStickTime = 0.3f;

    private static readonly int s_explodeTrigger = Animator.Hash("explode");

#pragma warning disable format
    /// <summary>By <see cref="PlayerBulletAnim"/>.</summary>
    private static readonly (int Trigger, bool IsDestroyedOnImpact, Colour Glow)[] s_looks =
    [
        (Animator.Hash("Classic"), true,  new(1,    1,    1,    0.66f)),
        (Animator.Hash("Fast"),    true,  new(1,    1,    1,    0.66f)),
        (Animator.Hash("Double"),  true,  new(1,    1,    1,    0.33f)),
        (Animator.Hash("Super"),   false, new(1,    0.5f, 0.5f, 0.66f)),
        (Animator.Hash("EnemyR"),  false, new(1,    0.5f, 0.5f, 0.66f)),
        (Animator.Hash("EnemyG"),  false, new(0.5f, 1,    0.5f, 0.66f)),
        (Animator.Hash("EnemyB"),  false, new(0.5f, 0,    0.5f, 0.66f)),
        (Animator.Hash("EnemyY"),  false, new(1,    1,    1,    0.66f)),
    ];
#pragma warning restore format

    private SpriteRenderer mySprite = null!;
    private Animator animator = null!;
    private BoxCollider myCollider = null!;
    private Vector2 myOriginalBoxColliderSize;
    private Colour myBulletColor;
    private Colour myGlowColor;
    private PlayerBulletState myState;
    private bool myDestroyOnImpact;

    public enum PlayerBulletState { STATE_FREE, STATE_ACTIVE, STATE_STICK, STATE_EXPLODE }

    public required SpriteRenderer myGlow { get; init; }
    public required BoxCollider _classicCollider { get; init; }
    public required BoxCollider _fastCollider { get; init; }
    public required BoxCollider _doubleCollider { get; init; }
    public required BoxCollider _superCollider { get; init; }
    public required BoxCollider _alienCollider { get; init; }

    public Player.PlayerFireType myWeaponType { get; private set; }

    private bool IsLiveBomb => myWeaponType == TYPE_ARCADE_RAPID_EXPLODE && myState != PlayerBulletState.STATE_EXPLODE;

    public override bool isFree() => myState == PlayerBulletState.STATE_FREE;

    public bool isMoving() => myState == PlayerBulletState.STATE_ACTIVE;

    public void initBullet(Vector2 aPos, PlayerBulletAnim aAnim, float aSpeed, Player.PlayerFireType aWeaponType, Vector2 aDirection)
    {
        (myDirection, myOriginalDirection, mySpeed, myWeaponType) = (aDirection, aDirection, aSpeed, aWeaponType);
        Object.LocalRotation = aDirection.X * -90;
        Object.LocalScale = Vector2.One;
        myCollider.Size = myOriginalBoxColliderSize;
        (mySprite.SortingOrder, mySprite.Colour) = (Depth.kCast, myBulletColor);
        (myState, myStateTime) = (PlayerBulletState.STATE_ACTIVE, 0);
        MoveTo(aPos);
        Object.SetActive(true);
        TakeLook(aAnim);
    }

    public void resetBullet()
    {
        myState = PlayerBulletState.STATE_FREE;
        Object.SetActive(false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        mySprite = Object.Require<SpriteRenderer>();
        animator = Object.Require<Animator>();
        myCollider = Object.Require<BoxCollider>();
        myOriginalBoxColliderSize = myCollider.Size;
    }

    protected override void OnFirstFrame()
    {
        resetBullet();
        animator.Controller = Playfield.Graphics.myPlayerBulletAnimationController;
        myGlow.DressAsGlow();
        mySprite.TakeSpriteTint();
        myBulletColor = mySprite.Colour;
    }

    protected override void OnFrame()
    {
        if (Playfield.IsPaused)
        {
            return;
        }

        myStateTime += Clock.Delta;
        switch (myState)
        {
            case PlayerBulletState.STATE_ACTIVE: UpdateStateActive(); break;
            case PlayerBulletState.STATE_EXPLODE: UpdateStateExplode(); break;
            case PlayerBulletState.STATE_STICK when myStateTime > kStickTime: resetBullet(); break;
        }
    }

    protected override void OnContactBegan(Collider aOther)
    {
        var other = aOther.Object;
        switch (aOther.Tag)
        {
            case Tags.kSaucer when other.Require<Saucer>().Hit(givePoints: true):
            case Tags.kInvader when other.GetInParents<Invader>()!.Hit(aGivePointsFlag: true):
            case Tags.kAsteroid when AsteroidManager.s_instance.AsteroidHit(other.Require<Asteroid>(), aGivePoints: true):
                SpendOnHit();
                break;
            case Tags.kShield:
                HitShieldFull(other);
                break;
            case Tags.kEnemyBullet:
                ShootDown(other.Require<EnemyBullet>());
                break;
        }
    }

    protected override void OnContactHeld(Collider aOther)
    {
        if (aOther.Tag == Tags.kShield)
        {
            HitShieldFull(aOther.Object);
        }
    }

    private void TakeLook(PlayerBulletAnim aAnim)
    {
        _classicCollider.Object.SetActive(aAnim == PlayerBulletAnim.CLASSIC);
        _fastCollider.Object.SetActive(aAnim == PlayerBulletAnim.FAST);
        _doubleCollider.Object.SetActive(aAnim == PlayerBulletAnim.DOUBLE);
        _superCollider.Object.SetActive(aAnim == PlayerBulletAnim.SUPER);
        _alienCollider.Object.SetActive(aAnim >= PlayerBulletAnim.ENEMY_R);

        var look = s_looks[(int)aAnim];
        myDestroyOnImpact = look.IsDestroyedOnImpact;
        myGlow.Colour = myGlowColor = Tinting.BlurTintOr(look.Glow);

        // The look must show now: the trail below is measured on it.
        animator.SetTrigger(look.Trigger);
        animator.Advance(0.1f);
        if (aAnim == PlayerBulletAnim.SUPER)
        {
            TrailGlow(aSide: -1);
        }
        else
        {
            (myGlow.Object.LocalPosition, myGlow.Object.LocalScale) = (Vector2.Zero, new Vector2(2));
        }
    }

    /// <param name="aSide">-1 below the bullet, 1 above it.</param>
    private void TrailGlow(int aSide) =>
        (myGlow.Object.LocalPosition, myGlow.Object.LocalScale) = (new Vector2(0, aSide * 4 * mySprite.Bounds.Extents.Y), new Vector2(1, 4));

    private void SpendOnHit()
    {
        if (IsLiveBomb)
        {
            SetExplode();
        }
        else if (myDestroyOnImpact)
        {
            resetBullet();
        }
    }

    /// <summary>Lasers, rebounds and blasts pass enemy shots by.</summary>
    private void ShootDown(EnemyBullet aShot)
    {
        if (!aShot.isStateActive() || !myDestroyOnImpact)
        {
            return;
        }

        if (!IsLiveBomb)
        {
            AudioManager.s_instance.PlayEffect(SFX_AB_EXPLODE, 1);
        }

        SpendOnHit();
        aShot.SetStateStick();
        GameManager.s_instance.AddScore(kShotDownScore);
    }

    private void HitShieldFull(SceneObject aShield)
    {
        if (Object.Require<ShieldEraser>().HitOncePerStep(aShield) && myDestroyOnImpact)
        {
            resetBullet();
        }
    }
}
