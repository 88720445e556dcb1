using static Kr9.Bake.Sound.Synth.Envelope;

namespace Kr9.Bake.Sound.Synth;

/// <summary>Plays one note, with whatever rings on after it is let go.</summary>
internal delegate Signal Voice(double aHertz, double aHeld);

/// <summary>The pitched instruments.</summary>
internal static class Voices
{
    /// <summary>Two saws a little apart: the big, singing lead.</summary>
    public static Signal SawLead(double aHertz, double aHeld)
    {
        var (flat, sharp, body, filter) = (new Oscillator(), new Oscillator(0.3), new Oscillator(), new Filter());
        return Held(0.008, aHeld * 0.92, 0.09, t =>
        {
            var hertz = aHertz * Vibrato(t);
            var wave = flat.Saw(hertz * 0.997) + 0.6 * sharp.Saw(hertz * 1.004) + 0.3 * body.Pulse(hertz / 2);
            return 0.6 * filter.LowPass(wave, Settle(t, 5200, 2800, 0.2), 0.9) * Settle(t, 1, 0.75, 0.15);
        });
    }

    /// <summary>A hollow pulse whose width drifts.</summary>
    public static Signal PulseLead(double aHertz, double aHeld)
    {
        var (pulse, filter) = (new Oscillator(), new Filter());
        return Held(0.004, aHeld * 0.85, 0.07, t =>
            0.7 * filter.LowPass(pulse.Pulse(aHertz * Vibrato(t), Settle(t, 0.25, 0.45, 0.3)), 3800) * Settle(t, 1, 0.65, 0.12));
    }

    /// <summary>Scoops up to its pitch while its filter opens.</summary>
    public static Signal Brass(double aHertz, double aHeld)
    {
        var (first, second, filter) = (new Oscillator(), new Oscillator(0.15), new Filter());
        return Held(0.012, aHeld * 0.88, 0.1, t =>
        {
            var hertz = aHertz * Vibrato(t) * Settle(t, 0.975, 1, 0.02);
            var cutoff = aHertz + Rise(t, 0.035) * Settle(t, 4200, 1800, 0.22);
            return 0.6 * filter.LowPass(first.Saw(hertz * 0.998) + 0.6 * second.Saw(hertz * 1.003), cutoff, 1.1);
        });
    }

    /// <summary>Round and soft, with a little breath.</summary>
    public static Signal Flute(double aHertz, double aHeld)
    {
        var (carrier, modulator, breath) = (new Oscillator(), new Oscillator(), new Noise(1));
        return Held(0.035, aHeld * 0.95, 0.2, t =>
        {
            var hertz = aHertz * Vibrato(t);
            var tone = carrier.Sine(hertz, modulator.Sine(hertz * 2) * Settle(t, 1, 0.55, 0.2));
            return (tone + 0.25 * breath.Around(aHertz * 2, 4)) * Settle(t, 0.9, 0.6, 0.6);
        });
    }

    /// <summary>A struck bar of glass, which rings on however short the note.</summary>
    public static Signal Bell(double aHertz, double aHeld)
    {
        var (carrier, modulator, octave) = (new Oscillator(), new Oscillator(), new Oscillator());
        return Held(0.002, aHeld, 0.6, t =>
            0.8 * carrier.Sine(aHertz, modulator.Sine(aHertz * 3) * 1.3 * Decay(t, 0.09)) * Decay(t, 0.55)
            + 0.2 * octave.Sine(aHertz * 2.003) * Decay(t, 0.3));
    }

    /// <summary>An electric piano.</summary>
    public static Signal Keys(double aHertz, double aHeld)
    {
        var (carrier, modulator, tine) = (new Oscillator(), new Oscillator(), new Oscillator());
        return Held(0.003, aHeld, 0.25, t =>
            (carrier.Sine(aHertz, modulator.Sine(aHertz) * Settle(t, 1.7, 0.4, 0.22)) + 0.1 * tine.Sine(aHertz * 7) * Decay(t, 0.04))
            * Decay(t, 0.7));
    }

    public static Signal Pluck(double aHertz, double aHeld)
    {
        var (pulse, filter) = (new Oscillator(), new Filter());
        return Held(0.002, aHeld * 0.8, 0.1, t =>
            0.7 * filter.LowPass(pulse.Pulse(aHertz, 0.35), Settle(t, 5000, aHertz * 1.5, 0.05), 1.3) * Decay(t, 0.16));
    }

    /// <summary>Three drifting saws that swell slowly, for chords.</summary>
    public static Signal Pad(double aHertz, double aHeld)
    {
        var (flat, middle, sharp, filter) = (new Oscillator(0.13), new Oscillator(0.41), new Oscillator(0.87), new Filter());
        return Held(0.12, aHeld, 0.3, t =>
        {
            var wave = 0.6 * flat.Saw(aHertz * 0.9953) + middle.Saw(aHertz) + 0.6 * sharp.Saw(aHertz * 1.0058);
            return 0.4 * filter.LowPass(wave, Settle(t, 900, 2000, 0.7));
        });
    }

    /// <summary>A sine for weight, under a plucked saw that small speakers can carry.</summary>
    public static Signal SawBass(double aHertz, double aHeld)
    {
        var (saw, sub, filter) = (new Oscillator(0.5), new Oscillator(), new Filter());
        return Held(0.003, aHeld * 0.8, 0.035, t =>
            0.7 * filter.LowPass(saw.Saw(aHertz), Settle(t, 2000, 480, 0.07), 1.5) + 0.3 * sub.Sine(aHertz));
    }

    /// <summary>FM that twangs, then settles to a warm tone.</summary>
    public static Signal RoundBass(double aHertz, double aHeld)
    {
        var (carrier, modulator) = (new Oscillator(), new Oscillator());
        return Held(0.004, aHeld * 0.88, 0.05, t =>
            carrier.Sine(aHertz, modulator.Sine(aHertz * 2) * Settle(t, 2.4, 0.6, 0.08)) * Settle(t, 1, 0.55, 0.4));
    }

    private static Signal Held(double aAttack, double aHeld, double aRelease, Func<double, double> aWave) =>
        Signal.Sample(aHeld + aRelease, t => aWave(t) * Gate(t, aAttack, aHeld, aRelease));

    /// <summary>Comes in late, so only long notes have it.</summary>
    private static double Vibrato(double aTime) => Wobble(aTime, 5.5, 0.007 * Rise(aTime - 0.18, 0.3));
}
