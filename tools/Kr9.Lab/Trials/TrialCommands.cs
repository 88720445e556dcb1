/*
 * Builds the soak and monkey commands, whose actions turn parsed options into a trial run and hand
 * its Verdict to Report. Report separates the outputs: the explanation of a failure goes to
 * standard error, the JSON to standard output, and the exit code tells success from failure.
 */
using System.CommandLine;

namespace Kr9.Lab.Trials;

/// <summary>The command lines of the long trials. Each ends with one line of JSON.</summary>
internal static class TrialCommands
{
    public static Command Soak()
    {
        var mode = Options.Choice("--mode", "The game mode.", Enum.GetValues<GAME_MODE>(), GAME_MODE.ARCADE);
        var levels = Options.Count("--levels", "How many levels to clear.", 25);
        // The options stay in locals because they are needed twice: to be listed in the command,
        // and as keys to look up their values when it runs.
        var (seed, skin, edition, size) = (Options.Seed(), Options.Skin(), Options.Edition(), Options.Size());
        var command = new Command("soak", "Has the autopilot play one long game, and fails at the first thing that breaks.")
        {
            mode, seed, levels, skin, edition, size,
        };
        command.SetAction(given =>
        {
            // Coins are not set here, since the run replaces them with its own purse.
            var setup = new Setup
            {
                Seed = given.GetValue(seed),
                Skin = given.GetValue(skin),
                Edition = given.GetRequiredValue(edition),
                WindowSize = given.GetValue(size),
            };
            // Needs the Trials prefix, because plain Soak means the method in this class.
            return Report(Trials.Soak.Run(setup, given.GetValue(mode), given.GetValue(levels)));
        });
        return command;
    }

    public static Command Monkey()
    {
        var (edition, seed, frames) = (Options.Edition(), Options.Seed(), Options.Count("--frames", "How long to go on.", 100_000));
        var command = new Command("monkey", "Uses the whole program at random, and fails at the first thing that breaks.")
        {
            edition, seed, frames,
        };
        command.SetAction(given => Report(Trials.Monkey.Run(given.GetRequiredValue(edition), given.GetValue(seed), given.GetValue(frames))));
        return command;
    }

    private static int Report(Verdict aVerdict)
    {
        if (aVerdict.Failure is { } failure)
        {
            // Without an inner exception the text would end in an empty line, which TrimEnd
            // removes.
            Console.Error.WriteLine($"{failure.Message}{Environment.NewLine}{failure.InnerException}".TrimEnd());
        }

        Console.WriteLine(aVerdict.Json);
        // Becomes the exit code of the command, 0 or 1, and agrees with "errors" in the JSON.
        return aVerdict.Failure is null ? 0 : 1;
    }
}
