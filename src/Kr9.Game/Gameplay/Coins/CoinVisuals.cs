/*
 * Starts a glow and a swell together on each grant, and offers their current values for
 * CoinManager to pass on.
 */
namespace Kr9.Game.Gameplay;

/// <summary>The glow and the swell that every coin counter shows after a grant.</summary>
public sealed class CoinVisuals
{
    private const float kGlowInTime = 0.5f;
    private const float kGlowHoldTime = 0.1f;
    private const float kGlowOutTime = 2.5f;
    private const float kGlowMaxAlpha = 0.25f;
    private const float kEffectScaleUpTime = 0.5f;
    private const float kEffectScaleDownTime = 1;
    private const float kEffectExtraScale = 0.2f;

    private readonly GlowUIEffect _glowEffect = new();
    private readonly ScaleUIEffect _scaleEffect = new();

    public void OnCoinsAdded()
    {
        // The time out comes before the hold in this call; both are floats, so a swap would
        // compile unnoticed.
        _glowEffect.DoEffect(kGlowInTime, kGlowOutTime, kGlowHoldTime, kGlowMaxAlpha);
        _scaleEffect.DoEffect(kEffectScaleUpTime, kEffectScaleDownTime, holdTime: 0, kEffectExtraScale);
    }

    public bool IsGlowActive() => _glowEffect.IsGlowActive;

    public float GetGlowAlpha() => _glowEffect.GetGlowAlpha;

    /// <summary>
    /// The effect yields only the extra size, so 0.2 becomes 1.2 and rest is 1.
    /// </summary>
    public float GetCoinScale() => 1 + _scaleEffect.Scale;
}
