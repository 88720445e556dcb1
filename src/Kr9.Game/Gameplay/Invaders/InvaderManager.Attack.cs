namespace Kr9.Game.Gameplay;

// The formation's answer to being shot at: reinforcements, and shots of its own.
public sealed partial class InvaderManager
{
    private const float kRefillFlightTime = 1;

    private float myRegenTimer;
    private int myTotalInvadersSpawned;
    private bool MyHaveFalledBellowRegenLimit;

    /// <summary>Enemy time since the last shot. It runs on from one level into the next.</summary>
    private float firetime;

    /// <summary>The two bottom rows come in from the sides, the rest from above.</summary>
    private static Vector2 RefillStart(int aRow) => Globals.s_instance.myScreenWorldSize * aRow switch
    {
        myNumInvadersDown - 1 => new Vector2(-1.1f, Dice.Between(0, 0.9f)),
        myNumInvadersDown - 2 => new Vector2(1.1f, Dice.Between(0, 0.9f)),
        _ => new Vector2(Dice.Between(-1, 1), 1.1f),
    };

    private void regenInvaders()
    {
        if (MyHaveFalledBellowRegenLimit)
        {
            return;
        }

        MyHaveFalledBellowRegenLimit = getHighestInvaderYPos() < 0;
        if (Playfield.Ship.isWarpActivated())
        {
            return;
        }

        myRegenTimer = myTotalInvadersSpawned > Row.myMaxInvaderSpawns ? 0 : myRegenTimer + Clock.Delta;
        if (myRegenTimer >= Row.myRegenTimeBetween && GetNumAliensFree() >= Row.myRegenFreeGaps)
        {
            myRegenTimer = 0;
            RefillBatch();
        }
    }

    private void RefillBatch()
    {
        for (int i = 0, refilled = 0; i < myInvaderList.Count && refilled < Row.myRegenNumToRegen; i++)
        {
            var invader = myInvaderList[i];
            if (!invader.isFree() || invader.isRegenerating() || !MayRefill(findInvaderPosition(i)))
            {
                continue;
            }

            if (refilled++ == 0)
            {
                AudioManager.s_instance.PlayEffect(SFX_INVADER_TOPUP);
            }

            myTotalInvadersSpawned++;
            (invader.myRegeneratingFlag, invader.myRegeneratingTimer) = (true, kRefillFlightTime);
            invader.myPos = invader.myTargetPos = invader.myRegenPos = RefillStart(i / aliens_across);
            invader.ReActivate();
        }
    }

    /// <summary>Only the upper half of the screen is refilled, and nowhere that would turn the formation on arrival.</summary>
    private bool MayRefill(Vector2 aSlot)
    {
        var ahead = myDirection == InvaderDirection.RIGHT ? aSlot.X : -aSlot.X;
        return aSlot.Y > 0 && ahead <= 0.75f * Playfield.HalfWidth && ahead >= myInvaderReferenceSize.X - Playfield.HalfWidth;
    }

    /// <summary>Where a cell is, going by the first invader that has its place; the origin when none has.</summary>
    private Vector2 findInvaderPosition(int aIndex) =>
        myInvaderList.FindIndex(static invader => invader.isAliveNotRespawning()) is >= 0 and var known
            ? myInvaderList[known].myPos + SlotOffset(aIndex) - SlotOffset(known)
            : Vector2.Zero;

    /// <summary>The shooter is the last of the unbroken run from the top of a column. The rightmost column holds its fire.</summary>
    private void FindInvaderToFire()
    {
        firetime += Globals.s_instance.myGameTimeStepNotPlayer;
        if (firetime < myInvaderFireTime)
        {
            return;
        }

        Invader? shooter = null;
        for (var i = Dice.Below(aliens_across - 1); i < myInvaderList.Count && myInvaderList[i].isAlive(); i += aliens_across)
        {
            shooter = myInvaderList[i];
        }

        if (shooter is not null)
        {
            firetime = 0;
            EnemyBulletManager.s_instance.Fire(shooter.myPos + EnemyBulletManager.Muzzle, shooter.GetColour(), myInvaderFireSpeed);
        }
    }
}
