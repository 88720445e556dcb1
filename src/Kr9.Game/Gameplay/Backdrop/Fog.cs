/*
 * Turns a tinted haze and gives it the next of eight colours whenever StartNewLevel is called.
 */
namespace Kr9.Game.Gameplay;

/// <summary>A haze that turns slowly behind the cast, in a new colour for each level. A pause does not stop it.</summary>
public sealed class Fog : Component
{
    private const float myRotateSpeed = 8;
    private const float myFogAlpha = 0.33f;

    /// <summary>
    /// The alpha is 0 here because OnFrame puts in myFogAlpha.
    /// </summary>
    private static readonly Colour[] FogColors =
        Array.ConvertAll([0x83FF83, 0xFFFF83, 0x83FF97, 0xFFB883, 0xFF97E7, 0x8383FF, 0x83FFF5, 0x83FFA0], rgb => Colour.Hex(rgb, aAlpha: 0));

    public static Fog s_instance = null!;

    private SpriteRenderer mySprite = null!;
    private int myColorIndex;

    private Colour myColour => Tinting.BlurTintOr(FogColors[myColorIndex]);

    public static Fog Instance() => s_instance;

    /// <summary>
    /// Steps before it colours, so the first call shows entry 1, and entry 7 is followed by 0. It
    /// needs mySprite, so OnFirstFrame must have run.
    /// </summary>
    public void StartNewLevel()
    {
        myColorIndex = (myColorIndex + 1) % FogColors.Length;
        mySprite.Colour = myColour;
    }

    public void Disable() => Object.SetActive(false);

    protected override void OnCreated() => s_instance = this;

    protected override void OnFirstFrame()
    {
        mySprite = Object.Require<SpriteRenderer>();
        Object.Position = Vector2.Zero;
    }

    protected override void OnFrame()
    {
        mySprite.Enabled = Playfield.Graphics.myUsesBlurs;
        mySprite.Colour = myColour.WithAlpha(myFogAlpha);
        // The remainder keeps the angle from growing without end; at 8 degrees a second a turn
        // takes 45 seconds.
        Object.LocalRotation = (Object.LocalRotation + myRotateSpeed * Clock.SmoothDelta) % 360;
    }
}
