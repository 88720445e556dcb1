/*
 * Moves the invader formation as one body and decides when it turns, sinks, lands or is lifted.
 * UpdateFormation runs once a frame during play: a raise in progress takes the whole frame,
 * otherwise the march runs, then arcade refills, then enemy fire. All movement goes through
 * myMoveInvadersBasePosition, and AimAtSlots turns that one point into a target for each invader.
 * StartInvaders must set the point, and myInvaderReferenceSize must be measured, before the first
 * march.
 */
namespace Kr9.Game.Gameplay;

// The formation as one body: marching, stepping down, landing and being raised.
public sealed partial class InvaderManager
{
    private const float alien_step_down = -0.48f;
    private const int kMostDisrupted = 5;

    /// <summary>Counts back through the formation to the one invader that snaps to its slot this frame.</summary>
    private static int myTest;

    private InvaderDirection myDirection;
    private bool myMoveInvadersInit;
    private Vector2 myInvaderReferenceSize;
    /// <summary>
    /// Seconds left of the pause after a step down. While it runs, the march, the turn check and
    /// the landing check are all skipped.
    /// </summary>
    private float myDropWait;
    private bool myRaiseInvadersFlag;
    private Vector2 myRaiseInvadersStartPosition;
    private Vector2 myRaiseInvadersTargetPosition;
    private float myRaiseInvadersTime;

    public enum InvaderDirection { LEFT, RIGHT }

    /// <summary>The top left slot.</summary>
    public Vector2 myMoveInvadersBasePosition { get; private set; }

    /// <summary>
    /// Goes by slots, not by where the sprites are. With nobody alive the lowest slot reads 1000,
    /// so an empty formation has not landed.
    /// </summary>
    private bool HasLanded => getLowestInvaderYPos() < Playfield.Ship.GetStartYPos() - 0.1f;

    /// <summary>
    /// Starts from wherever the formation is now, so a call during a raise begins a new one from
    /// there. The top row stops at kTopRowY: from 2.34, two rows reach 3.3, and four rows (4.26)
    /// are cut back to 3.3.
    /// </summary>
    public void RaiseInvaders(int aNumberOfRowsToRaise)
    {
        var start = myRaiseInvadersStartPosition = myMoveInvadersBasePosition;
        myRaiseInvadersTargetPosition = start with { Y = MathF.Min(start.Y - alien_step_down * aNumberOfRowsToRaise, kTopRowY) };
        (myRaiseInvadersFlag, myRaiseInvadersTime) = (true, 0);
    }

    /// <summary>Gives a returning ship three rows of air, raising the formation by four at the most.</summary>
    public void RaiseInvadersAfterPlayDeath()
    {
        // With the ship at -4 and the lowest slot at -3.5, the shortfall is -4 + 1.44 + 3.5 =
        // 0.94, which rounds up to two steps of 0.48. With no invader alive it is far below zero
        // and nothing is raised.
        var shortfall = Playfield.Ship.GetPos().Y - 3 * alien_step_down - getLowestInvaderYPos();
        if (myMoveInvadersInit && shortfall > 0)
        {
            RaiseInvaders(Math.Min((int)MathF.Ceiling(shortfall / -alien_step_down), 4));
        }
    }

    public void Disrupt()
    {
        for (int i = 0, picked = 0; i < myInvaderList.Count && picked < kMostDisrupted; i++)
        {
            // Four chances in ten for each invader. The walk starts at the top left and stops at
            // five picks, so the upper rows are hit more often.
            if (myInvaderList[i].isAliveNotRespawning() && Dice.Below(10) > 5)
            {
                myInvaderList[i].Disrupt();
                picked++;
            }
        }
    }

    private void StartInvaders() => (myMoveInvadersBasePosition, myMoveInvadersInit) = (myInvaderList[0].GetPos(), true);

    private void UpdateFormation()
    {
        if (myRaiseInvadersFlag)
        {
            UpdateRaiseInvaders();
            return;
        }

        UpdateInvadersNew();
        if (Playfield.Mode == GameData.GAME_MODE.ARCADE)
        {
            regenInvaders();
        }

        FindInvaderToFire();
    }

    private void UpdateInvadersNew()
    {
        if (myDropWait > 0)
        {
            myDropWait -= Clock.Delta;
            return;
        }

        var alive = GetNumAliensAlive();
        // Leaves the formation where it is; DetectEndOfLevel deals with an empty one.
        if (alive == 0)
        {
            return;
        }

        var progress = WaveProgress(alive);
        var stride = Globals.s_instance.myGameTimeStepNotPlayer * Playfield.Warp * MarchSpeed(progress);
        var offset = stride * Playfield.DesignUnit.X * (myDirection == InvaderDirection.RIGHT ? 1 : -1);
        myMoveInvadersBasePosition += new Vector2(offset, 0);
        // Checked against where the invaders are, not their slots, so the base may already have
        // moved by this step when the turn comes.
        if (handleDirectionSwitch(offset, myDirection))
        {
            // The pause shrinks from about 0.043 seconds with a full formation to 0.033 near the
            // end.
            StepDown(aFreeze: (1 - progress) * 0.01f + 1f / 30);
        }

        AimAtSlots(aFollow: MathF.Min(0.2f * stride, 1));
        // Must follow AimAtSlots, which has just written the common follow value to each invader.
        // Starting from the bottom right, 60 marching frames cover the formation once.
        myInvaderList[myNumInvaders - 1 - myTest].myOrder = 1;
        myTest = (myTest + 1) % kFullFormation;

        if (HasLanded)
        {
            Playfield.Ship.Hit();
        }
    }

    /// <summary>From 0 with a full formation towards 1. In arcade the refills count too, less so as the last few remain.</summary>
    private float WaveProgress(int aAlive)
    {
        var killed = 1 - (float)aAlive / myNumInvaders;
        if (Playfield.Mode != GameData.GAME_MODE.ARCADE)
        {
            return killed;
        }

        // On a row with a limit of 104, 22 refills give 22 / 44 = 0.5; with 30 of 60 alive the
        // result is 0.333 + 0.1665, about 0.5. The last batch may carry this past 1, which
        // MarchSpeed clamps.
        var refilled = (float)(myTotalInvadersSpawned - kFullFormation) / (Row.myMaxInvaderSpawns - kFullFormation);
        return aAlive switch
        {
            > 8 => 0.666f * killed + 0.333f * refilled,
            > 4 => 0.85f * killed + 0.15f * refilled,
            _ => killed,
        };
    }

    /// <summary>Slow while the formation is full, steep for the last few invaders.</summary>
    private float MarchSpeed(float aProgress)
    {
        // A curve of 0 gives the sixth power, 1 gives the square. Halfway through a march from 28
        // to 320 that means a speed of about 32.6 or 101.
        var curve = float.Lerp(MathF.Pow(aProgress, 6), aProgress * aProgress, Math.Clamp(myDifficultyRatioCurve, 0, 1));
        return float.Lerp(myDifficultyStartSpeed, myDifficultyEndSpeed, Math.Clamp(curve, 0, 1));
    }

    /// <summary>Turns the formation round if this step takes one of its invaders to the edge.</summary>
    private bool handleDirectionSwitch(float aOffset, InvaderDirection aDirection)
    {
        var edge = Playfield.HalfWidth - 0.3f * myInvaderReferenceSize.X;
        var ahead = aDirection == InvaderDirection.RIGHT ? 1 : -1;
        foreach (var invader in myInvaderList)
        {
            // Multiplying by the direction lets one comparison serve both edges. Refills in flight
            // are left out because they start beyond the edges and would turn the formation at
            // once.
            if (invader.isAliveNotRespawning() && (invader.myPos.X + aOffset) * ahead > edge)
            {
                myDirection = aDirection == InvaderDirection.RIGHT ? InvaderDirection.LEFT : InvaderDirection.RIGHT;
                return true;
            }
        }

        return false;
    }

    private void StepDown(float aFreeze)
    {
        myDropWait = aFreeze;

        // Past a shielded ship it would sink out of sight and reach, and take every later life from down there.
        myMoveInvadersBasePosition += new Vector2(0, HasLanded ? 0 : alien_step_down);
        foreach (var invader in myInvaderList)
        {
            (invader.myFormationDropTime, invader.myFormationDropTimeTarget) = (0, aFreeze);
        }
    }

    private void AimAtSlots(float aFollow)
    {
        for (var i = 0; i < myInvaderList.Count; i++)
        {
            var invader = myInvaderList[i];
            invader.myTargetPos = invader.myFormationPos = myMoveInvadersBasePosition + SlotOffset(i);
            (invader.myTargetStartingPos, invader.myOrder) = (invader.myPos, aFollow);
        }
    }

    private void UpdateRaiseInvaders()
    {
        // Eased from the time before this frame is added. The frame that reaches one second uses
        // exactly 1 instead, so the formation ends on its target without a rounding gap.
        var eased = Math.Clamp(Maths.Quadratic(myRaiseInvadersTime), 0, 1);
        myRaiseInvadersTime += Clock.Delta;
        myRaiseInvadersFlag = myRaiseInvadersTime < 1;
        myMoveInvadersBasePosition = Vector2.Lerp(myRaiseInvadersStartPosition, myRaiseInvadersTargetPosition, myRaiseInvadersFlag ? eased : 1);
        AimAtSlots(aFollow: 1);
    }
}
