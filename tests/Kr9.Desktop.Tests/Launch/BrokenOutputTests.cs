using Kr9.Desktop.Tests.Support;

namespace Kr9.Desktop.Tests.Launch;

/// <summary>Standard output or error that cannot be written: closed, a full disk, a pipe that nobody reads.</summary>
public sealed class BrokenOutputTests : IDisposable
{
    private const int kAnswered = 0;
    private const int kCannotRun = 1;
    private const int kBadArguments = 2;

    private static readonly Dictionary<string, string> s_unseen = new() { ["SDL_VIDEO_DRIVER"] = "dummy" };

    private readonly TemporaryFolder myData = new();

    [NeedsProgramTheory("bash")]
#pragma warning disable format
    [InlineData("2>&-",          "--edition nosuch", kCannotRun)]
    [InlineData("2>/dev/full",   "--edition nosuch", kCannotRun)]
    [InlineData("2> >(exit)",    "--edition nosuch", kCannotRun)]
    [InlineData("2>&-",          "--size abc",       kBadArguments)]
    [InlineData("2>/dev/full",   "--turbo",          kBadArguments)]
    [InlineData(">/dev/full",    "--help",           kAnswered)]
    [InlineData(">&-",           "--version",        kAnswered)]
    [InlineData("> >(exit)",     "--help",           kAnswered)]
#pragma warning restore format
    public void AnAnswerOrRefusalThatCannotBeWrittenKeepsItsExitCode(string aStreams, string aArguments, int aExitCode)
    {
        using var game = new Kr9Process(myData.FullPath, aArguments.Split(' '), s_unseen, aStreams: aStreams);

        Assert.Equal(aExitCode, game.WaitForExit());
    }

    /// <summary>Nothing can go to kr9.log, so the game's warnings go to standard error, which cannot take them either.</summary>
    [NeedsProgramTheory("bash")]
    [InlineData("2>&-")]
    [InlineData("2>/dev/full")]
    [InlineData("2> >(exit)")]
    public void AGameWhoseLogCannotBeWrittenAnywherePlaysOnAndSaves(string aStreams)
    {
        Directory.CreateDirectory(myData.PathOf("kr9.log"));
        using var game = new Kr9Process(myData.FullPath, [], s_unseen, aStreams: aStreams);

        game.WaitUntil("the profile is saved", () => File.Exists(myData.PathOf("prefs.json")));
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains("\"mySaveVersion\"", game.Read("prefs.json"));
    }

    public void Dispose() => myData.Dispose();
}
