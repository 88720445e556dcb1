using Kr9.Bake.Sound.Synth;
using static Kr9.Bake.Sound.Synth.Envelope;

namespace Kr9.Bake.Sound.Effects;

/// <summary>The ship's guns. They sound thousands of times a game, so they are short and their treble closes fast.</summary>
internal static class Weapons
{
    /// <summary>A clean, falling "pew".</summary>
    public static Signal Classic()
    {
        var (pulse, body, filter) = (new Oscillator(), new Oscillator(), new Filter());
        return Signal.Render(0.22, t =>
        {
            var hertz = Settle(t, 1650, 290, 0.045);
            var wave = filter.LowPass(pulse.Pulse(hertz, 0.4), hertz * 2.8) + 0.5 * body.Sine(hertz / 2);
            return wave * Decay(t, 0.085);
        }).Saturate(1.4).FadeOut(0.12);
    }

    /// <summary>A light tick of a shot, over before the next even at fifteen a second.</summary>
    public static Signal Rapid()
    {
        var (carrier, modulator) = (new Oscillator(), new Oscillator());
        return Signal.Render(0.085, t =>
        {
            var hertz = Settle(t, 1900, 520, 0.016);
            return carrier.Sine(hertz, modulator.Sine(hertz * 1.5) * 1.3 * Decay(t, 0.02)) * Decay(t, 0.04);
        }).Saturate(1.4).FadeOut(0.045);
    }

    /// <summary>Two buzzing barrels, the second a moment later and a fourth lower.</summary>
    public static Signal Twin() => Signal.Silence(0.24).Add(Barrel(1200)).Add(Barrel(900), aAt: 0.045).Saturate(2.2);

    /// <summary>A heavy beam: a growl under a resonant sweep.</summary>
    public static Signal Super()
    {
        var (low, high, thump, air, filter) = (new Oscillator(), new Oscillator(), new Oscillator(), new Noise(10), new Filter());
        return Signal.Render(0.42, t =>
        {
            var hertz = Settle(t, 520, 105, 0.09);
            var growl = low.Saw(hertz) + high.Saw(hertz * 1.51) + air.Below(5000);
            var beam = filter.LowPass(growl, Glide(t, 4200, 330, 0.34), 3.5) * Wobble(t, 34, 0.3);
            return beam * Decay(t, 0.13) + thump.Sine(Settle(t, 220, 65, 0.03)) * Decay(t, 0.07);
        }).Saturate(3).FadeOut(0.2);
    }

    private static Signal Barrel(double aHertz)
    {
        var (saw, filter) = (new Oscillator(), new Filter());
        return Signal.Render(0.19, t =>
        {
            var hertz = aHertz * Settle(t, 1, 0.2, 0.032);
            return filter.LowPass(saw.Saw(hertz), hertz * 4, 1.8) * Decay(t, 0.055);
        }).FadeOut(0.08);
    }
}
