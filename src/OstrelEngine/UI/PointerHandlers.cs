namespace OstrelEngine.UI;

/// <summary>Where a finger or the mouse is, and how far it has just moved: view pixels, y up.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);

/// <summary>A component that makes its object's rectangle take the pointer.</summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    void OnPress(PointerEvent aPointer);

    /// <param name="aIsClick">The pointer came up over the object, and no drag had taken it away.</param>
    void OnRelease(bool aIsClick);
}

public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent aPointer);

    void OnDrag(PointerEvent aPointer);

    void OnEndDrag(PointerEvent aPointer);
}

public interface IWheelHandler : IPointerHandler
{
    /// <param name="aNotches">Positive when the wheel turns away from the player.</param>
    void OnWheel(float aNotches);
}
