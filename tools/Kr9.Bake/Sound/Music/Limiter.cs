using Kr9.Bake.Sound.Synth;

namespace Kr9.Bake.Sound.Music;

/// <summary>Turns a loop down around its peaks, so that none passes a ceiling.</summary>
internal static class Limiter
{
    private const double kAttackSeconds = 0.003;
    private const double kReleaseSeconds = 0.05;

    public static Stereo Limit(Stereo aLoop, double aCeiling)
    {
        var cuts = aLoop.Left.Samples
            .Zip(aLoop.Right.Samples, (left, right) => Math.Max(0, 1 - aCeiling / Math.Max(Math.Abs(left), Math.Abs(right))))
            .ToArray();

        Smear(cuts, kReleaseSeconds);
        Array.Reverse(cuts);
        Smear(cuts, kAttackSeconds);
        Array.Reverse(cuts);
        return aLoop.Map(channel => new Signal([.. channel.Samples.Zip(cuts, (sample, cut) => sample * (1 - cut))]));
    }

    /// <summary>Lets each cut die away slowly. It goes round twice, so that the seam is treated like anywhere else.</summary>
    private static void Smear(double[] aCuts, double aSeconds)
    {
        var keep = Envelope.Decay(1.0 / Signal.kRate, aSeconds);
        var cut = 0.0;
        for (var i = 0; i < aCuts.Length * 2; i++)
        {
            cut = Math.Max(cut * keep, aCuts[i % aCuts.Length]);
            aCuts[i % aCuts.Length] = cut;
        }
    }
}
