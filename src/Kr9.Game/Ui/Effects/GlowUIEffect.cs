/*
 * Keeps the opacity of a pulse that the base class drives: DoEffect starts it, SetValue stores the
 * value, and GetGlowAlpha hands it to whoever draws.
 */
namespace Kr9.Game.Ui;

/// <summary>A pulse of opacity for a glow.</summary>
public sealed class GlowUIEffect : PulseUIEffect
{
    private Tween _glowTween;
    private float _glowAlpha;

    public bool IsGlowActive => _effectRunning;

    public float GetGlowAlpha => _glowAlpha;

    /// <summary>
    /// Returned by reference, so the base class works on this field and not on a copy.
    /// </summary>
    protected override ref Tween CurrentTween => ref _glowTween;

    public void DoEffect(float glowInTime, float glowOutTime, float holdTime, float maxAlpha) =>
        Pulse(glowInTime, glowOutTime, holdTime, maxAlpha);

    protected override void SetValue(float aValue) => _glowAlpha = aValue;
}
