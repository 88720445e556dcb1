namespace OstrelEngine.UI;

/// <summary>Moves taller content up and down behind its object's rectangle, by drag and wheel, and lets it coast.</summary>
public sealed class ScrollView : UiComponent, IDragHandler, IWheelHandler
{
    /// <summary>The share of its speed that coasting content still has after a second.</summary>
    private const float kSpeedKept = 0.02f;

    private const float kSpeedPerNotch = 900;
    private const float kRestingSpeed = 1;
    private const float kDragSmoothing = 0.4f;

    private bool myIsDragged;
    private float myDraggedThisFrame;

    /// <summary>A child that hangs by its top edge from this object's top edge.</summary>
    public required UiObject Content { get; init; }

    /// <summary>Canvas units a second; positive while the content moves up.</summary>
    public float Velocity { get; set; }

    /// <summary>1 with the content's top in view, 0 with its bottom.</summary>
    public float NormalisedPosition
    {
        get => Range > 0 ? 1 - Offset / Range : 1;
        set => Offset = (1 - value) * Range;
    }

    private float Range => MathF.Max(Content.Size.Y - Element.Size.Y, 0);

    private float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, Range) };
    }

    void IDragHandler.OnBeginDrag(PointerEvent aPointer) => (myIsDragged, Velocity) = (true, 0);

    void IDragHandler.OnDrag(PointerEvent aPointer)
    {
        var moved = aPointer.Delta.Y / Canvas.Scale;
        Offset += moved;
        myDraggedThisFrame += moved;
    }

    void IDragHandler.OnEndDrag(PointerEvent aPointer) => myIsDragged = false;

    void IWheelHandler.OnWheel(float aNotches) => Velocity -= aNotches * kSpeedPerNotch;

    protected override void OnDeactivated() => (myIsDragged, Velocity) = (false, 0);

    protected override void OnLateFrame()
    {
        if (!myIsDragged)
        {
            Coast();
        }
        else if (Clock.Delta > 0)
        {
            Velocity = float.Lerp(Velocity, myDraggedThisFrame / Clock.Delta, kDragSmoothing);
        }

        myDraggedThisFrame = 0;
    }

    private void Coast()
    {
        var wanted = Offset + Velocity * Clock.Delta;
        Offset = wanted;
        var isStopped = Offset != wanted || MathF.Abs(Velocity) < kRestingSpeed;
        Velocity = isStopped ? 0 : Velocity * MathF.Pow(kSpeedKept, Clock.Delta);
    }
}
