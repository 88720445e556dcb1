using Kr9.Bake.Sound.Synth;
using static Kr9.Bake.Sound.Synth.Envelope;

namespace Kr9.Bake.Sound.Effects;

/// <summary>Things being hit and blown up.</summary>
internal static class Impacts
{
    /// <summary>A shell cracking, with a chirp that goes up where the guns go down.</summary>
    public static Signal InvaderHit()
    {
        var (crunch, knock, chirp) = (new Noise(20), new Oscillator(), new Oscillator());
        return Signal.Render(0.26, t =>
            3 * crunch.Around(Glide(t, 2600, 500, 0.18), 1.6) * Wobble(t, 55, 0.5) * Decay(t, 0.06)
            + 0.8 * knock.Sine(Settle(t, 380, 115, 0.022)) * Decay(t, 0.045)
            + 0.4 * chirp.Sine(Glide(t, 420, 1250, 0.14)) * Gate(t, 0.04, 0.06, 0.11)).Saturate(2).FadeOut(0.1);
    }

    /// <summary>
    /// A dry snap, for a shot that meets a shot, the bubble or a pebble. Its tone settles low and lingers a moment, so that
    /// there is body enough in it to be heard over the music.
    /// </summary>
    public static Signal SmallBurst()
    {
        var (snap, carrier, modulator) = (new Noise(21), new Oscillator(), new Oscillator());
        return Signal.Render(0.22, t =>
            1.8 * snap.Below(Glide(t, 6000, 900, 0.1)) * Decay(t, 0.04)
            + 0.9 * carrier.Sine(Settle(t, 900, 420, 0.03), 2 * modulator.Sine(863)) * Decay(t, 0.045)).Saturate(2.4).FadeOut(0.07);
    }

    public static Signal BigExplosion() => Blast(aSeconds: 0.85, aBrightness: 3200, aSeed: 22).InHall(0.25);

    /// <summary>Three blasts in a chain, and the engine winding down.</summary>
    public static Signal ShipExplosion()
    {
        var (saw, filter) = (new Oscillator(), new Filter());
        var engine = Signal.Render(1.5, t =>
        {
            var hertz = Glide(t, 880, 55, 1.4) * Wobble(t, 12, 0.07);
            return filter.LowPass(saw.Saw(hertz), hertz * 4, 2) * Gate(t, 0.08, 0.4, 1.1);
        });

        return Signal.Silence(1.9)
            .Add(Blast(aSeconds: 0.7, aBrightness: 6500, aSeed: 24))
            .Add(Blast(aSeconds: 0.7, aBrightness: 3500, aSeed: 26), aAt: 0.16, aGain: 0.7)
            .Add(Blast(aSeconds: 1.5, aBrightness: 2400, aSeed: 28), aAt: 0.37, aGain: 0.8)
            .Add(engine, aGain: 0.35)
            .InHall(0.35)
            .Saturate(1.5);
    }

    /// <summary>A clang that tumbles out of the sky. Driven hard, because the game plays it at a fifth of full volume.</summary>
    public static Signal SaucerHit()
    {
        var (carrier, modulator) = (new Oscillator(), new Oscillator());
        var tumble = Signal.Render(0.95, t =>
        {
            var hertz = Glide(t, 1500, 260, 0.9) * Wobble(t, 13, 0.18);
            return carrier.Sine(hertz, modulator.Sine(hertz * 1.41) * Settle(t, 2, 0.3, 0.15)) * Decay(t, 0.4);
        });

        return tumble.Add(Blast(aSeconds: 0.6, aBrightness: 5000, aSeed: 30), aGain: 0.9).Saturate(2.2).InHall(0.15);
    }

    /// <summary>A thump under a roar that darkens as it dies, with debris rattling in it.</summary>
    private static Signal Blast(double aSeconds, double aBrightness, int aSeed)
    {
        var (roar, debris, thump) = (new Noise(aSeed), new Noise(aSeed + 1), new Oscillator());
        return Signal.Render(aSeconds, t =>
        {
            var cutoff = Settle(t, aBrightness, 220, aSeconds / 5);
            var rattle = 1 + 10 * debris.Below(45);

            // Noise gets quieter as its filter closes; the square root makes up for that.
            return roar.Below(cutoff) * Math.Sqrt(10_000 / cutoff) * rattle * Decay(t, aSeconds / 4.5)
                + 0.9 * thump.Sine(Settle(t, 165, 50, 0.045)) * Decay(t, aSeconds / 7);
        }).Saturate(2.4).FadeOut(aSeconds / 3);
    }
}
