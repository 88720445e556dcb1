namespace Kr9.Game.Ui;

/// <summary>A pulse of opacity for a glow.</summary>
public sealed class GlowUIEffect : PulseUIEffect
{
    public bool IsGlowActive => _effectRunning;

    public float GetGlowAlpha => Value;

    public void DoEffect(float glowInTime, float glowOutTime, float holdTime, float maxAlpha) =>
        Pulse(glowInTime, glowOutTime, holdTime, maxAlpha);
}
