namespace Kr9.Game.Core;

/// <summary>The easing curves. Each maps a progress of 0..1 onto 0..1, and none clamps.</summary>
public sealed class Maths : Component
{
    private const float kBounceSteepness = 7.5625f;

    public enum Formulae
    {
        QUADRATIC,
        QUADRATIC_IN,
        QUADRATIC_OUT,
        SINE,
        BOUNCE,
    }

    public static float QuadraticIn(float t) => t * t;

    public static float QuadraticOut(float t) => (2 * t) - (t * t);

    public static float Quadratic(float t) => t < 0.5f ? QuadraticIn(2 * t) / 2 : (QuadraticOut((2 * t) - 1) / 2) + 0.5f;

    public static float Sine(float t) => MathF.Sin(t * (MathF.PI / 2));

    /// <summary>Reaches 1 early and then bounces three times, each lower than the last.</summary>
    public static float Bounce(float t) => t switch
    {
        < 0.363636f => kBounceSteepness * QuadraticIn(t),
        < 0.727272f => (kBounceSteepness * QuadraticIn(t - 0.545454f)) + 0.75f,
        < 0.90909f => (kBounceSteepness * QuadraticIn(t - 0.818181f)) + 0.9375f,
        _ => (kBounceSteepness * QuadraticIn(t - 0.9545454f)) + 0.984375f,
    };

    public static float Ease(Formulae aFormula, float t) => aFormula switch
    {
        Formulae.QUADRATIC_IN => QuadraticIn(t),
        Formulae.QUADRATIC_OUT => QuadraticOut(t),
        Formulae.SINE => Sine(t),
        Formulae.BOUNCE => Bounce(t),
        _ => Quadratic(t),
    };

    /// <summary>The fractional part, also of a negative number: a phase that wraps at 1.</summary>
    public static float Repeat(float aPhase) => Math.Clamp(aPhase - MathF.Floor(aPhase), 0, 1);

    /// <summary>A smooth breath: 1 at every whole phase, 0 half way between.</summary>
    public static float Pulse(float aPhase) => Quadratic(MathF.Abs(Repeat(aPhase) - 0.5f) * 2);
}
