/*
 * Splits a signal into low, band and high parts, of which each public method returns one. Step
 * carries two states from sample to sample, so an instance serves one signal, in order, with one
 * call per sample.
 */
namespace Kr9.Bake.Sound.Synth;

/// <summary>A two-pole state-variable filter, stable however fast its cutoff is swept.</summary>
internal sealed class Filter
{
    /// <summary>The resonance (Q) that leaves no bump at the cutoff.</summary>
    public const double kFlat = 0.707;

    private const double kHighestCutoff = 18_000;

    private double myBandState;
    private double myLowState;

    public double LowPass(double aInput, double aHertz, double aResonance = kFlat) => Step(aInput, aHertz, aResonance).Low;

    /// <summary>
    /// The band part peaks at Q at the cutoff; the division brings that peak back to 1.
    /// </summary>
    public double BandPass(double aInput, double aHertz, double aResonance) => Step(aInput, aHertz, aResonance).Band / aResonance;

    public double HighPass(double aInput, double aHertz) => Step(aInput, aHertz, kFlat).High;

    private (double Low, double Band, double High) Step(double aInput, double aHertz, double aResonance)
    {
        var gain = Math.Tan(Math.PI * Math.Min(aHertz, kHighestCutoff) / Signal.kRate);
        var feedback = gain + 1 / aResonance;
        // Solves the feedback loop within the sample, so that low + band / Q + high equals the
        // input.
        var high = (aInput - feedback * myBandState - myLowState) / (1 + gain * feedback);
        var band = gain * high + myBandState;
        var low = gain * band + myLowState;
        myBandState = band + gain * high;
        myLowState = low + gain * band;
        return (low, band, high);
    }
}
