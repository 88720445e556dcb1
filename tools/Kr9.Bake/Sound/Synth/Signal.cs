namespace Kr9.Bake.Sound.Synth;

/// <summary>One channel of sound. Its operations change it in place and return it, so they chain.</summary>
internal sealed class Signal(double[] aSamples)
{
    public const int kRate = 44_100;

    private const double kFadeIn = 0.001;
    private const double kFadeOut = 0.008;

    public double[] Samples { get; } = aSamples;

    public double Seconds => (double)Samples.Length / kRate;

    public double Peak => Samples.Max(Math.Abs);

    public static int SamplesIn(double aSeconds) => (int)Math.Round(aSeconds * kRate);

    public static Signal Silence(double aSeconds) => new(new double[SamplesIn(aSeconds)]);

    /// <summary>Samples a function of time, in order, so the function may run oscillators and filters.</summary>
    public static Signal Sample(double aSeconds, Func<double, double> aWave) =>
        new([.. Enumerable.Range(0, SamplesIn(aSeconds)).Select(index => aWave((double)index / kRate))]);

    /// <summary>Like <see cref="Sample"/>, for a sound that starts and ends in silence.</summary>
    public static Signal Render(double aSeconds, Func<double, double> aWave) => Sample(aSeconds, aWave).Declick();

    /// <summary>Mixes another signal in. What runs past the end is dropped.</summary>
    public Signal Add(Signal aOther, double aAt = 0, double aGain = 1)
    {
        var start = SamplesIn(aAt);
        var count = Math.Min(aOther.Samples.Length, Samples.Length - start);
        for (var i = 0; i < count; i++)
        {
            Samples[start + i] += aOther.Samples[i] * aGain;
        }

        return this;
    }

    /// <summary>Replaces each sample, in order, by a function of its value and its time.</summary>
    public Signal Shape(Func<double, double, double> aShaper)
    {
        for (var i = 0; i < Samples.Length; i++)
        {
            Samples[i] = aShaper(Samples[i], (double)i / kRate);
        }

        return this;
    }

    public Signal Scale(double aGain) => Shape((sample, _) => sample * aGain);

    public Signal Normalise(double aPeak = 1) => Scale(aPeak / Peak);

    /// <summary>Rounds the peaks off: denser and louder for the same headroom.</summary>
    public Signal Saturate(double aDrive) => Normalise(aDrive).Shape((sample, _) => Math.Tanh(sample));

    public Signal HighPass(double aHertz)
    {
        var filter = new Filter();
        return Shape((sample, _) => filter.HighPass(sample, aHertz));
    }

    public Signal LowPass(double aHertz)
    {
        var filter = new Filter();
        return Shape((sample, _) => filter.LowPass(sample, aHertz));
    }

    public Signal FadeOut(double aSeconds) => Shape((sample, t) => sample * Envelope.Rise(Seconds - t, aSeconds));

    public Signal Declick() => Shape((sample, t) => sample * Envelope.Rise(t, kFadeIn)).FadeOut(kFadeOut);

    public Signal Copy() => new([.. Samples]);
}
