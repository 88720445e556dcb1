/*
 * Animates one quad through the routine StartIt, which TransitionManager starts on it. Each frame
 * Pose turns progress into a cover between bare and full, and that into anchors and opacity. The
 * formulas are read from the manager at each step, so changing them alters running quads, and a
 * quad that arrives sets the manager's state.
 */
using static Kr9.Game.Ui.TransitionManager;

namespace Kr9.Game.Ui;

/// <summary>One quad of a full-screen transition. It animates itself.</summary>
public sealed class Transition : UiComponent
{
    private const float kFlicker = 0.2f;

    private TransitionData m_data;
    private bool myIsIn;

    /// <summary>A covering quad stays when it has arrived; an uncovering one removes itself.</summary>
    public IEnumerator<Wait> StartIt(TransitionData data, float aEffectTime, bool aIsIn, Colour aColor)
    {
        (m_data, myIsIn) = (data, aIsIn);
        Object.SetActive(true);
        // A time no longer than the first frame skips the loop and goes straight to the end state.
        for (var elapsed = Clock.Delta; elapsed < aEffectTime; elapsed += Clock.Delta)
        {
            Pose(elapsed / aEffectTime, aColor);
            yield return Wait.NextFrame;
        }

        if (!myIsIn)
        {
            ReleaseAllTransitions();
            s_instance.SetTransitionFinished();
            yield break;
        }

        s_instance.SetTransitionInHeld();
        while (true)
        {
            Pose(1, aColor);
            yield return Wait.NextFrame;
        }
    }

    public void ReleaseHeldTransitions()
    {
        // TransitionOut broadcasts this by name before it starts its own quads; the test spares
        // those of an earlier uncovering.
        if (myIsIn)
        {
            ReleaseAllTransitions();
        }
    }

    public void ReleaseAllTransitions()
    {
        // Destruction waits for the frame's end; one more step could report a cover that has been taken away.
        StopRoutines();
        Object.Destroy();
    }

    private static float Eased(float aProgress) => s_instance.m_TransitionFormula switch
    {
        TransitionFormula.QUADRATIC_OUT => Maths.QuadraticOut(aProgress),
        TransitionFormula.QUADRATIC_IN => Maths.QuadraticIn(aProgress),
        TransitionFormula.QUADRATIC => Maths.Quadratic(aProgress),
        TransitionFormula.SINE => Maths.Sine(aProgress),
        TransitionFormula.BOUNCE => Maths.Bounce(aProgress),
        _ => aProgress,
    };

    /// <summary>
    /// With RANDOM, a cover of 0.5 gives 1 plus or minus 0.2, cut to at most 1 and then halved: 0.4
    /// to 0.5. A cover of 0 is clear.
    /// </summary>
    private static float Opacity(float aCover) => s_instance.m_AlphaFormula switch
    {
        AlphaFormula.FADE => Eased(aCover),
        AlphaFormula.RANDOM => MathF.Min(float.Lerp(1 - kFlicker, 1 + kFlicker, aCover) + Dice.Between(-kFlicker, kFlicker), 1) * aCover,
        _ => 1,
    };

    private void Pose(float aProgress, Colour aColour)
    {
        // Uncovering runs the cover down: with the linear formula, progress 0.25 gives 0.75.
        var cover = myIsIn ? Eased(aProgress) : 1 - Eased(aProgress);
        Object.Require<Image>().Colour = aColour.WithAlpha(Opacity(cover));
        Element.AnchorMin = Vector2.Lerp(m_data.m_bl_from, m_data.m_bl_to, Math.Clamp(cover, 0, 1));
        Element.AnchorMax = Vector2.Lerp(m_data.m_tr_from, m_data.m_tr_to, Math.Clamp(cover, 0, 1));
    }
}
