/*
 * Plays clips through Speakers while SDL writes the device's output to a raw file in a temporary
 * folder, then judges what was heard by reading that file back. Open must come first, as it points
 * SDL at the file that Mix reads. The device keeps appending while a test runs, so the assertions
 * poll the growing file and compare left channels only.
 */
using System.Runtime.InteropServices;
using Kr9.Desktop.Audio;
using Kr9.Desktop.Content;
using Kr9.Desktop.Tests.Support;
using NVorbis;
using static SDL.SDL3;

namespace Kr9.Desktop.Tests.Audio;

/// <summary>Listens to the mix that SDL's disk driver writes in place of a sound card.</summary>
[Collection(SdlCollection.kName)]
public sealed class SpeakersTests : IDisposable
{
    private const int kRate = 44_100;
    private const int kWaveHeaderBytes = 44;

    private static readonly string s_folder = FolderContentStore.InstalledFolder;
    private static readonly FolderContentStore s_content = new(s_folder);

    private readonly TemporaryFolder myFolder = new();

    [Fact]
    public void MusicIsHeardAsItIsDecodedAndItsEndJoinsItsStart()
    {
        const string kClip = "music/fe.ogg";
        var track = LeftChannelOf(kClip);
        using var speakers = Open();
        speakers.Play(0, s_content.OpenSound(kClip), aVolume: 1, aLoops: true);
        AssertHeard(track[..(2 * kRate)]);

        // The seam is checked on the decoder itself, without the device. Decoded values are
        // interleaved stereo while track counts frames, hence the factor of two: a 60 s track
        // needs 2 * (2,646,000 + 44,100) = 5,380,200 values to reach one second past its end.
        var (music, decoded) = (new Music(Path.Combine(s_folder, kClip), aLoops: true), new List<float>());
        while (decoded.Count < 2 * (track.Length + kRate) && music.Next() is { IsEmpty: false } stretch)
        {
            decoded.AddRange(stretch.ToArray());
        }

        Assert.Equal(track[..kRate], Left([.. decoded])[track.Length..][..kRate]);
    }

    [Fact]
    public void APausedOrSuspendedVoiceKeepsItsPlaceAndAStoppedOneIsGone()
    {
        const string kClip = "sounds/big_explode.wav";
        using var speakers = Open();
        speakers.SetSuspended(true);
        speakers.Play(0, s_content.OpenSound("music/game_1.ogg"), aVolume: 1, aLoops: true);
        speakers.Play(1, s_content.OpenSound(kClip), aVolume: 0.4f, aLoops: false);
        AssertSilentForASecond();

        // Both commands come before the release, so neither voice may sound once the mix runs
        // again.
        speakers.Stop(0);
        speakers.SetPaused(1, true);
        speakers.SetSuspended(false);
        AssertSilentForASecond();

        speakers.SetPaused(1, false);
        // The clip is expected from its beginning, because voice 1 was held from the moment it was
        // played.
        AssertHeard(Array.ConvertAll(LeftChannelOf(kClip), sample => sample * 0.4f));
    }

    public void Dispose() => myFolder.Dispose();

    private static float[] LeftChannelOf(string aClip)
    {
        var file = Path.Combine(s_folder, aClip);
        if (aClip.EndsWith(".wav"))
        {
            return FromSixteenBits(File.ReadAllBytes(file).AsSpan(kWaveHeaderBytes));
        }

        using var reader = new VorbisReader(file);
        var samples = new float[reader.TotalSamples * 2];
        reader.ReadSamples(samples);
        return Left(samples);
    }

    /// <summary>
    /// Full scale is 32768, so 16384 becomes 0.5 and -32768 becomes -1.
    /// </summary>
    private static float[] FromSixteenBits(ReadOnlySpan<byte> aBytes) =>
        Array.ConvertAll(MemoryMarshal.Cast<byte, short>(aBytes).ToArray(), sample => sample / 32768f);

    private static float[] Left(float[] aStereo) => [.. aStereo.Where((_, index) => index % 2 == 0)];

    /// <summary>
    /// Gives -1 when no sample exceeds the threshold, which the silence check relies on.
    /// </summary>
    private static int Onset(float[] aSamples) => Array.FindIndex(aSamples, sample => Math.Abs(sample) > 0.01f);

    private Speakers Open()
    {
        // The hints precede the Speakers because SDL reads the driver choice when audio starts.
        // S16 matches how Mix decodes the file.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk"u8);
        SDL_SetHint(SDL_HINT_AUDIO_FORMAT, "S16"u8);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, myFolder.PathOf("mix.raw"));
        return new Speakers(s_folder);
    }

    private float[] Mix()
    {
        // Sharing for writing lets the file be opened while SDL still holds it.
        using var file = new FileStream(myFolder.PathOf("mix.raw"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var samples = new byte[file.Length];
        file.ReadExactly(samples);
        return Left(FromSixteenBits(samples));
    }

    private void AssertSilentForASecond()
    {
        var start = Mix().Length;
        Patience.Until("a second has been mixed", () => Mix().Length > start + kRate);
        // Searches the mix from its very start, so this only holds before anything audible has
        // played.
        Assert.Equal(-1, Onset(Mix()));
    }

    /// <summary>The mix itself is checked sample by sample elsewhere; here it only has to reach the device whole.</summary>
    private void AssertHeard(float[] aExpected)
    {
        var expected = aExpected[Onset(aExpected)..];
        float[] heard = [];
        // Each poll stores its samples in heard, so the last one leaves enough to compare.
        Patience.Until("all of it has been mixed", () => Mix() is var mix && Onset(mix) >= 0 && (heard = mix[Onset(mix)..]).Length >= expected.Length);
        Assert.Equal(Peak(expected) * Mixdown.kMasterGain, Peak(heard[..expected.Length]), precision: 3);
    }

    private static float Peak(float[] aSamples) => aSamples.Max(Math.Abs);
}
