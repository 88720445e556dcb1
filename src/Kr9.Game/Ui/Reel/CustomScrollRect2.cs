namespace Kr9.Game.Ui;

/// <summary>A vertical reel that always comes to rest with one item in its slot.</summary>
/// <remarks>Its whole position is one offset: 0 with the first item in the slot, 1 with the last.</remarks>
public sealed partial class CustomScrollRect2 : UiComponent
{
    /// <summary>Item heights from one item to the next.</summary>
    private const float kSpacing = 1.1f;

    /// <summary>A drag that has gone this share of a step past an item carries on to the next.</summary>
    private const float kDragBias = 0.25f;

    private readonly List<UiObject> myChildObjects = [];
    private int myClosestIndex;
    private float myObjectSplitDist = 1;

    /// <summary>Its children are the items. They hang by their left edge.</summary>
    public required SceneObject myChildContainer { get; init; }

    public float myScrollOffset { get; private set; }

    public void Init()
    {
        RemoveChildObjects();
        myChildObjects.AddRange(myChildContainer.Children.OfType<UiObject>());
        myClosestIndex = 0;
        myObjectSplitDist = 1f / Math.Max(myChildObjects.Count - 1, 1);
        PositionChildren(0);
    }

    public void RemoveChildObjects() => myChildObjects.Clear();

    public void PositionChildren(float aOffset)
    {
        if (myChildObjects.Count == 0)
        {
            return;
        }

        var size = myChildObjects[0].Size;
        var slot = myChildContainer.LocalPosition - new Vector2(size.X / 2, 0);
        var itemInSlot = (myChildObjects.Count - 1) * aOffset;
        for (var i = 0; i < myChildObjects.Count; i++)
        {
            myChildObjects[i].LocalPosition = slot + new Vector2(0, kSpacing * size.Y * (itemInSlot - i));
        }
    }

    public int GetItemSelectedIndex() => myClosestIndex;

    public UiObject GetItemSelected() => myChildObjects[myClosestIndex];

    public UiObject GetItemIndex(int aIndex) => myChildObjects[aIndex];

    public int GetNumChildObjects() => myChildObjects.Count;

    public int findIndex(SceneObject aItem) => aItem is UiObject item ? myChildObjects.IndexOf(item) : -1;

    public int FindClosestChild() => SelectClosestTo(myScrollOffset);

    public int FindClosestChildWithDirection() =>
        SelectClosestTo(myScrollOffset + ((myLastDragDirection == DragDirection.UP ? kDragBias : -kDragBias) * myObjectSplitDist));

    /// <summary>1 for an item in the slot, 0 for one a whole step or more away.</summary>
    public float GetChildRatioToScrollPos(int aIndex) => 1 - MathF.Min(MathF.Abs(myScrollOffset - OffsetOf(aIndex)) / myObjectSplitDist, 1);

    public bool isChildObjectLow(int aIndex) => HasItem(aIndex) && myScrollOffset > OffsetOf(aIndex);

    protected override void OnFirstFrame() => Init();

    protected override void OnFrame()
    {
        Move();
        PositionChildren(myScrollOffset);
        for (var i = 0; i < myChildObjects.Count; i++)
        {
            myChildObjects[i].Get<CustomScrollRectComponent>()?.SetActive(GetChildRatioToScrollPos(i), aIsLowFlag: false);
        }
    }

    private bool HasItem(int aIndex) => aIndex >= 0 && aIndex < myChildObjects.Count;

    private float OffsetOf(int aIndex) => aIndex * myObjectSplitDist;

    private int SelectClosestTo(float aOffset)
    {
        myClosestIndex = 0;
        for (var i = 1; i < myChildObjects.Count; i++)
        {
            if (MathF.Abs(aOffset - OffsetOf(i)) < MathF.Abs(aOffset - OffsetOf(myClosestIndex)))
            {
                myClosestIndex = i;
            }
        }

        return myClosestIndex;
    }
}
