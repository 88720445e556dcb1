/*
 * Turns raw pointer reports into calls on the handlers of UI objects. Each report is put into view
 * pixels and matched by id with a touch in the list: a press adds one, a move replaces it, a lift
 * or cancel takes it out. The hit test runs through the canvases from front to back, and the
 * nearest handlers at or above the object it finds stay the touch's targets until it ends. The
 * mouse's last place is kept apart, because hovering and the wheel need it with no button down.
 */
namespace OstrelEngine.UI;

/// <summary>Takes each pointer to the control under it, and knows which control is selected.</summary>
public sealed class UiEvents
{
    /// <summary>Canvas units that a pointer must travel before its press becomes a drag.</summary>
    private const float kDragThreshold = 14;

    private readonly List<Canvas> myCanvases = [];
    /// <summary>
    /// Holds at most one touch per id, since a press with a known id is ignored. A touch is an
    /// immutable value, so a change counts only once it is written back.
    /// </summary>
    private readonly List<Touch> myTouches = [];
    private Vector2? myMouse;

    public static UiEvents Current => Stage.Current.UiEvents;

    /// <summary>The control that keys and pads act on.</summary>
    public SceneObject? Selected { get; set; }

    /// <summary>The pressable control under the mouse.</summary>
    public SceneObject? Hovered { get; private set; }

    /// <summary>The frontmost object that would take a pointer at a point in view pixels.</summary>
    public UiObject? HitTest(Vector2 aPoint)
    {
        // A system screen is tested alone: a miss on it gives null and does not fall through to
        // the canvases.
        if (SystemLayer.Top is { } systemScreen)
        {
            return HitTest(systemScreen, Matrix3x2.Identity, aPoint);
        }

        Canvas.FindAll(myCanvases);
        for (var i = myCanvases.Count - 1; i >= 0 && !Input.IsBlocked; i--)
        {
            if (HitTest(myCanvases[i], Matrix3x2.Identity, aPoint) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    internal void Route(Input aInput)
    {
        foreach (var report in aInput.PointerReports)
        {
            // Caught per report, so that a handler that throws does not cost the later reports
            // their turn.
            try
            {
                Route(report);
            }
            catch (Exception exception)
            {
                Stage.Current.Report(exception);
            }
        }

        // Found anew on each call, even without reports, because a control can move or vanish
        // under a resting mouse.
        Hovered = myMouse is { } mouse ? Handler<IPressHandler>(HitTest(mouse)) : null;
    }

    private static UiObject? HitTest(SceneObject aObject, in Matrix3x2 aParentToView, Vector2 aPoint)
    {
        // Null here drops the whole subtree, so nothing beneath a group that refuses input can be
        // hit.
        if (aObject is not UiObject { IsActive: true, FirstFramesOwed: 0 } element || element.Get<UiGroup>() is { TakesInput: false })
        {
            return null;
        }

        var toView = element.LocalMatrix * aParentToView;
        var isInside = element.Rect.Transformed(toView).Contains(aPoint);
        // Children are tried before their parent, the last one first. They may stick out of its
        // rectangle and still be hit, unless it has a mask.
        for (var i = element.Children.Count - 1; i >= 0 && (isInside || element.Get<Mask>() is null); i--)
        {
            if (HitTest(element.Children[i], toView, aPoint) is { } hit)
            {
                return hit;
            }
        }

        return isInside && StopsPointer(element) ? element : null;
    }

    private static bool StopsPointer(UiObject aElement) =>
        aElement.Get<IPointerHandler>() is not null || aElement.Get<Graphic>() is { Enabled: true, BlocksPointer: true };

    /// <summary>The nearest object, from the one that was hit upwards, that handles this kind of event.</summary>
    private static SceneObject? Handler<T>(SceneObject? aHit) where T : class => (aHit?.GetInParents<T>() as Component)?.Object;

    private static void Tell<T, TArgument>(SceneObject? aTarget, TArgument aArgument, Action<T, TArgument> aTell)
    {
        // Activity and count are read again before each component, so a handler that deactivates
        // its object ends the loop. A null target does nothing, which the callers use to skip a
        // call.
        for (var i = 0; aTarget is { IsActiveInScene: true } && i < aTarget.Components.Count; i++)
        {
            if (aTarget.Components[i] is T handler)
            {
                aTell(handler, aArgument);
            }
        }
    }

    private void Route(PointerReport aReport)
    {
        var point = Stage.Current.View.FromWindow(aReport.Point);
        if (aReport is { Id: Input.kMouse, Phase: PointerPhase.Down or PointerPhase.Move })
        {
            myMouse = point;
        }

        var index = myTouches.Count - 1;
        while (index >= 0 && myTouches[index].Id != aReport.Id)
        {
            index--;
        }

        switch (aReport.Phase)
        {
            case PointerPhase.Down when index < 0:
                Press(aReport.Id, point);
                break;
            case PointerPhase.Move when index >= 0:
                myTouches[index] = Move(myTouches[index], point);
                break;
            case PointerPhase.Up when index >= 0:
                Release(index, Handler<IPressHandler>(HitTest(point)));
                break;
            // A wheel report carries its notches in Y, so the place to test has to come from the
            // mouse.
            case PointerPhase.Wheel when myMouse is { } mouse:
                Tell<IWheelHandler, float>(Handler<IWheelHandler>(HitTest(mouse)), aReport.Point.Y,
                    static (handler, notches) => handler.OnWheel(notches));
                break;
            case PointerPhase.Cancel:
                while (myTouches.Count > 0)
                {
                    Release(0, aOver: null);
                }

                break;
        }
    }

    private void Press(int aId, Vector2 aPoint)
    {
        var hit = HitTest(aPoint);
        var touch = new Touch(aId, aPoint, Handler<IPressHandler>(hit), Handler<IDragHandler>(hit), IsDragging: false);
        myTouches.Add(touch);
        Tell<IPressHandler, PointerEvent>(touch.Pressed, new PointerEvent(aPoint, Vector2.Zero),
            static (handler, pointer) => handler.OnPress(pointer));
    }

    private static Touch Move(Touch aTouch, Vector2 aPoint)
    {
        // Until a drag starts, the position stays where the pointer landed, so slow moves add up
        // towards the threshold. In a view 2160 pixels high the scale is 2 and the threshold 28
        // pixels.
        var pointer = new PointerEvent(aPoint, aPoint - aTouch.Position);
        if (!aTouch.IsDragging)
        {
            // A control that is both pressed and dragged, such as a slider, follows at once; a list must first win the pointer.
            var keepsPress = aTouch.Dragged == aTouch.Pressed;
            if (aTouch.Dragged is null || (!keepsPress && pointer.Delta.Length() < kDragThreshold * Canvas.Scale))
            {
                return aTouch;
            }

            // The pressed control, say a button in a scrolling list, hears that this was no click.
            // It is then dropped from the touch, so that the lift does not release it twice.
            Tell<IPressHandler, bool>(keepsPress ? null : aTouch.Pressed, false, static (handler, isClick) => handler.OnRelease(isClick));
            Tell<IDragHandler, PointerEvent>(aTouch.Dragged, pointer, static (handler, begun) => handler.OnBeginDrag(begun));
            aTouch = aTouch with { Pressed = keepsPress ? aTouch.Pressed : null, IsDragging = true };
        }

        Tell<IDragHandler, PointerEvent>(aTouch.Dragged, pointer, static (handler, moved) => handler.OnDrag(moved));
        return aTouch with { Position = aPoint };
    }

    private void Release(int aIndex, SceneObject? aOver)
    {
        var touch = myTouches[aIndex];
        // Removed before any handler runs, so one that throws cannot leave the touch behind.
        myTouches.RemoveAt(aIndex);
        var pointer = new PointerEvent(touch.Position, Vector2.Zero);
        Tell<IDragHandler, PointerEvent>(touch.IsDragging ? touch.Dragged : null, pointer,
            static (handler, ended) => handler.OnEndDrag(ended));
        Tell<IPressHandler, bool>(touch.Pressed, aOver == touch.Pressed, static (handler, isClick) => handler.OnRelease(isClick));
    }

    /// <summary>A pointer that is down. Until it drags, its position is where it landed.</summary>
    private readonly record struct Touch(int Id, Vector2 Position, SceneObject? Pressed, SceneObject? Dragged, bool IsDragging);
}
