/*
 * Slides a screen by moving its anchors between the centre and a place one full parent width to
 * the side. Activation starts the slide in and the close message the slide out, while the base
 * class runs the clock and calls Pose. UIManager.myDirection must be set before activation, since
 * the first pose is taken at once.
 */
namespace Kr9.Game.Ui;

/// <summary>Slides a screen in from one side and out to the other.</summary>
public sealed class ScreenTransition() : ScreenAnimation<ScreenTransition.State>(State.SLIDE_IN, State.SLIDE_OUT)
{
    public enum State
    {
        NONE,
        SLIDE_IN,
        SLIDE_OUT,
    }

#pragma warning disable format
    public Vector2 myRectTransformAnchorPosMinLeft   { get; init; } = new(-1, 0);
    public Vector2 myRectTransformAnchorPosMaxLeft   { get; init; } = new( 0, 1);
    public Vector2 myRectTransformAnchorPosMinCentre { get; init; } = new( 0, 0);
    public Vector2 myRectTransformAnchorPosMaxCentre { get; init; } = new( 1, 1);
    public Vector2 myRectTransformAnchorPosMinRight  { get; init; } = new( 1, 0);
    public Vector2 myRectTransformAnchorPosMaxRight  { get; init; } = new( 2, 1);
#pragma warning restore format

    public float mySlide => myEffectPercent;

    public bool isTransitioning() => IsAnimating;

    public void SlideIn(float aTime) => Open(aTime);

    public void SlideOut(float aTime)
    {
        AudioManager.s_instance.PlayEffect(SFX_SWIPE, 1);
        Close(aTime);
    }

    public override void OnMessageClose(float aTime) => SlideOut(aTime);

    protected override void OnActivated() => SlideIn(UIManager.myTransitionTime);

    protected override void Pose(float aProgress, bool aIsOpening)
    {
        // Forwards, a screen enters from the right and leaves to the left; any other direction
        // mirrors this. The direction is read at every pose, so changing it during a slide would
        // make the screen jump to the other side.
        var (asideMin, asideMax) = aIsOpening == (UIManager.myDirection == UIManager.Direction.FORWARDS)
            ? (myRectTransformAnchorPosMinRight, myRectTransformAnchorPosMaxRight)
            : (myRectTransformAnchorPosMinLeft, myRectTransformAnchorPosMaxLeft);
        var eased = Maths.Quadratic(aProgress);
        // With centred at 0.5 on the right side, the anchors span 0.5 to 1.5 across.
        var centred = aIsOpening ? eased : 1 - eased;
        myRectTransform.AnchorMin = Vector2.Lerp(asideMin, myRectTransformAnchorPosMinCentre, centred);
        myRectTransform.AnchorMax = Vector2.Lerp(asideMax, myRectTransformAnchorPosMaxCentre, centred);
    }
}
