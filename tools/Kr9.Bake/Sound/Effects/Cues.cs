using Kr9.Bake.Sound.Synth;
using static Kr9.Bake.Sound.Synth.Envelope;

namespace Kr9.Bake.Sound.Effects;

/// <summary>What buttons and coins sound like.</summary>
internal static class Cues
{
    /// <summary>A soft, woody switch: down, then up a little higher.</summary>
    public static Signal Click() => Signal.Silence(0.11).Add(Tick(784)).Add(Tick(1175), aAt: 0.028, aGain: 0.7);

    /// <summary>Two dull buzzes, the second lower: "no".</summary>
    public static Signal Locked() => Signal.Silence(0.34).Add(Buzz(196, 0.07)).Add(Buzz(156, 0.14), aAt: 0.125);

    /// <summary>A coin dropped on others; it bounces twice.</summary>
    public static Signal CoinClink() => Signal.Silence(0.5)
        .Add(Coin(Pitch.Hertz("G6"), 0.05), aGain: 0.8)
        .Add(Coin(Pitch.Hertz("E6"), 0.05), aAt: 0.055, aGain: 0.7)
        .Add(Coin(Pitch.Hertz("C7"), 0.2), aAt: 0.095)
        .InHall(0.2);

    /// <summary>A second of coins being counted out, which is how long a level's points take to turn into them.</summary>
    public static Signal CoinShower() => Signal.Silence(1.25)
        .Play(Coin, 0.056, "C5 G5 E5 A5 G5 C6 A5 D6 C6 E6 D6 G6 E6 A6 G6 C7 -")
        .InHall(0.3);

    private static Signal Tick(double aHertz)
    {
        var (carrier, modulator) = (new Oscillator(), new Oscillator());
        return Signal.Render(0.08, t => carrier.Sine(aHertz, modulator.Sine(aHertz * 2.4) * Decay(t, 0.004)) * Decay(t, 0.016));
    }

    private static Signal Buzz(double aHertz, double aHeld)
    {
        var (first, second, filter) = (new Oscillator(), new Oscillator(), new Filter());
        return Signal.Render(aHeld + 0.06, t =>
            filter.LowPass(first.Pulse(aHertz) + 0.6 * second.Saw(aHertz * 1.06), Settle(t, 1700, 700, 0.06), 1.4)
            * Gate(t, 0.004, aHeld, 0.06));
    }

    /// <summary>A small disc of metal, whose overtones are not in tune with it.</summary>
    private static Signal Coin(double aHertz, double aHeld)
    {
        var (first, second, third) = (new Oscillator(), new Oscillator(), new Oscillator());
        var ring = 0.025 + aHeld / 4;
        return Signal.Render(ring * 6, t =>
            first.Sine(aHertz) * Decay(t, ring)
            + 0.4 * second.Sine(aHertz * 2.32) * Decay(t, ring * 0.6)
            + 0.2 * third.Sine(aHertz * 4.1) * Decay(t, ring * 0.3));
    }
}
