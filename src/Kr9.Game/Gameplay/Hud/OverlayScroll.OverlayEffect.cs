namespace Kr9.Game.Gameplay;

public sealed partial class OverlayScroll
{
    /// <summary>How a visual mode's full-screen overlay moves.</summary>
    public enum OverlayEffect
    {
        NONE,
        SCROLL_Y_FIXED_SPEED,
        SCROLL_Y_SINE_DOWN,
        SCROLL_Y_SINE,
    }
}
