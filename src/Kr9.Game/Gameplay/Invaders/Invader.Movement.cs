/*
 * Moves an invader once per frame according to its state: along its intro path, with the
 * formation, or down in a fall. InitIntro stores the path and starts the state clock, and
 * UpdateIntro hands over to the active state at the path's end. From then on UpdateActive follows
 * the public position and timer fields, which are set from outside, and an exploding invader goes
 * on following them. Nothing moves or ages while the game is paused.
 */
namespace Kr9.Game.Gameplay;

// How an invader gets to its slot and stays near it. The manager moves the slot.
public sealed partial class Invader
{
    public Vector2 myFormationPos;
    public Vector2 myTargetPos;
    public Vector2 myTargetStartingPos;

    /// <summary>The share of the horizontal gap to its target that it closes each frame; the lag makes the formation ripple.</summary>
    public float myOrder;

    /// <summary>
    /// A drop is running while this is below myFormationDropTimeTarget. To start one, set
    /// myTargetStartingPos and the target's height, then put this back below the target time.
    /// </summary>
    public float myFormationDropTime;
    public float myFormationDropTimeTarget;
    public bool myRegeneratingFlag;
    /// <summary>
    /// Seconds left of the glide from myRegenPos to the formation. Progress is 1 minus this, so a
    /// full glide starts at 1, and 0.25 left means 0.75 before easing.
    /// </summary>
    public float myRegeneratingTimer;
    public Vector2 myRegenPos;

    private Vector2 myIntroStartPos;
    private Vector2 myIntroMidPos;
    private Vector2 myIntroEndPos;
    private float myIntroTime1;
    private float myIntroTime2;
    private Maths.Formulae myIntroFormulae1;
    private Maths.Formulae myIntroFormulae2;
    private float myRotation;

    public Vector2 GetFormationPos() => myFormationPos;

    public void SetFormationPos(Vector2 aPos) => myFormationPos = aPos;

    public Vector2 GetTargetPos() => myTargetPos;

    public void SetTargetPos(Vector2 aPos) => myTargetPos = aPos;

    /// <summary>
    /// A second time of 0 marks a path with a single leg, which UpdateIntro runs straight from
    /// start to end.
    /// </summary>
    public void InitIntro(Vector2 aStartPos, Vector2 aEndPos, float aTime, Maths.Formulae aFormulae) =>
        InitIntro(aStartPos, aEndPos, aEndPos, aTime, 0, aFormulae, aFormulae);

    public void InitIntro(
        Vector2 aStartPos, Vector2 aMidPos, Vector2 aEndPos, float aTime1, float aTime2, Maths.Formulae aFormulae1, Maths.Formulae aFormulae2)
    {
        (myIntroStartPos, myIntroMidPos, myIntroEndPos) = (aStartPos, aMidPos, aEndPos);
        (myIntroTime1, myIntroTime2, myIntroFormulae1, myIntroFormulae2) = (aTime1, aTime2, aFormulae1, aFormulae2);
        // An earlier explosion may have left the additive material on the sprite.
        mySprite.Material = myInvaderMaterial;
        MoveTo(myTargetPos = aStartPos);
        // This also sets myStateTime to 0, which is the clock that the intro's progress is
        // measured on.
        SetState(InvaderState.STATE_INTRO);
        Object.SetActive(true);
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
            case InvaderState.STATE_INTRO:
                UpdateIntro();
                break;
            case InvaderState.STATE_ACTIVE:
                UpdateActive();
                break;
            case InvaderState.STATE_EXPLODE:
                // The explosion keeps pace with the formation instead of hanging where the hit
                // took place.
                UpdateActive();
                UpdateFlare(myGlowSprite, AnimStates[Explosion]);
                break;
            case InvaderState.STATE_DISRUPT:
                UpdateDisrupt();
                break;
        }
    }

    private void UpdateIntro()
    {
        var hasTwoLegs = myIntroTime2 > 0;
        // The second leg's clock starts when the first leg's time is up: with times of 1 and 0.5,
        // a state time of 1.25 is halfway along the second leg.
        var (from, to, formula, progress) = hasTwoLegs && myStateTime >= myIntroTime1
            ? (myIntroMidPos, myIntroEndPos, myIntroFormulae2, (myStateTime - myIntroTime1) / myIntroTime2)
            : (myIntroStartPos, hasTwoLegs ? myIntroMidPos : myIntroEndPos, myIntroFormulae1, myStateTime / myIntroTime1);
        // Only the last leg can get past 1, because a first leg of two gives way as soon as its
        // time is reached.
        if (progress > 1)
        {
            SetState(InvaderState.STATE_ACTIVE);
        }

        // This still runs in the frame that ends the intro, so the invader lands exactly on the
        // end point. The outer clamp holds back easing curves that overshoot.
        MoveTo(myTargetPos = Vector2.Lerp(from, to, Math.Clamp(Maths.Ease(formula, MathF.Min(progress, 1)), 0, 1)));
    }

    private void UpdateActive()
    {
        if (myRegeneratingFlag)
        {
            myRegeneratingTimer -= Clock.Delta;
            myRegeneratingFlag = myRegeneratingTimer > 0;
            if (myRegeneratingFlag)
            {
                // The target moves along too, so when the glide ends the invader is not pulled
                // back to an older one.
                myPos = myTargetPos = Vector2.Lerp(myRegenPos, myFormationPos, Math.Clamp(Maths.QuadraticOut(1 - myRegeneratingTimer), 0, 1));
            }
        }
        else if (myFormationDropTime < myFormationDropTimeTarget)
        {
            myFormationDropTime += Clock.Delta;
            var dropped = Maths.QuadraticOut(MathF.Min(myFormationDropTime / myFormationDropTimeTarget, 1));
            // Only the height changes during a drop; sideways movement waits until it is over.
            myPos.Y = float.Lerp(myTargetStartingPos.Y, myTargetPos.Y, dropped);
        }
        else
        {
            // With a myOrder of 0.2, a gap of 10 shrinks to 8 and then to 6.4. The height has no
            // such lag and is taken over at once.
            myPos = new Vector2(float.Lerp(myPos.X, myTargetPos.X, Math.Clamp(myOrder, 0, 1)), myTargetPos.Y);
        }

        MoveTo(myPos);
    }

    /// <summary>It keels over, then falls ever faster under its slot. The fall is per frame, not per second.</summary>
    private void UpdateDisrupt()
    {
        Object.LocalRotation = myRotation = Maths.Bounce(MathF.Min(myStateTime, 1)) * -55;
        // For the first ten seconds the step is 5 design units times the time squared, so 5 at one
        // second and 20 at two. After that it grows in proportion to time.
        var fall = Playfield.DesignUnit.Y * 50 * myStateTime * MathF.Min(0.1f * myStateTime, 1);
        MoveTo(new Vector2(myTargetPos.X, myPos.Y - fall));
    }
}
