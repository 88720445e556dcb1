namespace Kr9.Bake.Sound.Synth;

/// <summary>A running phase, read as one waveform. Each call advances a sample, so the pitch can glide freely.</summary>
internal sealed class Oscillator(double aPhase = 0)
{
    private double myPhase = aPhase;
    private double myStep;

    /// <summary>A sine; another oscillator's output as <paramref name="aModulation"/>, in radians, makes it an FM pair.</summary>
    public double Sine(double aHertz, double aModulation = 0) => Math.Sin(Math.Tau * Advance(aHertz) + aModulation);

    public double Saw(double aHertz) => SawAt(Advance(aHertz));

    /// <summary>The difference of two saws, which has no offset at any width.</summary>
    public double Pulse(double aHertz, double aWidth = 0.5)
    {
        var phase = Advance(aHertz);
        return SawAt(phase) - SawAt((phase + aWidth) % 1);
    }

    private double Advance(double aHertz)
    {
        myStep = aHertz / Signal.kRate;
        myPhase = (myPhase + myStep) % 1;
        return myPhase;
    }

    /// <summary>A ramp whose jump is spread over the samples on either side (polyBLEP), so that it barely aliases.</summary>
    private double SawAt(double aAt)
    {
        var after = Math.Max(0, 1 - aAt / myStep);
        var before = Math.Max(0, 1 - (1 - aAt) / myStep);
        return 2 * aAt - 1 + after * after - before * before;
    }
}
