using System.Text.Json;
using Kr9.Desktop.Audio;
using Kr9.Desktop.Content;
using Kr9.Lab.Trials;

namespace Kr9.Lab.Sound;

/// <summary>What a recording of play measured.</summary>
/// <param name="Lufs">Integrated loudness.</param>
/// <param name="PeakDbfs">The highest sample, in decibels of full scale.</param>
/// <param name="Clipped">Samples at full scale or beyond.</param>
/// <param name="Cuts">Sounds stopped, paused or restarted without a fade, loud enough to click.</param>
/// <param name="PausedAt">Seconds into play at which the pause screen opened; none when no pause was asked for, or none could be had.</param>
public sealed record Recording(double Lufs, double PeakDbfs, int Clipped, int Cuts, double? PausedAt = null)
{
    /// <summary>How long a pause lasts before play goes on.</summary>
    public const double kPauseSeconds = 3;

    public string Json => JsonSerializer.Serialize(new Dictionary<string, double?>
    {
        ["lufs"] = Math.Round(Math.Max(Lufs, -120), 2),
        ["peak_dbfs"] = Math.Round(PeakDbfs, 2),
        ["clipped"] = Clipped,
        ["cuts"] = Cuts,
        ["paused_at"] = PausedAt is { } seconds ? Math.Round(seconds, 2) : null,
    });

    /// <summary>
    /// The autopilot plays a game with sound at the player's first volumes, and the mix is written as it would reach the
    /// speakers, from the first frame of play on.
    /// </summary>
    /// <param name="aPauseAt">
    /// Seconds into play at which the game is paused, to go on <see cref="kPauseSeconds"/> later. Where the game cannot be
    /// paused then, as between levels, P is pressed again every frame until it can.
    /// </param>
    public static Recording Make(Setup aSetup, GAME_MODE aMode, double aSeconds, double? aPauseAt, string aWaveFile)
    {
        var mixer = new Mixdown(FolderContentStore.InstalledFolder);
        using var game = Rig.Launch(aSetup with { Coins = Soak.kPurse, Mixer = mixer });
        using var wave = new WaveWriter(aWaveFile, Mixdown.kRate);
        var meter = new Meter(Mixdown.kRate);
        var (buffer, owed, isRecording) = (new float[Mixdown.kRate / 10 * Mixdown.kChannels], 0.0, false);
        game.Stepped += () =>
        {
            // Every frame is mixed, so that nothing is left over from the menus when the recording starts.
            owed += game.FrameTime * Mixdown.kRate;
            var frames = (int)owed;
            owed -= frames;
            buffer = buffer.Length < frames * Mixdown.kChannels ? new float[frames * Mixdown.kChannels] : buffer;
            var mix = buffer.AsSpan(0, frames * Mixdown.kChannels);
            mixer.Render(mix);
            if (isRecording)
            {
                wave.Write(mix);
                meter.Add(mix);
            }
        };

        game.StartGame(aMode).EngageAutopilot();
        Soak.GrantEveryUpgrade();
        var (cutsBefore, firstFrame) = (mixer.Cuts, game.Frames);
        isRecording = true;
        var (lastFrame, pausedAt) = (firstFrame + (int)Math.Round(aSeconds / game.FrameTime), (double?)null);
        if (aPauseAt is { } pauseAt && pauseAt < aSeconds)
        {
            game.Wait(pauseAt);
            while (pausedAt is null && game.Frames < lastFrame)
            {
                var pressedAt = (game.Frames - firstFrame) * game.FrameTime;
                game.Press(Key.P);
                pausedAt = GameManager.s_instance.isGamePaused() ? pressedAt : null;
            }

            if (pausedAt is not null)
            {
                game.Wait(kPauseSeconds).Press(Key.P);
            }
        }

        game.Step(Math.Max(0, lastFrame - game.Frames));
        return new Recording(meter.Lufs(), Meter.Decibels(meter.Peak), meter.Clipped, mixer.Cuts - cutsBefore, pausedAt);
    }
}
