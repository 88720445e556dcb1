/*
 * Records a stretch of autopilot play to a WAV file and prints its measurements. The options
 * become a Setup and the arguments of Recording.Make, which does the work and hands back the
 * figures.
 */
using System.CommandLine;

namespace Kr9.Lab.Sound;

internal static class MixCommand
{
    public static Command Create()
    {
        var mode = Options.Choice("--mode", "The game mode.", Enum.GetValues<GAME_MODE>(), GAME_MODE.ARCADE);
        var seconds = Options.Count("--seconds", "How long to record play for.", 60);
        var pauseAt = new Option<int?>("--pause-at") { Description = $"Pauses the game this many seconds in, for {Recording.kPauseSeconds} s." };
        var output = new Option<FileInfo>("--out") { Description = "The WAV file to write.", Required = true };
        var (seed, skin) = (Options.Seed(), Options.Skin());
        var command = new Command("mix", "Records the sound of the autopilot's play, through the game's own mixer, and measures it.")
        {
            mode, seconds, pauseAt, output, seed, skin,
        };
        command.SetAction(given =>
        {
            var setup = new Setup { Seed = given.GetValue(seed), Skin = given.GetValue(skin) };
            var recording = Recording.Make(setup, given.GetValue(mode), given.GetValue(seconds), given.GetValue(pauseAt), given.GetRequiredValue(output).FullName);
            // The JSON goes to standard output and the warning below to the error stream, so a
            // script can parse the result undisturbed.
            Console.WriteLine(recording.Json);
            // Also covers a pause asked for at or after the end, such as 60 of 60 seconds, which
            // Make does not attempt. The recording still stands, so the exit code stays 0.
            if (given.GetValue(pauseAt) is { } asked && recording.PausedAt is null)
            {
                Console.Error.WriteLine($"The game could not be paused from {asked} s on before the recording ended.");
            }

            return 0;
        });
        return command;
    }
}
