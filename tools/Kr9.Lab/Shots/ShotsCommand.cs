/*
 * Turns command-line options into a Setup and runs a Studio with it. The single pictures are taken
 * first and the contact sheets follow on request, both adding to the same two counts. The summary
 * and the exit code are drawn from those counts once everything has run.
 */
using System.CommandLine;

namespace Kr9.Lab.Shots;

/// <summary>The command line of <see cref="Studio"/>.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "The folder for the pictures.", HelpName = "DIR", Required = true };
        var only = new Option<string>("--only") { Description = "Only the pictures whose names hold this text.", HelpName = "TEXT" };
        var sheets = new Option<bool>("--sheets") { Description = "Add contact sheets of skins, languages and backgrounds. Slow." };
        var language = Options.Choice("--language", "The machine's language.", Enum.GetValues<SystemLanguage>(), SystemLanguage.English);
        var (size, skin, edition) = (Options.Size(), Options.Skin(), Options.Edition());
        var command = new Command("shots", "Writes a PNG of every screen, through the real renderer.")
        {
            folder, size, skin, language, edition, only, sheets,
        };
        command.SetAction(given =>
        {
            var setup = new Setup
            {
                WindowSize = given.GetValue(size),
                Skin = given.GetValue(skin),
                Language = given.GetValue(language),
                Edition = given.GetRequiredValue(edition),
            };
            var studio = new Studio(given.GetRequiredValue(folder), setup, given.GetValue(only) ?? "", Console.Out);
            studio.TakeShots();
            // Each sheet launches a game per skin or language, which is why this is left to an
            // option.
            if (given.GetValue(sheets))
            {
                studio.TakeContactSheets();
            }

            Console.WriteLine($"{studio.Taken} written, {studio.Failed} failed.");
            // Success needs at least one picture and no failure, so a filter that matches nothing
            // ends with 0 written and exit code 1.
            return studio is { Taken: > 0, Failed: 0 } ? 0 : 1;
        });
        return command;
    }
}
