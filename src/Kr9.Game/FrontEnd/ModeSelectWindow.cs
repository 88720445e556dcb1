namespace Kr9.Game.FrontEnd;

/// <summary>Snaps the mode list to its items, and keeps the list and the focus box together.</summary>
public sealed class ModeSelectWindow : UiComponent, IDragHandler
{
    /// <summary>Faster than this, the list coasts; slower, it snaps.</summary>
    private const float kCoastingSpeed = 60;

    private const float kFadeRateBelow = 4;
    private const float kFadeRateAbove = 2;

    /// <summary>The scroll position that the list settles on: 1 for the first item, 0 for the last.</summary>
    public float myPositionSnapTarget;

    public float myLerpToSnapSpeed = 0.1f;
    public bool mySnapInDragDirection;
    public NavigationHilight myHilight = null!;

    private ScrollView myScrollRect = null!;
    private int myNumMenuObjects;
    private float myObjectSplitDist;
    private bool myBeingDragged;
    private SceneObject? myFollowedControl;

    /// <summary>The line that items snap to, in view pixels. The scene puts the list's pivot on it.</summary>
    private float MiddleLine => Object.Position.Y;

    public float getScrollBarPosForIndex(int aIndex) => 1 - myObjectSplitDist * aIndex;

    public float GetDistance(int aIndex, float aVerticalPos) => MathF.Abs(getScrollBarPosForIndex(aIndex) - aVerticalPos);

    public float GetChildRatioToScrollPos(int aIndex) => GetDistance(aIndex, myScrollRect.NormalisedPosition);

    public bool isChildObjectLow(int aIndex) => Item(aIndex).Position.Y < MiddleLine;

    public int FindClosestChildToMiddle(float aYVelocity)
    {
        var (closest, least) = (0, float.MaxValue);
        for (var i = 0; i < myNumMenuObjects; i++)
        {
            var distance = MathF.Abs(Item(i).Position.Y - MiddleLine);
            if (distance < least && (!mySnapInDragDirection || isChildObjectLow(i) == aYVelocity > 0))
            {
                (closest, least) = (i, distance);
            }
        }

        return closest;
    }

    void IDragHandler.OnBeginDrag(PointerEvent aPointer) => myBeingDragged = true;

    void IDragHandler.OnDrag(PointerEvent aPointer) => myBeingDragged = true;

    void IDragHandler.OnEndDrag(PointerEvent aPointer) => myBeingDragged = false;

    protected override void OnFirstFrame()
    {
        myScrollRect = Object.Require<ScrollView>();
        myNumMenuObjects = myScrollRect.Content.Children.Count;
        myObjectSplitDist = 1f / (myNumMenuObjects - 1);
    }

    protected override void OnDeactivated() => myBeingDragged = false;

    protected override void OnFrame()
    {
        FollowFocus();
        if (MathF.Abs(myScrollRect.Velocity) >= kCoastingSpeed)
        {
            var closest = FindClosestChildToMiddle(myScrollRect.Velocity);
            myPositionSnapTarget = getScrollBarPosForIndex(closest);
            BringFocusTo(closest);
        }
        else if (!myBeingDragged)
        {
            myScrollRect.Velocity = 0;
            myScrollRect.NormalisedPosition += (myPositionSnapTarget - myScrollRect.NormalisedPosition) * Math.Clamp(myLerpToSnapSpeed, 0, 1);
        }

        for (var i = 0; i < myNumMenuObjects; i++)
        {
            var fade = GetChildRatioToScrollPos(i) * (isChildObjectLow(i) ? kFadeRateBelow : kFadeRateAbove);
            Item(i).Require<Image>().Colour = Colour.White.WithAlpha(MathF.Max(0, 1 - fade));
        }
    }

    private SceneObject Item(int aIndex) => myScrollRect.Content.Children[aIndex];

    /// <summary>The item that holds the focused tile; -1 while the focus is outside the list.</summary>
    private int FocusedItem()
    {
        var index = myNumMenuObjects - 1;
        while (index >= 0 && Item(index) != myHilight.myCurrentObject?.Parent)
        {
            index--;
        }

        return index;
    }

    private void FollowFocus()
    {
        if (myFollowedControl == myHilight.myCurrentObject)
        {
            return;
        }

        myFollowedControl = myHilight.myCurrentObject;
        if (FocusedItem() is >= 0 and var index && !IsPointedAt((UiObject)myFollowedControl!))
        {
            (myPositionSnapTarget, myScrollRect.Velocity) = (getScrollBarPosForIndex(index), 0);
        }
    }

    /// <summary>A tile that was clicked in full view must not slide from under the pointer.</summary>
    private bool IsPointedAt(UiObject aTile) =>
        aTile.Require<Button>().Look == ButtonLook.Press && Element.WorldRect.Intersect(aTile.WorldRect) == aTile.WorldRect;

    /// <summary>The box is not left round a tile that a wheel or a finger has scrolled out of sight.</summary>
    private void BringFocusTo(int aIndex)
    {
        if (FocusedItem() is >= 0 and var focused && focused != aIndex)
        {
            myFollowedControl = Item(aIndex).Children.First(child => child.Get<Button>() is not null);
            myHilight.SetObject((UiObject)myFollowedControl);
        }
    }
}
