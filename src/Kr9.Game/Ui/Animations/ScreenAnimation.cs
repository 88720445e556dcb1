namespace Kr9.Game.Ui;

/// <summary>The clock of an animation that opens when its object is activated and closes when its screen is told to.</summary>
/// <typeparam name="TState">The animation's own names for its states; the zero value is idle.</typeparam>
public abstract class ScreenAnimation<TState>(TState aOpening, TState aClosing) : UiComponent
    where TState : struct, Enum
{
    /// <summary>Any override time that is not above zero leaves the choice to the screen.</summary>
    protected const float kNoOverride = -1;

    private float mySpeed;

    public TState myState { get; private set; }

    public float myEffectPercent { get; private set; }

    /// <summary>The rectangle that is animated.</summary>
    protected UiObject myRectTransform => Element;

    protected bool IsAnimating => !Is(default);

    public abstract void OnMessageClose(float aTime);

    protected static float Prefer(float aOverride, float aTime) => aOverride > 0 ? aOverride : aTime;

    protected void Open(float aTime) => Start(aOpening, aTime);

    protected void Close(float aTime) => Start(aClosing, aTime);

    protected abstract void Pose(float aProgress, bool aIsOpening);

    protected sealed override void OnFrame()
    {
        if (IsAnimating)
        {
            myEffectPercent = MathF.Min(myEffectPercent + (Clock.SmoothDelta * mySpeed), 1);
            Pose(myEffectPercent, Is(aOpening));
            myState = myEffectPercent < 1 ? myState : default;
        }
    }

    private bool Is(TState aState) => EqualityComparer<TState>.Default.Equals(myState, aState);

    private void Start(TState aState, float aTime)
    {
        myState = aState;
        myEffectPercent = 0;
        mySpeed = aTime > 0 ? 1 / aTime : float.MaxValue;
        Pose(0, Is(aOpening));
    }
}
