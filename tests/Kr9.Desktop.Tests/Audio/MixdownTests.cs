using System.Diagnostics;
using System.Runtime.InteropServices;
using Kr9.Desktop.Audio;
using Kr9.Desktop.Content;

namespace Kr9.Desktop.Tests.Audio;

/// <summary>Renders the game's mix directly, sample by sample.</summary>
public sealed class MixdownTests : IDisposable
{
    private const int kRate = Mixdown.kRate;
    private const float kVolume = 0.25f;

    private static readonly string s_installed = FolderContentStore.InstalledFolder;

    private readonly TemporaryFolder myFolder = new();

    [Theory]
    [InlineData("sounds/big_explode.wav", false)]
    [InlineData("sounds/saucer_on.wav", true)]
    [InlineData("music/game_2.ogg", true)]
    public void ASoundIsHeardWholeAtItsVolumeAndLoopsWithoutAGap(string aClip, bool aLoops)
    {
        var clip = StereoOf(aClip);
        float[] expected = [.. clip, .. aLoops ? clip[..(2 * kRate)] : new float[2 * kRate]];
        var mix = new Mixdown(s_installed);

        mix.Play(3, new FolderContentStore(s_installed).OpenSound(aClip), aVolume: 0.5f, aLoops);
        var heard = Render(mix, Mixdown.kLookahead + expected.Length / 2)[(Mixdown.kLookahead * 2)..];

        // Past its first few milliseconds, in which it comes in.
        var skip = 2 * kRate / 100;
        var error = expected.Zip(heard, (wanted, sample) => Math.Abs(wanted * 0.5f * Mixdown.kMasterGain - sample)).Skip(skip).Max();
        Assert.InRange(error, 0, 1e-5f);
    }

    /// <summary>A steady level shows any cut as a step: with a fade no two neighbouring samples are far apart.</summary>
    [Theory]
    [InlineData("start", 1f)]
    [InlineData("stop", 0f)]
    [InlineData("pause and resume", 1f)]
    [InlineData("restart", 1f)]
    [InlineData("hold all and release", 1f)]
    [InlineData("turn down", 0.2f)]
    public void EveryChangeFadesInsteadOfStepping(string aChange, float aLevelAfter)
    {
        var mix = new Mixdown(myFolder.FullPath);
        var steady = SteadyClip();
        mix.Play(0, steady, kVolume, aLoops: true);
        List<float> heard = [.. Render(mix, kRate / 10)];
        var level = heard[^1];

        Action<Mixdown>[] changes = aChange switch
        {
            "start" => [],
            "stop" => [it => it.Stop(0)],
            "pause and resume" => [it => it.SetPaused(0, true), it => it.SetPaused(0, false)],
            "restart" => [it => it.Play(0, steady, kVolume, aLoops: true)],
            "hold all and release" => [it => it.SetSuspended(true), it => it.SetSuspended(false)],
            "turn down" => [it => it.SetVolume(0, kVolume * aLevelAfter)],
            _ => throw new ArgumentOutOfRangeException(nameof(aChange)),
        };
        foreach (var change in changes)
        {
            change(mix);
            heard.AddRange(Render(mix, kRate / 10));
            if (change != changes[^1])
            {
                Assert.Equal(0, heard[^1]);
            }
        }

        var steps = heard.Zip(heard.Skip(1), (before, after) => Math.Abs(after - before));
        Assert.InRange(steps.Max(), 0, level / 50);
        Assert.Equal(level * aLevelAfter, heard[^1], precision: 5);
        Assert.Equal(0, mix.Cuts);
    }

    /// <summary>
    /// Back in the foreground the game pauses its sounds, and the mix is released around then, a little before or after. A
    /// sound that was held or stopped meanwhile must not be heard fading out: the mix was silent, and nothing went out.
    /// </summary>
    [Theory]
    [InlineData("held, then released", true)]
    [InlineData("released, then held", true)]
    [InlineData("stopped, then released", false)]
    public void ASoundPausedOrStoppedWhileAllIsHeldStaysSilentOnRelease(string aOrder, bool aResumes)
    {
        var mix = new Mixdown(myFolder.FullPath);
        mix.Play(0, SteadyClip(), kVolume, aLoops: true);
        var level = Render(mix, kRate / 10)[^1];
        mix.SetSuspended(true);
        Render(mix, kRate / 10);

        Action[] commands = aOrder switch
        {
            "held, then released" => [() => mix.SetPaused(0, true), () => mix.SetSuspended(false)],
            "released, then held" => [() => mix.SetSuspended(false), () => mix.SetPaused(0, true)],
            "stopped, then released" => [() => mix.Stop(0), () => mix.SetSuspended(false)],
            _ => throw new ArgumentOutOfRangeException(nameof(aOrder)),
        };
        Array.ForEach(commands, command => command());

        Assert.Equal(0, Render(mix, kRate / 10).Max(Math.Abs));
        mix.SetPaused(0, false);
        Assert.Equal(aResumes ? level : 0, Render(mix, kRate / 10)[^1], precision: 5);
        Assert.Equal(0, mix.Cuts);
    }

    /// <summary>
    /// A sound that came to its end lets its place in the mix go to the next sound, which may belong to another voice. What
    /// is later asked of the first voice must not reach that sound.
    /// </summary>
    [Theory]
    [InlineData("stop")]
    [InlineData("turn down")]
    [InlineData("turn up")]
    [InlineData("pause")]
    [InlineData("play silently")]
    public void AVoiceWhoseSoundEndedLeavesTheNextSoundAlone(string aCommand)
    {
        var mix = new Mixdown(myFolder.FullPath);
        var steady = SteadyClip();
        mix.Play(0, steady, kVolume, aLoops: false);
        Render(mix, kRate + kRate / 10);
        mix.Play(1, steady, kVolume, aLoops: true);
        var level = Render(mix, kRate / 10)[^1];

        Action command = aCommand switch
        {
            "stop" => () => mix.Stop(0),
            "turn down" => () => mix.SetVolume(0, 0),
            "turn up" => () => mix.SetVolume(0, 1),
            "pause" => () => mix.SetPaused(0, true),
            "play silently" => () => mix.Play(0, steady, 0, aLoops: false),
            _ => throw new ArgumentOutOfRangeException(nameof(aCommand)),
        };
        command();

        Assert.Equal(level, Render(mix, kRate / 10)[^1], precision: 5);
        Assert.Equal(0, mix.Cuts);
    }

    /// <summary>
    /// The thread that mixes also reads and decodes the music, which a busy disk can make slow. The game's commands must
    /// not wait for it: here the music's file is a pipe that gives nothing until the commands are through.
    /// </summary>
    [NeedsProgramFact("mkfifo")]
    public void CommandsNeverWaitWhileTheMixReadsTheMusic()
    {
        var pipe = myFolder.PathOf("slow.ogg");
        Process.Start("mkfifo", [pipe]).WaitForExit();
        var mix = new Mixdown(myFolder.FullPath);
        mix.Play(0, new SoundFile("music/slow.ogg", 60, pipe), kVolume, aLoops: true);
        var mixing = Task.Run(() => Render(mix, kRate / 10));

        // Opening the pipe to write waits until the mix has opened it to read.
        using (var disk = new FileStream(pipe, FileMode.Open, FileAccess.Write))
        {
            var steady = SteadyClip();
            var commands = Task.Run(() =>
            {
                mix.Play(1, steady, kVolume, aLoops: true);
                mix.SetVolume(0, kVolume / 2);
                mix.SetPaused(1, true);
                mix.Stop(1);
            });

            Assert.True(commands.Wait(TimeSpan.FromSeconds(30)), "A command waited for the music to be read.");
            Assert.False(mixing.IsCompleted);
            disk.Write(File.ReadAllBytes(Path.Combine(s_installed, "music/game_2.ogg")));
        }

        Assert.True(mixing.Wait(TimeSpan.FromSeconds(30)));
        Assert.Equal(0, mix.Cuts);
    }

    public void Dispose() => myFolder.Dispose();

    private static float[] Render(Mixdown aMix, int aFrames)
    {
        var samples = new float[aFrames * Mixdown.kChannels];
        aMix.Render(samples);
        return samples;
    }

    private static float[] StereoOf(string aClip)
    {
        var file = Path.Combine(s_installed, aClip);
        if (aClip.EndsWith(".ogg"))
        {
            using var reader = new NVorbis.VorbisReader(file);
            var music = new float[reader.TotalSamples * 2];
            reader.ReadSamples(music);
            return music;
        }

        // The effects are mono, and the mix plays them in both ears.
        var mono = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(file).AsSpan(44)).ToArray();
        return [.. mono.SelectMany(sample => new[] { sample / 32768f, sample / 32768f })];
    }

    /// <summary>A second at half of full scale, the same all through.</summary>
    private SoundFile SteadyClip()
    {
        Directory.CreateDirectory(myFolder.PathOf("sounds"));
        using (var writer = new BinaryWriter(File.Create(myFolder.PathOf("sounds/steady.wav"))))
        {
            writer.Write("RIFF"u8);
            writer.Write(36 + kRate * 2);
            writer.Write("WAVEfmt "u8);
            writer.Write(16);
            writer.Write((short)1);
            writer.Write((short)1);
            writer.Write(kRate);
            writer.Write(kRate * 2);
            writer.Write((short)2);
            writer.Write((short)16);
            writer.Write("data"u8);
            writer.Write(kRate * 2);
            for (var i = 0; i < kRate; i++)
            {
                writer.Write((short)16384);
            }
        }

        return (SoundFile)new FolderContentStore(myFolder.FullPath).OpenSound("sounds/steady.wav");
    }
}
