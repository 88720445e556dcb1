/*
 * Turns drags, wheel notches and requests to snap into changes of the scroll offset. The pointer
 * handlers record only state and speed; Move, which runs each frame before the items are placed,
 * applies them. A release restarts the coast's clock, and once that runs out Move picks an item
 * and snaps to it.
 */
namespace Kr9.Game.Ui;

// Dragged, then coasting, then snapping to an item.
public sealed partial class CustomScrollRect2 : IDragHandler, IWheelHandler
{
    private const float kDesignHeight = 1024;
    private const float kDragGain = 0.1f;
    private const float kCoastSpeed = 1.5f;
    private const float kSettleSpeed = 1;
    private const float kWheelSpeed = 4;

    private DragDirection myLastDragDirection;
    private float myDragDelta;
    private float myScrollDragSpeed;

    /// <summary>The coast's progress: 0 under the finger, 1 when it is over.</summary>
    private float myDragOffTime;

    private bool mySnapToTarget;
    private float mySnapTargetScrollStart;
    private float mySnapTargetScrollEnd;
    private float mySnapTargetScrollTime;
    private float mySnapTargetScrollSpeed;

    public enum DragDirection
    {
        UP,
        DOWN,
    }

    public bool allowInput { get; set; } = true;

    public bool myBeingDragged { get; private set; }

    /// <param name="aSpeed">The snap lasts one second divided by this.</param>
    public void SnapScrollToChild(int aIndex, float aSpeed)
    {
        if (HasItem(aIndex))
        {
            mySnapToTarget = true;
            mySnapTargetScrollStart = myScrollOffset;
            mySnapTargetScrollEnd = OffsetOf(aIndex);
            mySnapTargetScrollTime = 0;
            mySnapTargetScrollSpeed = aSpeed;
            myBeingDragged = false;
            // Ends the coast, so that leftover drag speed cannot push the snap off its path.
            myDragOffTime = 1;
            myClosestIndex = aIndex;
        }
    }

    public void SetScrollPosToChild(int aIndex)
    {
        if (HasItem(aIndex))
        {
            myScrollOffset = OffsetOf(aIndex);
            mySnapToTarget = false;
        }
    }

    public void OnBeginDrag(PointerEvent aPointer) => Hold(true);

    public void OnDrag(PointerEvent aPointer)
    {
        if (allowInput && myChildObjects.Count > 1)
        {
            // Repeated here because OnBeginDrag has no effect while input is disallowed.
            Hold(true);
            // Scaled to the design height: on a view 2048 high, 10 pixels count as 5.
            var rise = aPointer.Delta.Y * kDesignHeight / View.Size.Y;
            myLastDragDirection = rise > 0 ? DragDirection.UP : DragDirection.DOWN;
            myDragDelta = rise / myChildObjects.Count * kDragGain * Clock.Delta;
        }
    }

    public void OnEndDrag(PointerEvent aPointer) => Hold(false);

    public void OnWheel(float aNotches)
    {
        if (allowInput)
        {
            // Counts from the index that the last snap stored at once, so quick notches add up.
            // Past either end, HasItem refuses and the reel stays.
            SnapScrollToChild(myClosestIndex - MathF.Sign(aNotches), kWheelSpeed);
        }
    }

    /// <summary>A reel that vanishes under a finger never hears it lift.</summary>
    protected override void OnDeactivated() => myBeingDragged = false;

    private void Hold(bool aIsHeld)
    {
        if (allowInput)
        {
            myBeingDragged = aIsHeld;
            mySnapToTarget = false;
            myDragOffTime = 0;
        }
    }

    private void Move()
    {
        if (!myBeingDragged)
        {
            myDragOffTime = MathF.Min(myDragOffTime + (kCoastSpeed * Clock.Delta), 1);
            if (mySnapToTarget)
            {
                // The flag stays set after the time reaches 1, which holds the reel on its item
                // until a drag or SetScrollPosToChild clears it.
                myScrollOffset = float.Lerp(mySnapTargetScrollStart, mySnapTargetScrollEnd, Maths.QuadraticOut(mySnapTargetScrollTime));
                mySnapTargetScrollTime = MathF.Min(mySnapTargetScrollTime + (mySnapTargetScrollSpeed * Clock.Delta), 1);
            }
            else if (myDragOffTime >= 1)
            {
                // With five items a step is 0.25. At offset 0.33, or 1.32 steps, a drag up adds a
                // quarter step and picks item 2; a drag down picks item 1.
                SnapScrollToChild(FindClosestChildWithDirection(), kSettleSpeed);
            }
        }

        myScrollDragSpeed = Maths.QuadraticOut(1 - myDragOffTime) * myDragDelta;
        myScrollOffset = Math.Clamp(myScrollOffset + myScrollDragSpeed, 0, 1);
    }
}
