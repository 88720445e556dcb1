using Kr9.Bake.Sound.Synth;
using static Kr9.Bake.Sound.Synth.Envelope;

namespace Kr9.Bake.Sound.Effects;

/// <summary>Things that arrive, pass, hover and charge.</summary>
internal static class Movements
{
    /// <summary>
    /// A throbbing drone under a slow, glassy waver. It lasts two seconds and every frequency in it is a multiple of
    /// half a hertz, so each wave ends exactly where it began. The waver carries the hum over the music: it leads, and its
    /// octave sings on top, bending with it.
    /// </summary>
    public static Signal SaucerHum() => Signal.Sample(2, t =>
    {
        double Wave(double aHertz, double aModulation = 0) => Math.Sin(Math.Tau * aHertz * t + aModulation);

        var drone = Wave(147, 1.4 * Wave(147.5)) * Wobble(t, 8, 0.4);
        var vibrato = 9 * Wave(4) + 30 * Wave(0.5);
        var waver = Wave(587, vibrato) + 0.4 * Wave(880.5, 1.5 * vibrato) + 0.25 * Wave(1174, 2 * vibrato);
        return 0.35 * drone + 0.85 * waver * Wobble(t, 2, 0.25);
    });

    /// <summary>A flutter of wings swooping in.</summary>
    public static Signal Reinforcements()
    {
        var (pulse, wings, filter) = (new Oscillator(), new Noise(40), new Filter());
        return Signal.Render(0.65, t =>
        {
            var hertz = Glide(t, 170, 520, 0.5);
            var wave = filter.LowPass(pulse.Pulse(hertz, 0.3), hertz * 3, 2) + 2.5 * wings.Around(hertz * 4, 3);
            return wave * Wobble(t, 17, 0.75) * Gate(t, 0.16, 0.3, 0.3);
        }).InHall(0.25).Saturate(1.8);
    }

    /// <summary>Power spinning up. It marks a warp's last three quarters of a second, and pings as that runs out.</summary>
    public static Signal Recharge()
    {
        const double kCharge = 0.75;
        var (root, fifth, spin) = (new Oscillator(), new Oscillator(), new Oscillator());
        var charge = Signal.Render(kCharge + 0.05, t =>
        {
            var hertz = Glide(t, 220, 880, kCharge);
            var shimmer = 0.65 + 0.35 * spin.Sine(Glide(t, 7, 30, kCharge));
            return root.Sine(hertz, 1.2 * fifth.Sine(hertz * 1.5)) * shimmer * Gate(t, 0.1, kCharge - 0.05, 0.1);
        });

        return Signal.Silence(1.2).Add(charge).Play(Voices.Bell, 0.05, "A5", aGain: 0.9, aAt: kCharge).InHall(0.2);
    }

    /// <summary>A jet whose pitch drops as it passes.</summary>
    public static Signal Flyby()
    {
        var (engine, air, filter) = (new Oscillator(), new Noise(41), new Filter());
        return Signal.Render(1.3, t =>
        {
            var doppler = double.Lerp(1.3, 0.7, Rise(t - 0.3, 0.45));
            var nearness = 1 / (1 + Math.Pow((t - 0.5) / 0.2, 2));
            var wave = 0.5 * filter.LowPass(engine.Saw(190 * doppler), 400 + 2200 * nearness) + 2.5 * air.Around(1400 * doppler, 1.4);
            return wave * nearness * Gate(t, 0.2, 0.8, 0.5);
        });
    }

    public static Signal ScreenSwipe() => Whoosh(aSeconds: 0.42, aFrom: 2800, aTo: 320, aSeed: 42);

    public static Signal MenuSwipe() => Whoosh(aSeconds: 0.17, aFrom: 800, aTo: 4200, aSeed: 43);

    /// <summary>A spring let go.</summary>
    public static Signal Boing()
    {
        var (saw, filter) = (new Oscillator(), new Filter());
        return Signal.Render(0.6, t =>
        {
            var hertz = Settle(t, 120, 262, 0.09) * Wobble(t, 15, 0.3 * Decay(t, 0.22));
            return filter.LowPass(saw.Saw(hertz), hertz * Settle(t, 6, 2, 0.15), 4) * Decay(t, 0.19);
        }).FadeOut(0.2);
    }

    private static Signal Whoosh(double aSeconds, double aFrom, double aTo, int aSeed)
    {
        var air = new Noise(aSeed);
        return Signal.Render(aSeconds, t =>
        {
            var hertz = Glide(t, aFrom, aTo, aSeconds);
            return air.Around(hertz, 2.2) / Math.Sqrt(hertz) * Gate(t, aSeconds * 0.3, aSeconds * 0.3, aSeconds * 0.7);
        }).LowPass(7000);
    }
}
