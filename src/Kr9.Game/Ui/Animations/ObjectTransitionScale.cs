namespace Kr9.Game.Ui;

/// <summary>Unrolls a panel sideways and rolls it up vertically, a little faster than its screen moves.</summary>
public sealed class ObjectTransitionScale : ObjectTransitionScaling
{
    private const float kShareOfOpening = 0.8f;
    private const float kShareOfClosing = 0.5f;

    public override void OnMessageClose(float aTime) => Shrink(kShareOfClosing * aTime);

    protected override void OnActivated() => Expand(kShareOfOpening * UIManager.myTransitionTime);

    protected override void Pose(float aProgress, bool aIsOpening)
    {
        var eased = Maths.QuadraticIn(aProgress);
        myRectTransform.LocalScale = myOriginalScale * (aIsOpening ? new Vector2(eased, 1) : new Vector2(1, 1 - eased));
    }
}
