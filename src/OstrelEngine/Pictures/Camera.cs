namespace OstrelEngine;

public enum ClearMode
{
    /// <summary>Every frame starts from black.</summary>
    Black,

    /// <summary>An opaque background covers the view, so clearing it would be wasted.</summary>
    None,
}

/// <summary>Looks straight at the world. The one activated last is the main camera.</summary>
public sealed class Camera : Component
{
    /// <summary>Raised after each frame that this camera has drawn.</summary>
    public event Action? Drawn;

    public static Camera? Main => Stage.Current.Camera;

    /// <summary>Half the visible height, in world units.</summary>
    public float HalfHeight { get; set; } = 5;

    public ClearMode ClearMode { get; set; }

    /// <summary>The visible part of the world.</summary>
    public Rect Visible => Rect.Around(Object.Position, new Vector2(View.Size.X / View.Size.Y, 1) * 2 * HalfHeight);

    /// <summary>From the world to view pixels, y up.</summary>
    internal Matrix3x2 WorldToView => Matrix3x2.CreateTranslation(-Visible.Min) * Matrix3x2.CreateScale(View.Size.Y / (2 * HalfHeight));

    /// <summary>Where a world point shows, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 WorldToViewport(Vector2 aPoint) => (aPoint - Visible.Min) / Visible.Size;

    internal void AnnounceDrawn()
    {
        try
        {
            Drawn?.Invoke();
        }
        catch (Exception exception)
        {
            Stage.Current.Report(exception);
        }
    }

    protected override void OnCreated() => Stage.Current.Camera ??= this;

    protected override void OnActivated() => Stage.Current.Camera = this;

    protected override void OnDeactivated()
    {
        if (Main == this)
        {
            Stage.Current.Camera = null;
        }
    }
}
