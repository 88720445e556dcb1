/*
 * Moves one pooled saucer through its life: init sends it in from one side, Step advances it each
 * frame, and it ends free again after leaving the screen or burning out. All flying saucers drift
 * sideways; those started with the bonus flag may also turn that drift into a dive. Hit switches
 * to the exploding state, after which Step runs only the wreck and its flare. SetState is the one
 * place where the state changes, and it restarts the state time with it.
 */
using static Kr9.Game.Gameplay.SaucerManager;

namespace Kr9.Game.Gameplay;

/// <summary>A saucer, which crosses the screen and, in a saucer attack, may dive at the ship.</summary>
public sealed class Saucer : Enemy
{
    private const float mySaucerStartingYpos = 4.05f;
    /// <summary>
    /// Paid outside saucer attacks; within one, the manager sets the score.
    /// </summary>
    private const int kScore = 250;

    // The share of its sideways speed that a saucer keeps from one frame to the next.
    private const float kDiveDrag = 0.95f;
    private const float kWreckDrag = 0.97f;

    private static readonly int s_activeTrigger = Animator.Hash("Active");
    private static readonly int s_explodeTrigger = Animator.Hash("Explode");
    private static readonly int s_explodeState = Animator.Hash("Base Layer.ExplodeYellow");

    private Animator myAnimator = null!;
    private AnimationController? myAnimationController;
    private SaucerDirection myDirection;
    /// <summary>
    /// Worn down by drag in a dive or a wreck, so init has to set it anew for each flight.
    /// </summary>
    private float mySpeed;
    private float myDropSpeed;
    private float myPulseGlowTimer;
    /// <summary>
    /// Taken when the explosion starts, because the flare overwrites the glow's colour; RestoreGlow
    /// puts it back.
    /// </summary>
    private Colour mySavedGlowColor;

    public enum SaucerState { STATE_FREE, STATE_STANDARD_ACTIVE, STATE_BONUS_ACTIVE, STATE_BONUS_DROP, STATE_EXPLODE }

    public required SpriteRenderer myGlow { get; init; }
    public required Sprite myHaloGlowSprite { get; init; }
    public required Sprite myFullGlowSprite { get; init; }

    public SaucerState myState { get; private set; }

    public bool IsFlying => myState is not (SaucerState.STATE_FREE or SaucerState.STATE_EXPLODE);

    /// <summary>The glow reaches further than the hull, so it decides when the saucer is out of sight.</summary>
    private SpriteRenderer myGlowSprite => myGlow;

    /// <summary>
    /// The sign lets one formula serve both directions for start, movement and exit.
    /// </summary>
    private int Heading => myDirection == SaucerDirection.LEFT_TO_RIGHT ? 1 : -1;

    public override bool isFree() => myState == SaucerState.STATE_FREE;

    public bool IsInBonusStateActive() => myState == SaucerState.STATE_BONUS_ACTIVE;

    /// <summary>
    /// Must be called before the first frame, when the controller is passed to the animator.
    /// </summary>
    public void SetAnimatorController(AnimationController aAnimationController) => myAnimationController = aAnimationController;

    /// <param name="aSpeed">World units a second.</param>
    public void init(SaucerDirection aDirection, bool aIsBonusFlag, float aSpeed)
    {
        (myDirection, mySpeed, myPulseGlowTimer) = (aDirection, aSpeed, 0);
        SetState(aIsBonusFlag ? SaucerState.STATE_BONUS_ACTIVE : SaucerState.STATE_STANDARD_ACTIVE);
        myGlow.Sprite = myHaloGlowSprite;
        // With a half height of 5, a bonus saucer starts up to 3 units lower, between 4.05 and
        // 1.05.
        var depth = aIsBonusFlag ? Dice.Between(0, 0.6f * Playfield.HalfHeight) : 0;
        // Half the glow's width beyond the edge, so that nothing shows before it moves in.
        MoveTo(new Vector2(-Heading * (Playfield.HalfWidth + myGlowSprite.Bounds.Extents.X), mySaucerStartingYpos - depth));
        Object.SetActive(true);
        mySprite.Enabled = true;
        myAnimator.SetTrigger(s_activeTrigger);
    }

    public void SetState(SaucerState aState)
    {
        (myState, myStateTime) = (aState, 0);
        if (aState == SaucerState.STATE_EXPLODE)
        {
            (myGlow.Sprite, mySavedGlowColor) = (myFullGlowSprite, myGlow.Colour);
        }
    }

    /// <returns>False if it was exploding already.</returns>
    public bool Hit(bool givePoints)
    {
        if (givePoints)
        {
            SaveData.s_instance.SetAchievementArcade(SaveData.AchievementFlags.MOTHERSHIP);
        }

        // Keeps a second bullet from scoring the same saucer twice while it burns.
        if (myState == SaucerState.STATE_EXPLODE)
        {
            return false;
        }

        SetState(SaucerState.STATE_EXPLODE);
        myAnimator.SetTrigger(s_explodeTrigger);
        AudioManager.s_instance.PlayEffect(SFX_SAUCER_HIT, 1);
        if (givePoints)
        {
            var points = Playfield.LevelType == GameData.LevelTypes.SAUCER_ATTACK ? s_instance.getSaucerBonusScore() : kScore;
            GameManager.s_instance.AddScore(points);
            Hud.s_instance.InitInfoTextPoints(myPos, $"+{points}");
        }

        // Reported whether or not points were given, so the manager hears of each kill.
        s_instance.ProcessSaucerKilled(myPos);
        return true;
    }

    public void FireBullet() =>
        EnemyBulletManager.s_instance.Fire(myPos + EnemyBulletManager.Muzzle, Invader.InvaderColour.YELLOW, s_instance.GetBonusRoundBulletSpeed());

    /// <summary>One unpaused frame. A flying saucer stands still while the game is over; a burning one burns out.</summary>
    public void Step()
    {
        if (myState == SaucerState.STATE_EXPLODE)
        {
            UpdateExplode();
        }
        else if (IsFlying && !Playfield.IsGameOver)
        {
            // May free the saucer at the far edge; the state tests below then match nothing, so it
            // cannot start a dive.
            UpdateSaucerStandard();
            // Tested before the bonus state, so a saucer that decides to dive here begins to fall
            // on the next frame.
            if (myState == SaucerState.STATE_BONUS_DROP)
            {
                UpdateSaucerBonusDrop();
            }
            else if (IsInBonusStateActive())
            {
                UpdateSaucerBonusActive();
            }

            UpdateSaucerPosition();
            UpdatePulsingGlow();
        }
    }

    protected override void OnFirstFrame()
    {
        // Puts the new saucer into the pool as free. An init before this point would be undone,
        // and would also find myAnimator unset.
        Free();
        myAnimator = Object.Require<Animator>();
        myAnimator.Controller = myAnimationController;
        myGlow.DressAsGlow();
        mySprite.TakeSpriteTint();
    }

    protected override void ShowFlare(float aSpread)
    {
        // The glow fades as it grows: alpha goes from 0.5 at spread 0 to nothing at 1, where the
        // scale is (4, 2.5), or (2, 1.33) for small flares.
        myGlow.Colour = Whitened(mySavedGlowColor, aSpread, aAlpha: 0.5f * (1 - aSpread));
        myGlow.Object.LocalScale = Vector2.One + aSpread * (FlaresMustBeSmall ? new Vector2(1, 0.33f) : new Vector2(3, 1.5f));
    }

    protected override void RestoreGlow() =>
        (myGlowSprite.Object.LocalScale, myGlowSprite.Colour, myGlowSprite.SortingOrder) = (Vector2.One, mySavedGlowColor, Depth.kCast);

    protected override void Free()
    {
        SetState(SaucerState.STATE_FREE);
        Object.SetActive(false);
    }

    private void UpdateSaucerStandard()
    {
        myPos.X += Heading * mySpeed * Globals.timeStepMove * Playfield.Warp;
        // Multiplying by the heading turns the far edge into the positive side: moving left at X =
        // -9 compares 9 with the limit.
        if (myPos.X * Heading > Playfield.HalfWidth + myGlowSprite.Bounds.Extents.X)
        {
            Free();
        }
    }

    private void UpdateSaucerBonusActive()
    {
        // Despite its name, a higher drop chance makes dives rarer: 990 lets about 1 frame in 100
        // start one. The outer 15% on either side is left out, so a dive begins well inside the
        // view.
        if (MathF.Abs(myPos.X) < 0.85f * Playfield.HalfWidth && Dice.Between(0, 1000) > s_instance.GetBonusRoundDropChance())
        {
            SetState(SaucerState.STATE_BONUS_DROP);
            myDropSpeed = s_instance.GetBonusRoundDropSpeed() * Playfield.DesignUnit.Y;
        }
    }

    private void UpdateSaucerBonusDrop()
    {
        myPos.Y -= myDropSpeed * Clock.Delta * Playfield.Warp;
        // Bends the path towards the vertical: after 14 frames less than half the sideways speed
        // is left.
        mySpeed *= kDiveDrag;
        if (myPos.Y < -Playfield.HalfHeight - myGlowSprite.Bounds.Extents.Y)
        {
            Free();
        }
    }

    private void UpdateSaucerPosition() => MoveTo(myPos);

    private void UpdatePulsingGlow()
    {
        myPulseGlowTimer = Maths.Repeat(myPulseGlowTimer + Clock.SmoothDelta);
        myGlow.Alpha = 0.25f + 0.25f * Maths.Pulse(myPulseGlowTimer);
    }

    private void UpdateExplode()
    {
        // Scaled by the warp, so a wreck slows down along with the saucers still flying.
        var step = Clock.Delta * Playfield.Warp;
        myStateTime += step;
        // Gentler than in a dive: the wreck needs 23 frames to lose half its speed.
        mySpeed *= kWreckDrag;
        MoveTo(myPos with { X = myPos.X + Heading * mySpeed * step });
        UpdateFlare(myGlow, s_explodeState);
    }
}
