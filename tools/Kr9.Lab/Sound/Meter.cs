namespace Kr9.Lab.Sound;

/// <summary>
/// Measures a stereo mix as loudness meters do: weighted the way the ear hears, in 400 ms blocks every 100 ms, leaving out
/// the silences and the blocks far quieter than the rest. It also keeps the highest sample and counts those at full scale.
/// </summary>
public sealed class Meter
{
    private const int kStepsPerBlock = 4;
    private const double kSilenceLufs = -70;
    private const double kRelativeGateLu = 10;

    private readonly int myStepFrames;
    private readonly Weighting[] myWeightings;
    private readonly List<double> myBlocks = [];
    private readonly Queue<double> mySteps = new();
    private double myStepPower;
    private int myStepFill;

    public Meter(int aRate) => (myStepFrames, myWeightings) = (aRate / 10, [new Weighting(aRate), new Weighting(aRate)]);

    /// <summary>The highest sample, as a share of full scale.</summary>
    public double Peak { get; private set; }

    /// <summary>Samples at full scale or beyond, which the converter cuts flat.</summary>
    public int Clipped { get; private set; }

    public static double Decibels(double aShare) => 20 * Math.Log10(Math.Max(aShare, 1e-10));

    /// <summary>Adds interleaved stereo.</summary>
    public void Add(ReadOnlySpan<float> aStereo)
    {
        for (var i = 0; i + 1 < aStereo.Length; i += 2)
        {
            foreach (var sample in aStereo.Slice(i, 2))
            {
                Peak = Math.Max(Peak, Math.Abs(sample));
                Clipped += Math.Abs(sample) >= 1 ? 1 : 0;
            }

            var (left, right) = (myWeightings[0].Filter(aStereo[i]), myWeightings[1].Filter(aStereo[i + 1]));
            myStepPower += left * left + right * right;
            if (++myStepFill == myStepFrames)
            {
                EndStep();
            }
        }
    }

    /// <summary>The integrated loudness in LUFS; minus infinity for silence.</summary>
    public double Lufs()
    {
        var heard = myBlocks.Where(power => Loudness(power) > kSilenceLufs).ToList();
        if (heard.Count == 0)
        {
            return double.NegativeInfinity;
        }

        var gate = Loudness(heard.Average()) - kRelativeGateLu;
        return Loudness(heard.Where(power => Loudness(power) > gate).Average());
    }

    private static double Loudness(double aPower) => -0.691 + 10 * Math.Log10(aPower);

    private void EndStep()
    {
        mySteps.Enqueue(myStepPower / myStepFrames);
        (myStepPower, myStepFill) = (0, 0);
        if (mySteps.Count > kStepsPerBlock)
        {
            mySteps.Dequeue();
        }

        if (mySteps.Count == kStepsPerBlock)
        {
            myBlocks.Add(mySteps.Average());
        }
    }

    /// <summary>A shelf that lifts the treble by 4 dB, after a cut of the deep bass that the ear hardly hears.</summary>
    private sealed class Weighting
    {
        private readonly Biquad myShelf;
        private readonly Biquad myBassCut;

        public Weighting(int aRate)
        {
            var k = Math.Tan(Math.PI * 1681.974450955533 / aRate);
            var (q, vh) = (0.7071752369554196, Math.Pow(10, 3.999843853973347 / 20));
            var vb = Math.Pow(vh, 0.4996667741545416);
            var a0 = 1 + k / q + k * k;
            myShelf = new Biquad(
                (vh + vb * k / q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0,
                2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);

            k = Math.Tan(Math.PI * 38.13547087602444 / aRate);
            q = 0.5003270373238773;
            a0 = 1 + k / q + k * k;
            myBassCut = new Biquad(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        }

        public double Filter(double aSample) => myBassCut.Filter(myShelf.Filter(aSample));
    }

    private sealed class Biquad(double aB0, double aB1, double aB2, double aA1, double aA2)
    {
        private double myZ1;
        private double myZ2;

        public double Filter(double aIn)
        {
            var output = aB0 * aIn + myZ1;
            myZ1 = aB1 * aIn - aA1 * output + myZ2;
            myZ2 = aB2 * aIn - aA2 * output;
            return output;
        }
    }
}
