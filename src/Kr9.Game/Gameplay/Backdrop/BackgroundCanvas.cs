/*
 * Scrolls a raw image at the pace of Background, but with a flag and a position of its own, so the
 * two can be out of step.
 */
namespace Kr9.Game.Gameplay;

/// <summary>A picture on a screen that scrolls as the background does.</summary>
public sealed class BackgroundCanvas(RawImage myImage) : Component
{
    public static BackgroundCanvas? s_instance;
    public static BackgroundCanvas? instance;

    private bool myScrollingFlag;
    private float myScroll;

    public static BackgroundCanvas? Instance() => s_instance;

    public void SetScrolling(bool aFlag) => myScrollingFlag = aFlag;

    protected override void OnCreated() => s_instance = this;

    /// <summary>
    /// Set later than s_instance, which is filled on creation.
    /// </summary>
    protected override void OnFirstFrame() => (instance, myScrollingFlag) = (this, true);

    protected override void OnFrame()
    {
        if (!Playfield.IsPaused)
        {
            myScroll = Background.Scrolled(myScroll, myScrollingFlag);
            // Only the offset moves; the size of 1 by 1 keeps one whole texture in view.
            myImage.UvRect = new Rect(0, myScroll, 1, 1);
        }
    }
}
