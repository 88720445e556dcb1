/*
 * Synthesises single drum hits from sines, square waves and filtered noise, shaped by the curves
 * of Envelope. A call builds fresh oscillators and seeded noise, so repeated calls give the same
 * hit. Oscillators and filters move on with each read, so a render function must read each of them
 * once per sample.
 */
using static Kr9.Bake.Sound.Synth.Envelope;

namespace Kr9.Bake.Sound.Synth;

/// <summary>The drum kit. Every hit peaks at about 1.</summary>
internal static class Drums
{
    /// <summary>
    /// The pitch falls from 210 towards 52 Hz, passing 110 Hz after 22 milliseconds. At 0.26
    /// seconds the skin's decay still stands at 3 percent, which the fade brings down without a
    /// click.
    /// </summary>
    public static Signal Kick()
    {
        var (skin, beater) = (new Oscillator(), new Noise(2));
        return Signal.Render(0.26, t =>
            skin.Sine(Settle(t, 210, 52, 0.022)) * Decay(t, 0.075) + 0.5 * beater.Around(2500) * Decay(t, 0.005)).Saturate(1.6).FadeOut(0.08);
    }

    public static Signal Snare()
    {
        var (skin, wires) = (new Oscillator(), new Noise(3));
        return Signal.Render(0.3, t =>
            0.6 * skin.Sine(Settle(t, 290, 185, 0.012)) * Decay(t, 0.04) + 1.5 * wires.Around(3200, 0.5) * Decay(t, 0.06)).Saturate(1.8);
    }

    public static Signal Rim()
    {
        var (low, high, stick) = (new Oscillator(), new Oscillator(), new Noise(4));
        return Signal.Render(0.1, t => (low.Sine(440) + 0.5 * high.Sine(1170) + 1.5 * stick.Around(2400, 1.5)) * Decay(t, 0.014)).Normalise();
    }

    /// <summary>
    /// The sweep is a ratio, from 1.7 times the pitch down to it, so a tom at any pitch drops by
    /// the same interval.
    /// </summary>
    public static Signal Tom(double aHertz)
    {
        var (skin, stick) = (new Oscillator(), new Noise(5));
        return Signal.Render(0.4, t =>
            skin.Sine(aHertz * Settle(t, 1.7, 1, 0.04)) * Decay(t, 0.085) + 0.5 * stick.Around(1500) * Decay(t, 0.015)).Saturate(1.4);
    }

    public static Signal ClosedHat() => Cymbal(9000, 0.017);

    public static Signal OpenHat() => Cymbal(8500, 0.07);

    public static Signal Crash() => Cymbal(6000, 0.45);

    /// <summary>Hiss, with a cluster of unrelated square waves for the metal.</summary>
    private static Signal Cymbal(double aHertz, double aDecay)
    {
        double[] partials = [317, 433, 571, 709, 887, 1123];
        var squares = Array.ConvertAll(partials, _ => new Oscillator());
        var (hiss, filter) = (new Noise(6), new Filter());
        // After six decay times only 0.25 percent is left, so the length follows the decay: 0.1
        // seconds for the closed hat, 2.7 for the crash.
        return Signal.Render(aDecay * 6, t =>
        {
            var metal = filter.BandPass(squares.Select((square, i) => square.Pulse(partials[i])).Sum(), aHertz, 1.5);
            return (hiss.Around(aHertz) + 0.35 * metal) * Decay(t, aDecay);
        }).HighPass(aHertz / 2).Normalise();
    }
}
