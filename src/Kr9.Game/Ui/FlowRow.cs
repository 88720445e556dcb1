namespace Kr9.Game.Ui;

/// <summary>Lines its object's active children up from left to right, so that hidden ones leave no holes.</summary>
public sealed class FlowRow : UiComponent
{
    public float myGap;

    /// <summary>Which part of the row stands at the object's origin.</summary>
    public Align myAlign = Align.Centre;

    protected override void OnActivated() => LineUp();

    protected override void OnLateFrame() => LineUp();

    private void LineUp()
    {
        var width = Place(0);
        Place(myAlign switch
        {
            Align.Left => 0,
            Align.Centre => -width / 2,
            _ => -width,
        });
    }

    /// <returns>The row's width.</returns>
    private float Place(float aLeft)
    {
        var x = aLeft;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is UiObject { IsActive: true } child)
            {
                child.LocalPosition = child.LocalPosition with { X = x - child.Rect.Min.X };
                x += child.Size.X + myGap;
            }
        }

        return x - myGap - aLeft;
    }
}
