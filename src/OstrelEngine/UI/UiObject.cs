namespace OstrelEngine.UI;

/// <summary>
/// A rectangle on a canvas. Its anchors are fractions of its parent's rectangle, y up, and may leave 0..1.
/// A new one is a point at its parent's centre; the chaining methods lay it out.
/// </summary>
public class UiObject(string aName, SceneObject? aParent) : SceneObject(aName, aParent)
{
    private static readonly Vector2 s_centre = new(0.5f);

    public Vector2 AnchorMin { get; set; } = s_centre;
    public Vector2 AnchorMax { get; set; } = s_centre;

    /// <summary>The point of the rectangle that is its origin, and that it turns and scales about.</summary>
    public Vector2 Pivot { get; set; } = s_centre;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>What the rectangle measures beyond the span of its anchors.</summary>
    public Vector2 ExtraSize { get; set; }

    public virtual Vector2 Size => ParentRect.Size * (AnchorMax - AnchorMin) + ExtraSize;

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>The rectangle's bounds in view pixels, y up.</summary>
    public Rect WorldRect => Rect.Transformed(WorldMatrix);

    public override Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>No group on this object or above it refuses input.</summary>
    public bool TakesInput => Get<UiGroup>()?.TakesInput != false && (Parent as UiObject)?.TakesInput != false;

    private Rect ParentRect => (Parent as UiObject)?.Rect ?? default;

    private Vector2 AnchorPoint => ParentRect.At(Vector2.Lerp(AnchorMin, AnchorMax, Pivot));

    public UiObject Child(string aName) => new(aName, this);

    /// <summary>Hangs the object from one point of its parent.</summary>
    public UiObject Anchored(float aX, float aY) => Spanning(aX, aY, aX, aY);

    /// <summary>Hangs the object from one point of its parent by the same point of itself: corner to corner, edge to edge.</summary>
    public UiObject Docked(float aX, float aY) => Anchored(aX, aY).Pivoted(aX, aY);

    public UiObject Spanning(float aLeft, float aBottom, float aRight, float aTop)
    {
        (AnchorMin, AnchorMax) = (new Vector2(aLeft, aBottom), new Vector2(aRight, aTop));
        return this;
    }

    /// <summary>Fills the parent, less a margin on each side.</summary>
    public UiObject Filling(float aMarginX = 0, float aMarginY = 0) => Spanning(0, 0, 1, 1).Sized(-2 * aMarginX, -2 * aMarginY);

    public UiObject Pivoted(float aX, float aY)
    {
        Pivot = new Vector2(aX, aY);
        return this;
    }

    public UiObject At(float aX, float aY)
    {
        AnchoredPosition = new Vector2(aX, aY);
        return this;
    }

    public UiObject Sized(float aWidth, float aHeight)
    {
        ExtraSize = new Vector2(aWidth, aHeight);
        return this;
    }

    public UiObject Inactive()
    {
        SetActive(false);
        return this;
    }

    /// <summary>Adds components and goes on with the object.</summary>
    public UiObject With(params ReadOnlySpan<Component> aComponents)
    {
        foreach (var component in aComponents)
        {
            Add(component);
        }

        return this;
    }
}
