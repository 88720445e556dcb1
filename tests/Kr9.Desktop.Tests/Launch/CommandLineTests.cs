using Kr9.Desktop.Tests.Support;

namespace Kr9.Desktop.Tests.Launch;

/// <summary>What the real program says when it is asked a question, or cannot run.</summary>
public sealed class CommandLineTests : IDisposable
{
    private static readonly Dictionary<string, string> s_unseen = new() { ["SDL_VIDEO_DRIVER"] = "dummy" };

    private readonly TemporaryFolder myData = new();

    [Theory]
    [InlineData("--version", "1.5.0")]
    [InlineData("--help", "--edition <NAME|FILE>")]
    public void AQuestionIsAnsweredWithoutADisplay(string aOption, string aAnswer)
    {
        using var game = new Kr9Process(myData.FullPath, [aOption], []);

        game.AssertEndsCleanly();
        Assert.Contains(aAnswer, game.Output);
    }

    [Theory]
#pragma warning disable format
    [InlineData("--turbo",                  "--turbo")]
    [InlineData("--size",                   "--size")]
    [InlineData("--size big",               "big")]
    [InlineData("--size 0x720",             "0x720")]
    [InlineData("--size 99999999999x720",   "99999999999x720")]
    [InlineData("--edition moon",           "moon")]
    [InlineData("--edition broken.json",    "broken.json")]
    [InlineData("--data-dir broken.json",   "broken.json")]
#pragma warning restore format
    public void ABadArgumentIsRefusedInOneLine(string aArguments, string aThing)
    {
        File.WriteAllText(myData.PathOf("broken.json"), "{ \"configUsesAds\": ");
        using var game = new Kr9Process(myData.FullPath, aArguments.Split(' '), s_unseen);

        game.AssertRefuses(aThing);
    }

    /// <summary>A device would be read until memory runs out, and a named pipe would wait for a writer that never comes.</summary>
    [NeedsProgramTheory("mkfifo")]
#pragma warning disable format
    [InlineData("/dev/zero",      "/dev/zero")]
    [InlineData(OddFiles.kPipe,   OddFiles.kPipe)]
    [InlineData(OddFiles.kHuge,   "larger than")]
#pragma warning restore format
    public void AnEditionThatIsNoOrdinaryFileIsRefusedInOneLine(string aEdition, string aThing)
    {
        OddFiles.Make(myData.FullPath);
        using var game = new Kr9Process(myData.FullPath, ["--edition", aEdition], s_unseen);

        game.AssertRefuses(aThing);
    }

    [NeedsProgramFact("Xvfb")]
    public void NoDisplayIsRefusedInOneLine()
    {
        using var game = new Kr9Process(myData.FullPath, [], []);

        game.AssertRefuses("display");
    }

    [Theory]
#pragma warning disable format
    [InlineData("editions/desktop.json", false)]
    [InlineData("icons/window.png",      false)]
    [InlineData("text/strings.tsv",      false)]
    [InlineData("sounds/saucer_on.wav",  false)]
    [InlineData("music/fe.ogg",          true)]
    [InlineData("art/ui.png",            true)]
#pragma warning restore format
    public void AMissingOrTruncatedContentFileIsNamed(string aFile, bool aIsTruncated)
    {
        using var copy = new TemporaryFolder();
        CopyFolder(Kr9Process.Installation, copy.FullPath);
        var file = copy.PathOf(Path.Combine("content", aFile));
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..200]);
        if (!aIsTruncated)
        {
            File.Delete(file);
        }

        using var game = new Kr9Process(myData.FullPath, [], s_unseen, copy.FullPath);

        game.AssertRefuses(Path.GetFileNameWithoutExtension(aFile));
    }

    /// <summary>Such a table would show "UNKNOWN" for every text.</summary>
    [Theory]
    [InlineData("emptied")]
    [InlineData("without its key column")]
    [InlineData("without a language")]
    public void ATextTableWithoutItsColumnsIsNamed(string aDamage)
    {
        using var copy = new TemporaryFolder();
        CopyFolder(Kr9Process.Installation, copy.FullPath);
        var file = copy.PathOf(Path.Combine("content", "text", "strings.tsv"));
        var table = File.ReadAllText(file);
        File.WriteAllText(file, aDamage switch
        {
            "emptied" => "",
            "without its key column" => table.Replace("string\tEnglish", "key\tEnglish"),
            _ => table.Replace("\tSpanish\n", "\n"),
        });
        Assert.NotEqual(table, File.ReadAllText(file));

        using var game = new Kr9Process(myData.FullPath, [], s_unseen, copy.FullPath);

        game.AssertRefuses("The content file text/strings.tsv is damaged.");
    }

    [Fact]
    public void ASecondCopyOnTheSameDataIsRefusedUntilTheFirstIsKilled()
    {
        using (var first = new Kr9Process(myData.FullPath, [], s_unseen))
        {
            first.WaitForLog("Loaded scene 1");
            using var second = new Kr9Process(myData.FullPath, [], s_unseen);
            second.AssertRefuses("already running");
        }

        using var third = new Kr9Process(myData.FullPath, [], s_unseen);
        third.WaitForLog("Loaded scene 1", aTimes: 2);
        Assert.DoesNotContain("prefs.json", third.Read("kr9.log"));
    }

    public void Dispose() => myData.Dispose();

    private static void CopyFolder(string aFrom, string aTo)
    {
        foreach (var file in Directory.GetFiles(aFrom, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(aTo, Path.GetRelativePath(aFrom, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
