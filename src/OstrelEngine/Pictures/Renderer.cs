namespace OstrelEngine;

/// <summary>Something that the camera draws.</summary>
public abstract class Renderer : Component
{
    /// <summary>Hides the picture without touching the object's activity.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Higher orders are drawn in front.</summary>
    public int SortingOrder { get; set; }

    /// <summary>None blends by alpha.</summary>
    public Material? Material { get; set; }

    internal Blend Blend => Material?.Blend ?? Blend.Alpha;

    internal abstract void Draw(DrawList aList, in Matrix3x2 aWorldToView);
}
