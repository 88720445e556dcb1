using static Kr9.Game.Gameplay.Player.PlayerFireType;

namespace Kr9.Game.Gameplay;

// How a bullet flies: straight, or curving, weaving, returning, splitting or bursting, by its weapon.
public sealed partial class PlayerBullet
{
    private const float kSplitTime = 0.38f;
    private const float kReturnSpeedShare = 0.55f;

    private Vector2 myDirection;
    private Vector2 myOriginalDirection;
    private float mySpeed;

    private void UpdateStateActive()
    {
        Veer();
        MoveTo(myPos + Playfield.DesignUnit * myDirection * mySpeed * Globals.timeStepMove);
        if (myWeaponType == TYPE_ARCADE_SUPER_RETURN)
        {
            UpdateReturn();
        }
        else if (myWeaponType == TYPE_ARCADE_SUPER_SPLIT && myStateTime > kSplitTime)
        {
            PlayerBulletManager.s_instance.FireSplitSuper(myPos);
            SetExplode();
        }
        else if (!Rect.Around(Vector2.Zero, 2 * (Globals.s_instance.myScreenWorldSize + myGlow.Bounds.Size)).Contains(myPos))
        {
            resetBullet();
        }
    }

    private void Veer()
    {
        if (myWeaponType == TYPE_ARCADE_3_WAY_WAVE)
        {
            var sideways = MathF.Min(myStateTime, 1) * 20 * myOriginalDirection.X;
            myDirection = new Vector2(sideways, 1 - MathF.Abs(sideways));
            Object.LocalRotation = sideways * -90;
        }
        else if (myWeaponType == TYPE_ARCADE_SUPER_SIDEWINDER)
        {
            var sideways = 0.35f - 0.7f * Maths.Pulse(2 * myStateTime);
            myDirection = new Vector2(sideways, 1 - sideways);
            Object.LocalRotation = sideways * -45;
        }
    }

    /// <summary>Turns round above the top edge, and fades away before it reaches the ship.</summary>
    private void UpdateReturn()
    {
        if (myDirection.Y > 0 && myPos.Y > Playfield.HalfHeight + 3 * mySprite.Bounds.Size.Y)
        {
            myDirection.Y = -1;
            mySpeed *= kReturnSpeedShare;
            TrailGlow(aSide: 1);
        }
        else if (myDirection.Y < 0 && myPos.Y < 1)
        {
            mySprite.Colour = myGlow.Colour = myBulletColor.WithAlpha(1 - MathF.Min((1 - myPos.Y) / 3, 1));
            if (myPos.Y < -0.95f * Playfield.HalfHeight)
            {
                resetBullet();
            }
        }
    }

    private void SetExplode()
    {
        AudioManager.s_instance.PlayEffect(SFX_BIG_EXPLODE, 1);
        mySprite.SortingOrder = Depth.kExplosions;
        (myState, myStateTime, myDestroyOnImpact) = (PlayerBulletState.STATE_EXPLODE, 0, false);
        animator.SetTrigger(s_explodeTrigger);
    }

    /// <summary>The blast grows for half a second, and hits whatever it reaches.</summary>
    private void UpdateStateExplode()
    {
        var growth = 1.5f * Maths.QuadraticOut(MathF.Min(2 * myStateTime, 1));
        Object.LocalScale = new Vector2(1 + growth);
        myCollider.Size = new Vector2(growth);
        if (myStateTime > 0.1f && !AnimatorIsPlaying())
        {
            resetBullet();
        }
    }
}
