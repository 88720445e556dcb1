using System.Runtime.InteropServices;
using Kr9.Desktop.Audio;
using Kr9.Lab;
using Kr9.Lab.Sound;
using static Kr9.Game.Data.GameData;

namespace Kr9.Game.Tests.Lab;

/// <summary>What the lab hears, and the meter it hears with.</summary>
public sealed class SoundTests
{
    private const int kRate = Mixdown.kRate;

    [Fact]
    public void AFightWithAPauseIsLoudEnoughAndNeverClipsOrClicks()
    {
        using var folder = new TemporaryFolder();
        var file = folder.PathOf("mix.wav");
        var mix = Recording.Make(new Setup(), GAME_MODE.BONUS, aSeconds: 20, aPauseAt: 6, file);

        Assert.True(mix is { Lufs: >= -20 and <= -16, PeakDbfs: <= -1, Clipped: 0, Cuts: 0, PausedAt: >= 6 and < 6.1 }, mix.Json);
        Assert.Equal(44 + 20 * kRate * 4, new FileInfo(file).Length);
    }

    /// <summary>Ninety seconds into this game the end-of-level screen is up, where P does nothing: the pause comes when play does.</summary>
    [Theory]
    [InlineData(110, true)]
    [InlineData(95, false)]
    public void APauseAskedForBetweenLevelsIsTakenWhenPlayGoesOnOrReportedAsMissed(double aSeconds, bool aIsTaken)
    {
        using var folder = new TemporaryFolder();
        var mix = Recording.Make(new Setup { Seed = 3 }, GAME_MODE.ARCADE, aSeconds, aPauseAt: 90, folder.PathOf("mix.wav"));

        Assert.Equal(aIsTaken, mix.PausedAt is > 90 and < 100);
        Assert.Equal(aIsTaken, mix.PausedAt is not null);
        Assert.Contains(aIsTaken ? "\"paused_at\":9" : "\"paused_at\":null", mix.Json);
    }

    /// <summary>
    /// With the effects turned off in the profile, the recording is the music alone, and the next level brings its track
    /// back after the break between levels: the wait, the end-of-level screen and its wipes.
    /// </summary>
    [Fact]
    public void WithEffectsOffTheMusicIsSilentOnlyBetweenLevels()
    {
        const double kBreakSeconds = 12;
        using var folder = new TemporaryFolder();
        var file = folder.PathOf("mix.wav");
        var setup = new Setup { Preferences = new() { ["mySfxVolume"] = 0.0 } };
        Recording.Make(setup, GAME_MODE.ARCADE, aSeconds: 100, aPauseAt: null, file);

        // At least one break was recorded, and none was longer.
        Assert.InRange(LongestSilence(file), kBreakSeconds / 2, kBreakSeconds);
    }

    [Theory]
    [InlineData(1000, 0.1, -20.0)] // a tone at 1 kHz in both ears reads as its peak level
    [InlineData(1000, 0.5, -6.0)]
    [InlineData(100, 0.1, -21.8)] // the ear hears bass a little less
    [InlineData(10_000, 0.1, -16.65)] // treble more
    [InlineData(20, 0.1, -33.96)] // and deep rumble hardly at all
    public void AToneReadsAsTheEarHearsIt(double aHertz, double aPeak, double aLufs)
    {
        var meter = Measure(Tone(aHertz, aPeak, seconds: 3));
        Assert.InRange(meter.Lufs(), aLufs - 0.1, aLufs + 0.1);
        Assert.Equal(aPeak, meter.Peak, precision: 3);
    }

    [Fact]
    public void TheHighestSampleAndEverySampleAtFullScaleAreCounted()
    {
        var meter = Measure([0.25f, -1.2f, 1f, 0.99f, -0.5f, 0f]);
        Assert.Equal((1.2, 2), (Math.Round(meter.Peak, 3), meter.Clipped));
    }

    [Fact]
    public void SilenceAndFarQuieterPassagesAreLeftOutOfTheLoudness()
    {
        // Ungated, a quarter of the time at -20 would read -26. Only the blocks that straddle an edge pull it down a little.
        float[] quiet = Tone(1000, 0.001, seconds: 4), loud = Tone(1000, 0.1, seconds: 4);
        var meter = Measure([.. loud, .. new float[2 * kRate * 4], .. quiet, .. loud]);
        Assert.InRange(meter.Lufs(), -20.4, -20);
        Assert.Equal(double.NegativeInfinity, Measure(new float[2 * kRate]).Lufs());
    }

    /// <summary>The longest stretch of the recording that stays under -50 dBFS, measured in tenths of a second.</summary>
    private static double LongestSilence(string aWaveFile)
    {
        var samples = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(aWaveFile).AsSpan(44));
        var (tenth, quiet, longest) = (kRate / 10 * 2, 0, 0);
        for (var at = 0; at + tenth <= samples.Length; at += tenth)
        {
            var power = 0.0;
            foreach (var sample in samples.Slice(at, tenth))
            {
                power += (sample / 32768.0) * (sample / 32768.0);
            }

            quiet = Meter.Decibels(Math.Sqrt(power / tenth)) < -50 ? quiet + 1 : 0;
            longest = Math.Max(longest, quiet);
        }

        return longest / 10.0;
    }

    private static Meter Measure(float[] aStereo)
    {
        var meter = new Meter(kRate);
        meter.Add(aStereo);
        return meter;
    }

    private static float[] Tone(double aHertz, double aPeak, double seconds)
    {
        var samples = new float[(int)(seconds * kRate) * 2];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (float)(aPeak * Math.Sin(2 * Math.PI * aHertz * (i / 2) / kRate));
        }

        return samples;
    }
}
