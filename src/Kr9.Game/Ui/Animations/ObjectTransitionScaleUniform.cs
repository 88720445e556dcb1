/*
 * Scales a panel evenly on both axes, from activation and again on the close message, with an
 * override time that wins when above zero.
 */
namespace Kr9.Game.Ui;

/// <summary>Pops a panel out of a point, and back into it.</summary>
public sealed class ObjectTransitionScaleUniform : ObjectTransitionScaling
{
    public float myOverrideEffectTime { get; init; } = kNoOverride;

    public override void OnMessageClose(float aTime) => Shrink(Prefer(myOverrideEffectTime, aTime));

    protected override void OnActivated() => Expand(Prefer(myOverrideEffectTime, UIManager.myTransitionTime));

    /// <summary>
    /// Halfway, at 0.5, both directions stand at 0.75 of the original scale.
    /// </summary>
    protected override void Pose(float aProgress, bool aIsOpening) =>
        myRectTransform.LocalScale = myOriginalScale * (aIsOpening ? Maths.QuadraticOut(aProgress) : 1 - Maths.QuadraticIn(aProgress));
}
