/*
 * Lays a full-screen texture over the game and moves it by shifting its UV rectangle, not the
 * object. OnFirstFrame copies the look, effect and speed from the graphics of the visual mode and
 * switches the object off if the mode has no overlay. After that, each unpaused frame turns the
 * effect into a vertical offset through Roll or Jitter, which share myScroll.
 */
namespace Kr9.Game.Gameplay;

/// <summary>The texture that some visual modes lay over everything: scanlines, coloured film, a band of static.</summary>
public sealed partial class OverlayScroll(RawImage myImage) : Component
{
    private OverlayEffect myEffect;
    private float myEFfectSpeed;
    private float myScroll;
    /// <summary>
    /// This is added to the speed in Jitter. A negative value can turn the swing round.
    /// </summary>
    private float myRandomSineMultiply = 1;
    private float myRandomSineTime = 1;

    protected override void OnFirstFrame()
    {
        var graphics = Playfield.Graphics;
        (myEffect, myEFfectSpeed) = (graphics.myOverlayEffect, graphics.myOverlayEffectSpeed);
        (myImage.Texture, myImage.Colour, myImage.Material) = (graphics.myOverlaySprite?.Texture, graphics.myOverlayColor, graphics.myOverlayEffectMaterial);
        Object.SetActive(graphics.myUserOverlay);
    }

    protected override void OnFrame()
    {
        if (!Playfield.IsPaused && myEffect != OverlayEffect.NONE)
        {
            var offset = myEffect switch
            {
                OverlayEffect.SCROLL_Y_SINE => Jitter(),
                OverlayEffect.SCROLL_Y_SINE_DOWN => Maths.Sine(Roll()),
                _ => Roll(),
            };
            myImage.UvRect = new Rect(0, offset, 1, 1);
        }
    }

    private float Roll()
    {
        myScroll += Clock.Delta * myEFfectSpeed;
        // Takes off whole turns once the scroll exceeds 1: 1.3 becomes 0.3, and 2.5 becomes 0.5.
        return myScroll -= myScroll > 1 ? MathF.Ceiling(myScroll - 1) : 0;
    }

    /// <summary>Swings up and down, changing its pace and its mind once or twice a second.</summary>
    private float Jitter()
    {
        myRandomSineTime -= Clock.Delta;
        if (myRandomSineTime < 0)
        {
            myRandomSineTime = Dice.Between(0.5f, 1);
            myRandomSineMultiply = Dice.Between(1, 1.5f) * (Dice.Between(0, 1) > 0.5f ? -1 : 1);
        }

        // The phase is kept within one full turn. Sine and cosine repeat there, so the wrap causes
        // no jump.
        myScroll = MathF.Tau * Maths.Repeat((myScroll + Clock.Delta * (myEFfectSpeed + myRandomSineMultiply)) / MathF.Tau);
        // The sum of sine and cosine peaks at about 1.41, so the offset stays within about 0.85
        // either way.
        return (MathF.Sin(myScroll) + MathF.Cos(myScroll)) * 0.6f;
    }
}
