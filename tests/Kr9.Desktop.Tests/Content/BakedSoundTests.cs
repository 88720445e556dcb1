using System.Runtime.InteropServices;
using Kr9.Game.Core;
using NVorbis;

namespace Kr9.Desktop.Tests.Content;

/// <summary>Catches a re-bake that would click, skip at a seam or overload the mix.</summary>
public sealed class BakedSoundTests
{
    private const int kRate = 44_100;
    private const int kWaveHeaderBytes = 44;

    /// <summary>The stretch at either end of a track whose level is compared with the whole.</summary>
    private const int kEarFrames = 3 * kRate;

    private static readonly string s_content = Path.Combine(AppContext.BaseDirectory, "content");

    [Fact]
    public void EffectsStartAndEndInSilenceAndTheHumLoops()
    {
        var names = Directory.GetFiles(Path.Combine(s_content, "sounds")).Select(path => Path.GetFileNameWithoutExtension(path)).ToList();

        Assert.Equal(24, names.Count);
        Assert.All(names.Except(["saucer_on"]).Select(Effect), sound => Assert.InRange(Math.Abs(sound[0]) + Math.Abs(sound[^1]), 0, 0.001));
        AssertSeamless(Effect("saucer_on"));
    }

    /// <summary>
    /// At the game's volume for it, an effect of play stands out of the loudest game track by a margin, over the 400 ms in
    /// which the ear judges a brief sound. The effects are mono and sound in both ears.
    /// </summary>
    [Theory]
    [InlineData(AudioManager.AudioSfxClips.SFX_SAUCER_ON)]
    [InlineData(AudioManager.AudioSfxClips.SFX_AB_EXPLODE)]
    [InlineData(AudioManager.AudioSfxClips.SFX_INVADER_HIT)]
    [InlineData(AudioManager.AudioSfxClips.SFX_BIG_EXPLODE)]
    public void AnEffectOfPlayIsHeardOverTheMusic(AudioManager.AudioSfxClips aClip)
    {
        const double kMargin = 3;
        const int kWindow = kRate * 4 / 10;
        var volume = AudioManager.SfxVolumes[(int)aClip];
        var sound = Array.ConvertAll(EffectOf(aClip), sample => sample * volume);
        float[] padded = [.. new float[kWindow], .. sound, .. new float[kWindow]];
        var weighted = Weighted(padded);

        var loudest = Enumerable.Range(0, padded.Length / (kRate / 10) - 4)
            .Max(step => -0.691 + 10 * Math.Log10(2 * weighted.AsSpan(step * kRate / 10, kWindow).ToArray().Average(x => x * x)));
        var music = new[] { "game_1", "game_2", "game_3", "game_4" }.Max(track => Loudness(LeftChannelOf(track), RightChannelOf(track)));

        Assert.InRange(loudest - music, kMargin, double.MaxValue);
    }

    [Theory]
    [InlineData("fe")]
    [InlineData("game_1")]
    [InlineData("game_2")]
    [InlineData("game_3")]
    [InlineData("game_4")]
    public void ATrackLoopsAtTheCommonLoudnessAndLeavesRoomForAFight(string aName)
    {
        var mix = LeftChannelOf(aName);

        Assert.InRange(mix.Length / kRate, 45, 90);
        Assert.InRange(Decibels(mix), -30, -28);
        AssertSeamless(mix);

        // Nor does it die away into the seam, or come round again into its quietest stretch: either is heard as a dip each time
        // it starts again. Each end is weighed as the ear hears it, over the few seconds in which the ear judges a level.
        var (left, right) = (mix, RightChannelOf(aName));
        var whole = Loudness(left, right);
        foreach (var end in (Range[])[0..kEarFrames, ^kEarFrames..])
        {
            Assert.InRange(Loudness(left[end], right[end]) - whole, -1, 3);
        }

        // The game's volume for each effect, with the slider at the top.
        AddRepeats(mix, AudioManager.AudioSfxClips.SFX_FIRE_RAPID, aFramesApart: 4);
        AddRepeats(mix, AudioManager.AudioSfxClips.SFX_INVADER_HIT, aFramesApart: 17);
        AddRepeats(mix, AudioManager.AudioSfxClips.SFX_BIG_EXPLODE, aFramesApart: 53);
        AddRepeats(mix, AudioManager.AudioSfxClips.SFX_SAUCER_ON, aFramesApart: 120);
        Assert.InRange(mix.Max(Math.Abs), 0, 1);
    }

    private static double Decibels(float[] aSamples) => 10 * Math.Log10(aSamples.Average(sample => sample * sample));

    /// <summary>
    /// Loudness in LUFS, ungated: the ear's weighting, a shelf that lifts the treble by 4 dB and a cut under 38 Hz, then the
    /// mean power of both channels.
    /// </summary>
    private static double Loudness(params float[][] aChannels) =>
        -0.691 + 10 * Math.Log10(aChannels.Sum(channel => Weighted(channel).Average(sample => sample * sample)));

    private static double[] Weighted(float[] aSamples)
    {
        const double kShelfHertz = 1681.974450955533, kShelfDecibels = 3.999843853973347, kShelfQ = 0.7071752369554196;
        const double kCutHertz = 38.13547087602444, kCutQ = 0.5003270373238773;
        var (shelf, cut) = (Math.Tan(Math.PI * kShelfHertz / kRate), Math.Tan(Math.PI * kCutHertz / kRate));
        var (high, band) = (Math.Pow(10, kShelfDecibels / 20), Math.Pow(10, kShelfDecibels / 20 * 0.4996667741545416));
        var shelfNorm = 1 + shelf / kShelfQ + shelf * shelf;
        var cutNorm = 1 + cut / kCutQ + cut * cut;
        double[] shelving =
        [
            (high + band * shelf / kShelfQ + shelf * shelf) / shelfNorm, 2 * (shelf * shelf - high) / shelfNorm,
            (high - band * shelf / kShelfQ + shelf * shelf) / shelfNorm, 2 * (shelf * shelf - 1) / shelfNorm,
            (1 - shelf / kShelfQ + shelf * shelf) / shelfNorm,
        ];
        double[] cutting = [1, -2, 1, 2 * (cut * cut - 1) / cutNorm, (1 - cut / kCutQ + cut * cut) / cutNorm];
        return Biquad(Biquad([.. aSamples.Select(sample => (double)sample)], shelving), cutting);
    }

    /// <param name="aTerms">b0, b1, b2, a1, a2.</param>
    private static double[] Biquad(double[] aSignal, double[] aTerms)
    {
        var output = new double[aSignal.Length];
        var (x1, x2, y1, y2) = (0.0, 0.0, 0.0, 0.0);
        for (var i = 0; i < aSignal.Length; i++)
        {
            var x = aSignal[i];
            var y = aTerms[0] * x + aTerms[1] * x1 + aTerms[2] * x2 - aTerms[3] * y1 - aTerms[4] * y2;
            (x2, x1, y2, y1, output[i]) = (x1, x, y1, y, y);
        }

        return output;
    }

    /// <summary>The step from the last sample to the first is no bigger than the steps around it.</summary>
    private static void AssertSeamless(float[] aLoop)
    {
        const int kNearby = kRate / 50;
        static float BiggestStep(float[] aSamples) => aSamples.Zip(aSamples.Skip(1), (from, to) => Math.Abs(to - from)).Max();

        Assert.InRange(Math.Abs(aLoop[0] - aLoop[^1]), 0, Math.Max(BiggestStep(aLoop[..kNearby]), BiggestStep(aLoop[^kNearby..])));
    }

    private static void AddRepeats(float[] aMix, AudioManager.AudioSfxClips aClip, int aFramesApart)
    {
        var sound = EffectOf(aClip);
        for (var start = 0; start + sound.Length <= aMix.Length; start += aFramesApart * kRate / 60)
        {
            for (var i = 0; i < sound.Length; i++)
            {
                aMix[start + i] += sound[i] * AudioManager.SfxVolumes[(int)aClip];
            }
        }
    }

    private static float[] EffectOf(AudioManager.AudioSfxClips aClip) => Effect(aClip.ToString()["SFX_".Length..].ToLowerInvariant());

    private static float[] Effect(string aName)
    {
        var data = File.ReadAllBytes(Path.Combine(s_content, "sounds", $"{aName}.wav")).AsSpan(kWaveHeaderBytes);
        return Array.ConvertAll(MemoryMarshal.Cast<byte, short>(data).ToArray(), sample => (float)sample / short.MaxValue);
    }

    private static float[] LeftChannelOf(string aTrack) => ChannelOf(aTrack, 0);

    private static float[] RightChannelOf(string aTrack) => ChannelOf(aTrack, 1);

    private static float[] ChannelOf(string aTrack, int aChannel)
    {
        using var reader = new VorbisReader(Path.Combine(s_content, "music", $"{aTrack}.ogg"));
        Assert.Equal((2, kRate), (reader.Channels, reader.SampleRate));
        var samples = new float[reader.TotalSamples * 2];
        Assert.Equal(samples.Length, reader.ReadSamples(samples, 0, samples.Length));
        return [.. samples.Where((_, index) => index % 2 == aChannel)];
    }
}
