using System.Runtime.InteropServices;
using Kr9.Game.Core;
using NVorbis;

namespace Kr9.Desktop.Tests.Content;

/// <summary>Catches a re-bake that would click, skip at a seam or overload the mix.</summary>
public sealed class BakedSoundTests
{
    private const int kRate = 44_100;
    private const int kWaveHeaderBytes = 44;

    private static readonly string s_content = Path.Combine(AppContext.BaseDirectory, "content");

    [Fact]
    public void EffectsStartAndEndInSilenceAndTheHumLoops()
    {
        var names = Directory.GetFiles(Path.Combine(s_content, "sounds")).Select(path => Path.GetFileNameWithoutExtension(path)).ToList();

        Assert.Equal(24, names.Count);
        Assert.All(names.Except(["saucer_on"]).Select(Effect), sound => Assert.InRange(Math.Abs(sound[0]) + Math.Abs(sound[^1]), 0, 0.001));
        AssertSeamless(Effect("saucer_on"));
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

        // Nor does it die away into the seam, which would be heard as the track starting again.
        Assert.InRange(Decibels(mix[^(kRate * 3 / 2)..]) - Decibels(mix), -3, 3);

        // The game's volume for each effect, with the slider at the top.
        AddRepeats(mix, AudioManager.AudioSfxClips.SFX_FIRE_RAPID, aFramesApart: 4);
        AddRepeats(mix, AudioManager.AudioSfxClips.SFX_INVADER_HIT, aFramesApart: 17);
        AddRepeats(mix, AudioManager.AudioSfxClips.SFX_BIG_EXPLODE, aFramesApart: 53);
        AddRepeats(mix, AudioManager.AudioSfxClips.SFX_SAUCER_ON, aFramesApart: 120);
        Assert.InRange(mix.Max(Math.Abs), 0, 1);
    }

    private static double Decibels(float[] aSamples) => 10 * Math.Log10(aSamples.Average(sample => sample * sample));

    /// <summary>The step from the last sample to the first is no bigger than the steps around it.</summary>
    private static void AssertSeamless(float[] aLoop)
    {
        const int kNearby = kRate / 50;
        static float BiggestStep(float[] aSamples) => aSamples.Zip(aSamples.Skip(1), (from, to) => Math.Abs(to - from)).Max();

        Assert.InRange(Math.Abs(aLoop[0] - aLoop[^1]), 0, Math.Max(BiggestStep(aLoop[..kNearby]), BiggestStep(aLoop[^kNearby..])));
    }

    private static void AddRepeats(float[] aMix, AudioManager.AudioSfxClips aClip, int aFramesApart)
    {
        var sound = Effect(aClip.ToString()["SFX_".Length..].ToLowerInvariant());
        for (var start = 0; start + sound.Length <= aMix.Length; start += aFramesApart * kRate / 60)
        {
            for (var i = 0; i < sound.Length; i++)
            {
                aMix[start + i] += sound[i] * AudioManager.SfxVolumes[(int)aClip];
            }
        }
    }

    private static float[] Effect(string aName)
    {
        var data = File.ReadAllBytes(Path.Combine(s_content, "sounds", $"{aName}.wav")).AsSpan(kWaveHeaderBytes);
        return Array.ConvertAll(MemoryMarshal.Cast<byte, short>(data).ToArray(), sample => (float)sample / short.MaxValue);
    }

    private static float[] LeftChannelOf(string aTrack)
    {
        using var reader = new VorbisReader(Path.Combine(s_content, "music", $"{aTrack}.ogg"));
        Assert.Equal((2, kRate), (reader.Channels, reader.SampleRate));
        var samples = new float[reader.TotalSamples * 2];
        Assert.Equal(samples.Length, reader.ReadSamples(samples, 0, samples.Length));
        return [.. samples.Where((_, index) => index % 2 == 0)];
    }
}
