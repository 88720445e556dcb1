namespace Kr9.Game.Gameplay;

/// <summary>An actor that dies in an explosion, while its glow flares up and fades over one second.</summary>
public abstract class Enemy : Actor
{
    protected SpriteRenderer mySprite = null!;

    /// <summary>Flares are large and costly to fill; a level that has already dropped frames gets small ones.</summary>
    protected static bool FlaresMustBeSmall => FrameRateSampler.s_instance.myNumberOfSlowdownsDetected > 0;

    /// <summary>The colour of a flare that burns towards white.</summary>
    protected static Colour Whitened(Colour aGlow, float aAmount, float aAlpha) => (aGlow + Colour.Grey(aAmount)).Clamped().WithAlpha(aAlpha);

    protected override void OnCreated()
    {
        base.OnCreated();
        mySprite = Object.Require<SpriteRenderer>();
    }

    /// <param name="aSpread">From 0 at the hit to 1 when the flare is gone.</param>
    protected abstract void ShowFlare(float aSpread);

    /// <summary>Makes the glow fit for the next life.</summary>
    protected abstract void RestoreGlow();

    protected abstract void Free();

    /// <summary>One frame of dying, by the time in the state. The enemy is free once both explosion and flare are over.</summary>
    protected void UpdateFlare(SpriteRenderer aGlow, int aExplosionState)
    {
        var hasBurntOut = mySprite.Enabled && !AnimatorIsPlaying(aExplosionState);
        if (!aGlow.Enabled)
        {
            if (hasBurntOut)
            {
                Free();
            }

            return;
        }

        mySprite.Enabled &= !hasBurntOut;
        aGlow.SortingOrder = Depth.kExplosions;
        ShowFlare(Maths.QuadraticOut(MathF.Min(myStateTime, 1)));
        if (myStateTime >= 1)
        {
            Free();
            RestoreGlow();
            mySprite.Enabled = true;
        }
    }
}
