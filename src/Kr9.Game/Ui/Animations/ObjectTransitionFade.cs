/*
 * Turns the progress of ScreenAnimation's clock into an opacity, which subclasses apply in Show.
 * Activation starts the fade in and the close message the fade out.
 */
namespace Kr9.Game.Ui;

/// <summary>Fades something in as its screen opens and out as it closes.</summary>
public abstract class ObjectTransitionFade() : ScreenAnimation<ObjectTransitionFade.State>(State.FADE_IN, State.FADE_OUT)
{
    public enum State
    {
        NONE,
        FADE_IN,
        FADE_OUT,
    }

    public float myOverrideTime { get; init; } = kNoOverride;

    public void FadeIn(float aTime) => Open(Prefer(myOverrideTime, aTime));

    public void FadeOut(float aTime) => Close(Prefer(myOverrideTime, aTime));

    public override void OnMessageClose(float aTime) => FadeOut(aTime);

    protected abstract void Show(float aOpacity);

    protected override void OnActivated() => FadeIn(UIManager.myTransitionTime);

    protected override void Pose(float aProgress, bool aIsOpening)
    {
        // A close that interrupts an opening still starts from full opacity, because progress
        // restarts at 0.
        var eased = Maths.QuadraticIn(aProgress);
        Show(aIsOpening ? eased : 1 - eased);
    }
}
