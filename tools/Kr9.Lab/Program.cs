/*
 * Parses the arguments against the lab's commands; a parse error prints its first message and
 * exits with 2, otherwise the command's own result is the exit code.
 */
using System.CommandLine;
using Kr9.Lab.Bench;
using Kr9.Lab.Shots;
using Kr9.Lab.Sound;
using Kr9.Lab.Trials;

var lab = new RootCommand("Runs KR-9 on a stepped clock.")
{
    ShotsCommand.Create(), TrialCommands.Soak(), TrialCommands.Monkey(), BenchCommand.Create(), MixCommand.Create(),
};
var given = lab.Parse(args);
if (given.Errors.Count > 0)
{
    Console.Error.WriteLine(given.Errors[0].Message);
    return 2;
}

return given.Invoke();
