using System.Diagnostics;
using Kr9.Bake.Sound.Music;
using Kr9.Bake.Sound.Songs;

namespace Kr9.Bake.Sound;

/// <summary>Bakes the songs into <c>music/</c>. Needs <c>oggenc</c>, from vorbis-tools.</summary>
internal sealed class MusicRecipe : Recipe
{
    // Low, because the game plays music at full volume and its effects, which must be heard over it, at a fraction.
    private const double kDecibels = -29;
    private const double kCeiling = 0.16;

    public override string Name => "music";

    public override void Bake(ContentFolder aContent)
    {
        (string Name, Song Song)[] tracks =
        [
            ("fe", ParkingOrbit.Compose()),
            ("game_1", FirstWave.Compose()),
            ("game_2", Slipstream.Compose()),
            ("game_3", Rockfall.Compose()),
            ("game_4", LastReserve.Compose()),
        ];

        Parallel.ForEach(tracks, track => Encode(Master(Mixer.Mix(track.Song)), aContent.PathOf($"music/{track.Name}.ogg")));
    }

    private static Stereo Master(Stereo aMix)
    {
        var gain = Loudness.GainTo(kDecibels, aMix.Left, aMix.Right);
        return Limiter.Limit(aMix.Map(channel => channel.Scale(gain)), kCeiling);
    }

    private static void Encode(Stereo aTrack, string aPath)
    {
        // Left to itself the encoder picks a random serial number, and every bake would differ.
        string[] arguments = ["--quiet", "--quality", "4", "--serial", "9", "--output", aPath, "-"];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        encoder.StandardInput.BaseStream.Write(WaveFile.Encode(aTrack.Left, aTrack.Right));
        encoder.StandardInput.Close();
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
        {
            throw new IOException($"oggenc could not write {aPath}.");
        }
    }
}
