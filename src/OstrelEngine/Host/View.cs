namespace OstrelEngine;

/// <summary>The part of the window that shows the game, and the resolution it is drawn at.</summary>
public sealed class View
{
    private const float kNarrowest = 4f / 3f;
    private const float kWidest = 21f / 9f;

    private Vector2 myWindow;
    private Vector2 myResolutionScale = Vector2.One;
    private float? myKeptAspect;
    private Vector2 mySize;

    /// <summary>The size in pixels of the picture that is drawn.</summary>
    public static Vector2 Size => Stage.Current.View.mySize;

    /// <summary>The size in pixels that the picture takes in the window: its full resolution.</summary>
    public static Vector2 NativeSize => Stage.Current.View.Viewport.Size;

    /// <summary>Where the picture lies in the window, in pixels from its top left corner. Black bars fill the rest.</summary>
    public Rect Viewport { get; private set; }

    /// <summary>Draws at another resolution, scaled into the same viewport. The proportion survives a resize.</summary>
    public static void SetResolution(int aWidth, int aHeight)
    {
        var view = Stage.Current.View;
        view.myResolutionScale = new Vector2(aWidth, aHeight) / NativeSize;
        view.Follow(view.myWindow);
    }

    /// <summary>Holds the view's present shape until the next scene load, whatever happens to the window.</summary>
    public static void KeepShape() => Stage.Current.View.myKeptAspect = NativeSize.X / NativeSize.Y;

    /// <summary>From window pixels, y down, to view pixels, y up.</summary>
    public Vector2 FromWindow(Vector2 aPoint)
    {
        var across = (aPoint - Viewport.Min) / Viewport.Size;
        return new Vector2(across.X, 1 - across.Y) * mySize;
    }

    public Vector2 ToWindow(Vector2 aPoint) => Viewport.At(new Vector2(aPoint.X, mySize.Y - aPoint.Y) / mySize);

    internal void ReleaseShape()
    {
        myKeptAspect = null;
        Follow(myWindow);
    }

    internal void Follow(Vector2 aWindow)
    {
        myWindow = Vector2.Max(aWindow, new Vector2(16));
        var aspect = myKeptAspect ?? Math.Clamp(myWindow.X / myWindow.Y, kNarrowest, kWidest);
        var height = MathF.Min(myWindow.Y, myWindow.X / aspect);
        var native = Vector2.Round(new Vector2(height * aspect, height));
        var corner = Vector2.Truncate((myWindow - native) / 2);
        Viewport = new Rect(corner, corner + native);
        mySize = Vector2.Round(native * myResolutionScale);
    }
}
