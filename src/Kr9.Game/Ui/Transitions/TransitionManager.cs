namespace Kr9.Game.Ui;

/// <summary>Covers the picture with quads and uncovers it again, with another of ten effects each time.</summary>
public sealed partial class TransitionManager : Component
{
    public static TransitionManager s_instance = null!;

    /// <summary>The colour of new quads; its alpha is not used.</summary>
    public Colour m_colour = new(1, 0, 0);

    // Running quads read these two at every step.
    public TransitionFormula m_TransitionFormula;
    public AlphaFormula m_AlphaFormula;

    /// <summary>The current scene's canvas. Quads are its children and go with it.</summary>
    public SceneObject canvasObject = null!;

    private int m_RandomEffect = -1;
    private int m_RandomFormula = -1;

    public enum TransitionFormula
    {
        LINEAR,
        QUADRATIC_OUT,
        QUADRATIC_IN,
        QUADRATIC,
        SINE,
        BOUNCE,
    }

    public enum AlphaFormula
    {
        SOLID,
        FADE,
        RANDOM,
    }

    public enum State
    {
        STATE_INACTIVE,
        STATE_TRANSITION_IN,
        STATE_TRANSITION_IN_HELD,
        STATE_TRANSITION_OUT,
    }

    public required Template<Transition> transitionTemplate { get; init; }

    public State m_state { get; private set; }

    /// <summary>The effect whose turn it is.</summary>
    public Effect m_sequenceEffect { get; private set; }

    public static TransitionManager Instance() => s_instance;

    /// <summary>Chooses the game's usual look for the next transition: black, eased at both ends.</summary>
    public TransitionManager InBlack()
    {
        m_TransitionFormula = TransitionFormula.QUADRATIC;
        m_colour = Colour.Black;
        return this;
    }

    /// <summary>Covers the picture and holds the cover.</summary>
    public void TransitionIn(float aTime) => TransitionIn(m_sequenceEffect, aTime);

    /// <summary>Uncovers the picture, and gives the next effect its turn.</summary>
    public void TransitionOut(float aTime)
    {
        TransitionOut(m_sequenceEffect, aTime);
        m_sequenceEffect = m_sequenceEffect + 1 < Effect.EFFECT_END ? m_sequenceEffect + 1 : Effect.FADE;
    }

    public void TransitionIn(Effect aEffect, float aTime)
    {
        m_state = State.STATE_TRANSITION_IN;
        StartQuads(aEffect, aTime, aIsIn: true);
    }

    public void TransitionOut(Effect aEffect, float aTime)
    {
        canvasObject.Broadcast(nameof(Transition.ReleaseHeldTransitions), aRequireReceiver: false);
        m_state = State.STATE_TRANSITION_OUT;
        StartQuads(aEffect, aTime, aIsIn: false);
    }

    public void TransitionInRandom(float aTime) => TransitionIn(DrawEffect(), aTime);

    public void TransitionOutRandom(float aTime) => TransitionOut(DrawEffect(), aTime);

    /// <summary>Leaves the scene behind a black cover, with input blocked. It does nothing if the scene is being left already.</summary>
    public IEnumerator<Wait> CoverAndLoad(Loader.GameScene aScene, float aTime, Action? aWhenCovered = null)
    {
        if (Scene.BeginLeaving())
        {
            InBlack().TransitionIn(aTime);
            yield return Wait.Seconds(aTime);
            aWhenCovered?.Invoke();
            Scene.Load((int)aScene);
        }
    }

    public void SetRandomTransitionFormula() =>
        m_TransitionFormula = (TransitionFormula)DrawAnother(ref m_RandomFormula, (int)TransitionFormula.SINE);

#pragma warning disable format
    public void SetTransitionFomula(TransitionFormula aFormula) => m_TransitionFormula = aFormula;
    public void SetAlphaFormula(AlphaFormula aFormula)          => m_AlphaFormula = aFormula;
    public void SetColor(Colour aColor)                         => m_colour = aColor;
    public void setAlpha(float aValue)                          => m_colour = m_colour.WithAlpha(aValue);
    public void SetCanvas(SceneObject aCanvas)                  => canvasObject = aCanvas;
    public void SetTransitionInHeld()                           => m_state = State.STATE_TRANSITION_IN_HELD;
    public void SetTransitionFinished()                         => m_state = State.STATE_INACTIVE;
#pragma warning restore format

    public Colour getColor() => m_colour;

    public bool isTransitionHeld() => m_state == State.STATE_TRANSITION_IN_HELD;

    public bool isTransitioningOut() => m_state == State.STATE_TRANSITION_OUT;

    protected override void OnCreated() => s_instance = this;

    /// <summary>A number from 0 to the highest, and not the one drawn last.</summary>
    private static int DrawAnother(ref int aLast, int aHighest)
    {
        var previous = aLast;
        while (aLast == previous)
        {
            aLast = Dice.Below(aHighest + 1);
        }

        return aLast;
    }

    private Effect DrawEffect() => (Effect)DrawAnother(ref m_RandomEffect, (int)Effect.SPLIT_HORIZONTAL);
}
