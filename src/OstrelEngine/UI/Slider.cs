namespace OstrelEngine.UI;

/// <summary>A value from 0 to 1, set by where the pointer is across its object's rectangle.</summary>
public sealed class Slider : UiComponent, IPressHandler, IDragHandler
{
    private bool myIsHeld;

    public event Action? Grabbed;

    public event Action? Dragged;

    public event Action? Released;

    /// <summary>A knob, anchored at the value within its parent, whose width is then the range.</summary>
    public UiObject? Handle { get; set; }

    /// <summary>An image that fills up to the value.</summary>
    public Image? Fill { get; set; }

    public float Value
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    }

    void IPressHandler.OnPress(PointerEvent aPointer)
    {
        myIsHeld = true;
        Follow(aPointer);
        Grabbed?.Invoke();
    }

    void IPressHandler.OnRelease(bool aIsClick) => LetGo();

    void IDragHandler.OnBeginDrag(PointerEvent aPointer) => Follow(aPointer);

    void IDragHandler.OnDrag(PointerEvent aPointer)
    {
        Follow(aPointer);
        Dragged?.Invoke();
    }

    void IDragHandler.OnEndDrag(PointerEvent aPointer) => Follow(aPointer);

    protected override void OnActivated() => ShowValue();

    /// <summary>A slider that vanishes under a finger never hears it lift.</summary>
    protected override void OnDeactivated() => LetGo();

    protected override void OnLateFrame() => ShowValue();

    private void LetGo()
    {
        if (myIsHeld)
        {
            myIsHeld = false;
            Released?.Invoke();
        }
    }

    private void ShowValue()
    {
        Handle?.Spanning(Value, Handle.AnchorMin.Y, Value, Handle.AnchorMax.Y);
        Fill?.FillAmount = Value;
    }

    private void Follow(PointerEvent aPointer)
    {
        var range = (Handle?.Parent as UiObject ?? Element).WorldRect;
        if (range.Size.X > 0)
        {
            Value = (aPointer.Position.X - range.Min.X) / range.Size.X;
        }
    }
}
