/*
 * Holds an invader's state and carries out what changes it. The usual path is intro, active,
 * exploding and free; Disrupt instead turns an active invader into a falling missile, and
 * ReActivate brings a dead one back into the formation. SetState restarts the state clock that the
 * movement code and the explosion rely on, so changes of state should go through it. Hit reports
 * each kill to InvaderManager, and to GameManager if it earns points.
 */
namespace Kr9.Game.Gameplay;

/// <summary>One invader of the formation: its look, its death and its return.</summary>
public sealed partial class Invader : Enemy
{
    private const int kScore = 10;
    private const int kVariants = 4;
    private const float kGlowAlpha = 0.5f;
    private const float kGlowScale = 1.1f;
    private const float kExplosionScale = 0.66f;

    private readonly Vector2 myCollisionBoxSizeDisrupt = new(0.6142258f, 0.7090107f);
    private BoxCollider myCollider = null!;
    private Animator animator = null!;
    private InvaderAnim myAnimIndex;

    /// <summary>
    /// Only an active invader can be hit or disrupted. One in its intro counts as alive but cannot
    /// be killed yet.
    /// </summary>
    public enum InvaderState { STATE_FREE, STATE_INTRO, STATE_ACTIVE, STATE_EXPLODE, STATE_DISRUPT }

    // One hit shape for each variant.
    public required PolygonCollider _collisionType1 { get; init; }
    public required PolygonCollider _collisionType2 { get; init; }
    public required PolygonCollider _collisionType3 { get; init; }
    public required PolygonCollider _collisionType4 { get; init; }

    public required Material myInvaderMaterial { get; init; }
    public required Material myExplodeMaterial { get; init; }
    public required Sprite myHaloGlow { get; init; }
    public required Sprite myExplodeGlow { get; init; }
    public required SpriteRenderer myGlowSprite { get; init; }

    public InvaderState myState { get; private set; } = InvaderState.STATE_ACTIVE;

    public InvaderColour myColour { get; private set; }

    /// <summary>
    /// The explosion of the same colour: yellow is 3, and 16 + 3 gives EXPLODE_YELLOW.
    /// </summary>
    private int Explosion => (int)InvaderAnim.EXPLODE_RED + (int)myColour;

    public override bool isFree() => myState == InvaderState.STATE_FREE;

    public bool isAlive() => myState is InvaderState.STATE_INTRO or InvaderState.STATE_ACTIVE;

    public bool isAliveNotRespawning() => isAlive() && !myRegeneratingFlag;

    public bool isExploding() => myState == InvaderState.STATE_EXPLODE;

    public bool isRegenerating() => myRegeneratingFlag;

    public InvaderColour GetColour() => myColour;

    public void SetInvaderAnim(InvaderColour aColour, InvaderAnim aAnim)
    {
        (myColour, myAnimIndex) = (aColour, aAnim);
        // BLUE2 is 9, and 9 % 4 + 1 makes it variant 2. An explosion gives 0, which switches off
        // all four hit shapes.
        var variant = aAnim < InvaderAnim.EXPLODE_RED ? (int)aAnim % kVariants + 1 : 0;
        _collisionType1.Object.SetActive(variant == 1);
        _collisionType2.Object.SetActive(variant == 2);
        _collisionType3.Object.SetActive(variant == 3);
        _collisionType4.Object.SetActive(variant == 4);
        if (variant == 0)
        {
            VyxDebug.Log($"No Invader collision set for type {aAnim}");
        }

        myGlowSprite.Colour = Tinting.BlurTintOr(GlowOf(aColour).WithAlpha(kGlowAlpha));
        animator.SetTrigger(AnimTypes[(int)aAnim]);
    }

    /// <summary>
    /// The clock is reset even if the state stays the same, so setting a state again starts its
    /// motion from the beginning.
    /// </summary>
    public void SetState(InvaderState aState)
    {
        (myState, myStateTime) = (aState, 0);
        if (aState == InvaderState.STATE_DISRUPT)
        {
            // From now on it is a missile, and kills the invaders it falls through.
            animator.Speed = 0.25f;
            // The layer decides what it collides with, so from here on it meets what the player's
            // bullets meet.
            Object.Layer = Layers.kPlayerBullet;
            myCollider.Size = myCollisionBoxSizeDisrupt;
        }
        else if (aState == InvaderState.STATE_EXPLODE)
        {
            // ReActivate puts the halo back; until then the glow keeps the sprite of the
            // explosion.
            myGlowSprite.Sprite = myExplodeGlow;
        }
    }

    /// <summary>Knocks the invader out of the formation, if it has its place in it.</summary>
    public bool Disrupt()
    {
        // One still gliding back into the formation is left alone, although its state is already
        // active.
        if (myState == InvaderState.STATE_ACTIVE && !myRegeneratingFlag)
        {
            SetState(InvaderState.STATE_DISRUPT);
        }

        return true;
    }

    /// <returns>Whether that killed it.</returns>
    public bool Hit(bool aGivePointsFlag)
    {
        // The first hit changes the state, so a second bullet in the same frame gets false and
        // neither scores nor reports the kill again.
        if (myState != InvaderState.STATE_ACTIVE)
        {
            return false;
        }

        SetState(InvaderState.STATE_EXPLODE);
        // myAnimIndex is left as it was, so that ReActivate can bring back the look from before
        // the explosion.
        animator.SetTrigger(AnimTypes[Explosion]);
        // The explosion material needs both flags; with either one off, the explosion is drawn
        // with the normal material.
        mySprite.Material = Playfield.Graphics is { myUsesBlurs: true, myAdditiveExplode: true } ? myExplodeMaterial : myInvaderMaterial;
        Object.LocalScale = new Vector2(kExplosionScale);
        AudioManager.s_instance.PlayEffect(SFX_INVADER_HIT, 1);
        if (aGivePointsFlag)
        {
            GameManager.s_instance.AddScore(kScore);
        }

        InvaderManager.s_instance.InvaderKilled(myPos);
        // UpdateActive also runs while exploding. With the flag left on, an invader shot on its
        // way back would go on gliding to its slot.
        myRegeneratingFlag = false;
        return true;
    }

    /// <summary>Brings a dead invader back at <see cref="Actor.myPos"/>, for the refill.</summary>
    public void ReActivate()
    {
        // Undoes what Hit changed: scale, material and glow sprite. The caller must have set myPos
        // first, because the invader is placed there at the end.
        Object.SetActive(true);
        SetState(InvaderState.STATE_ACTIVE);
        (Object.LocalScale, Object.LocalRotation, myRotation) = (Vector2.One, 0, 0);
        (mySprite.Material, myGlowSprite.Sprite) = (myInvaderMaterial, myHaloGlow);
        animator.SetTrigger(AnimTypes[(int)myAnimIndex]);
        // Steps the animator now instead of at its next update, so that the trigger can take
        // effect within this call.
        animator.Advance(1);
        MoveTo(myPos);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        myCollider = Object.Require<BoxCollider>();
        animator = Object.Require<Animator>();
        animator.Controller = Playfield.Graphics.myInvaderAnimationController;
        // The place where the object was created serves as both position and target until an intro
        // or a refill sets others.
        myPos = myTargetPos = Object.Position;
        myGlowSprite.Sprite = myHaloGlow;
        myGlowSprite.DressAsGlow();
        mySprite.TakeSpriteTint();
        // Stays hidden until InitIntro or ReActivate switches it on.
        Object.SetActive(false);
    }

    protected override void OnContactBegan(Collider aOther)
    {
        // Shields are worn down from the first moment of contact, not only while it lasts.
        OnContactHeld(aOther);
        if (aOther.Tag == Tags.kInvader)
        {
            // Hit turns this down unless the other invader is active, so one in its intro or
            // already exploding brings no points.
            aOther.Object.GetInParents<Invader>()!.Hit(aGivePointsFlag: true);
        }
    }

    protected override void OnContactHeld(Collider aOther)
    {
        if (aOther.Tag == Tags.kShield)
        {
            Object.Require<ShieldEraser>().HitOncePerStep(aOther.Object);
        }
    }

    /// <summary>
    /// The glow fades as it grows: a spread of 0 gives alpha 0.5 and scale 1.1, 0.5 gives 0.25 and
    /// 5.1, and 1 gives 0 and 9.1.
    /// </summary>
    protected override void ShowFlare(float aSpread) =>
        (myGlowSprite.Alpha, myGlowSprite.Object.LocalScale) = (kGlowAlpha * (1 - aSpread), new Vector2(kGlowScale + 8 * aSpread));

    protected override void RestoreGlow()
    {
        // A spread of 0 is the resting glow, so the normal alpha and scale are defined in one
        // place.
        ShowFlare(0);
        myGlowSprite.SortingOrder = Depth.kGlows;
    }

    protected override void Free()
    {
        Object.SetActive(false);
        // From here on isFree returns true.
        SetState(InvaderState.STATE_FREE);
    }
}
