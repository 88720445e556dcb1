/*
 * Carries an upgrade down the screen to the ship. Init puts a free capsule into play, each physics
 * step lowers it, and it goes back to being free when it leaves the screen, is caught by a living
 * ship, or is overtaken by the end of the level. The object is reused rather than destroyed, so
 * class, level and position keep their last values until the next Init.
 */
using static Kr9.Game.Gameplay.PickupManager.PickupClass;
using static Kr9.Game.Gameplay.Player.PlayerFireType;

namespace Kr9.Game.Gameplay;

public enum PickupState { STATE_FREE, STATE_ACTIVE }

/// <summary>A falling capsule. One that is still falling when the level is won turns into a coin.</summary>
public sealed class Pickup : Actor
{
    /// <summary>
    /// In design units a second: the 768 units of the design screen take 4.8 seconds.
    /// </summary>
    private const float kFallSpeed = 160;

    private readonly Vector2 myDirection = -Vector2.UnitY;
    private Animator animator = null!;
    private SpriteRenderer mySprite = null!;
    private PickupState myState;
    private float mySpeed;

    public PickupManager.PickupClass myClass { get; private set; } = PICKUP_NONE;

    /// <summary>The upgrade level.</summary>
    public int myIndex { get; private set; }

    public override bool isFree() => myState == PickupState.STATE_FREE;

    public void Init(PickupManager.PickupClass aClass, int aPickupIndex, Vector2 aPos, int aAnimTrigger)
    {
        (myClass, myIndex, myState) = (aClass, aPickupIndex, PickupState.STATE_ACTIVE);
        MoveTo(aPos);
        Object.SetActive(true);
        animator.SetTrigger(aAnimTrigger);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        mySprite = Object.Require<SpriteRenderer>();
        animator = Object.Require<Animator>();
        animator.Controller = Playfield.Graphics.myPickupAnimationController;
    }

    protected override void OnFirstFrame()
    {
        mySpeed = Playfield.DesignUnit.Y * kFallSpeed;
        mySprite.TakeSpriteTint();
    }

    protected override void OnPhysicsStep()
    {
        if (Playfield.IsPaused)
        {
            return;
        }

        MoveTo(myPos + myDirection * mySpeed * Clock.kPhysicsStep);
        // Tested before the end of the level, so a capsule that has already dropped out of sight
        // leaves no coin.
        if (myPos.Y < -Playfield.HalfHeight - mySprite.Bounds.Size.Y)
        {
            Free();
        }
        else if (GameManager.s_instance.isWaitingToFinishLevel())
        {
            Free();
            FreeCoinManager.s_instance.SpawnCoin(myPos);
        }
    }

    protected override void OnContactBegan(Collider aOther)
    {
        var ship = Playfield.Ship;
        // A capsule that touches a dead ship is not used up and goes on falling.
        if (aOther.Tag != Tags.kPlayer || !ship.isAlive())
        {
            return;
        }

        // Freeing first is harmless to what follows, since Free changes only the state and the
        // object's activity; myClass, myIndex and myPos are still read below.
        Free();
        switch (myClass)
        {
            // The level is added to the first fire type of its family, so each family's types must
            // stay consecutive and in order of level.
            case PICKUP_R: ship.SetWeaponUpgrade(TYPE_ARCADE_RAPID + myIndex); break;
            case PICKUP_D: ship.SetWeaponUpgrade(TYPE_ARCADE_DOUBLE + myIndex); break;
            case PICKUP_L: ship.SetWeaponUpgrade(TYPE_ARCADE_SUPER + myIndex); break;
            case PICKUP_W: ship.ActivateWarpClassPickup(myIndex); break;
            case PICKUP_S: ship.ActivateShield(myIndex); break;
        }

        Hud.s_instance.InitInfoTextPickup(myPos, PickupManager.s_instance.getPickupName(myClass, myIndex));
        AudioManager.s_instance.PlayEffect(SFX_COLLECT_POWERUP);
    }

    private void Free()
    {
        myState = PickupState.STATE_FREE;
        Object.SetActive(false);
    }
}
