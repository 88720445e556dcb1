using Kr9.Bake.Sound.Synth;

namespace Kr9.Bake.Sound.Music;

/// <summary>Measures level roughly as the ear does: deep bass counts less, treble more and pauses not at all.</summary>
internal static class Loudness
{
    private const double kBlockSeconds = 0.4;
    private const double kPauseShare = 0.1;

    /// <summary>The gain that brings the channels, on average, to a level in decibels of full scale.</summary>
    public static double GainTo(double aDecibels, params Signal[] aChannels) =>
        Math.Pow(10, aDecibels / 20) / Math.Sqrt(aChannels.Average(Power));

    private static double Power(Signal aSignal)
    {
        var treble = new Filter();
        var heard = aSignal.Copy().HighPass(50).Shape((sample, _) => sample + 0.6 * treble.HighPass(sample, 1200));
        var blocks = heard.Samples.Chunk(Signal.SamplesIn(kBlockSeconds)).Select(block => block.Average(x => x * x)).ToArray();
        var pause = blocks.Max() * kPauseShare;
        return blocks.Where(power => power > pause).Average();
    }
}
