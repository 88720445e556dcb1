namespace Kr9.Game.Ui;

/// <summary>Grows something to the scale it was made with as its screen opens, and shrinks it away as it closes.</summary>
public abstract class ObjectTransitionScaling() : ScreenAnimation<ObjectTransitionScaling.State>(State.EXPAND, State.SHRINK)
{
    public enum State
    {
        NONE,
        EXPAND,
        SHRINK,
    }

    protected Vector2 myOriginalScale { get; private set; }

    public void Expand(float aTime) => Open(aTime);

    public void Shrink(float aTime) => Close(aTime);

    protected override void OnCreated() => myOriginalScale = myRectTransform.LocalScale;
}
