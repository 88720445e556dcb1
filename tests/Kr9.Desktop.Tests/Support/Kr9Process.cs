using System.Collections.Concurrent;
using System.Diagnostics;

namespace Kr9.Desktop.Tests.Support;

/// <summary>The real program, started as a player starts it.</summary>
internal sealed class Kr9Process : IDisposable
{
    private readonly Process myProcess;
    private readonly string myDataFolder;
    private readonly ConcurrentQueue<string> myOutput = new();
    private readonly ConcurrentQueue<string> myErrors = new();

    /// <param name="aEnvironment">Variables to set. It has no display and no sound card unless they give it one.</param>
    /// <param name="aStreams">
    /// A shell's redirection of the program's standard streams, such as "2&gt;&amp;-" to close standard error. The shell
    /// hands its own process over to the program, which can therefore still be signalled.
    /// </param>
    public Kr9Process(string aDataFolder, string[] aArguments, Dictionary<string, string> aEnvironment, string? aInstallation = null, string? aStreams = null)
    {
        myDataFolder = aDataFolder;
        var program = Path.Combine(aInstallation ?? Installation, OperatingSystem.IsWindows() ? "kr9.exe" : "kr9");
        var start = new ProcessStartInfo(aStreams is null ? program : "bash")
        {
            WorkingDirectory = aDataFolder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        string[] arguments = aArguments.Contains("--data-dir") ? aArguments : ["--data-dir", aDataFolder, .. aArguments];
        if (aStreams is not null)
        {
            arguments = ["-c", $"exec \"$0\" \"$@\" {aStreams}", program, .. arguments];
        }

        Array.ForEach(arguments, start.ArgumentList.Add);
        Array.ForEach(["DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "SDL_VIDEO_DRIVER"], name => start.Environment.Remove(name));
        start.Environment["SDL_AUDIO_DRIVER"] = "none";
        foreach (var (name, value) in aEnvironment)
        {
            start.Environment[name] = value;
        }

        myProcess = Process.Start(start)!;
        myProcess.OutputDataReceived += (_, line) => Keep(myOutput, line.Data);
        myProcess.ErrorDataReceived += (_, line) => Keep(myErrors, line.Data);
        myProcess.BeginOutputReadLine();
        myProcess.BeginErrorReadLine();
    }

    /// <summary>The build beside the tests, unless KR9_INSTALLATION names the folder of a published one.</summary>
    public static string Installation => Environment.GetEnvironmentVariable("KR9_INSTALLATION") ?? AppContext.BaseDirectory;

    public string Output => string.Join('\n', myOutput);

    public string Errors => string.Join('\n', myErrors);

    public TimeSpan ProcessorTime => myProcess.TotalProcessorTime;

    /// <summary>The text of a file in the data folder; empty until there is one.</summary>
    public string Read(string aFile)
    {
        var path = Path.Combine(myDataFolder, aFile);
        using var reader = File.Exists(path) ? new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite)) : null;
        return reader?.ReadToEnd() ?? "";
    }

    public int Count(string aFile, string aText) => Read(aFile).AsSpan().Count(aText);

    public void WaitForLog(string aText, int aTimes = 1) => WaitUntil($"the log says \"{aText}\"", () => Count("kr9.log", aText) >= aTimes);

    public void WaitUntil(string aWhat, Func<bool> aHasHappened) => Patience.Until(aWhat, () =>
    {
        Assert.False(myProcess.HasExited, $"The game ended before {aWhat}: {string.Join('\n', myErrors)}");
        return aHasHappened();
    });

    public void Signal(string aName) => Process.Start("sh", ["-c", $"kill -s {aName} {myProcess.Id}"]).WaitForExit();

    public int WaitForExit()
    {
        Assert.True(myProcess.WaitForExit(Patience.Limit), "The game did not end.");
        myProcess.WaitForExit();
        return myProcess.ExitCode;
    }

    public void AssertEndsCleanly()
    {
        var code = WaitForExit();
        Assert.True(code == 0, $"The game ended with {code}: {string.Join('\n', myErrors)}\n{Read("kr9.log")}");
        Assert.Empty(myErrors);
        Assert.DoesNotContain(Read("kr9.log").Split('\n'), line => line.Contains(" Error "));
    }

    /// <summary>It ends with a failure and one line, which names the thing.</summary>
    public void AssertRefuses(string aThing)
    {
        Assert.InRange(WaitForExit(), 1, 2);
        Assert.Contains(aThing, Assert.Single(myErrors));
    }

    public void Dispose()
    {
        myProcess.Kill();
        myProcess.WaitForExit();
        myProcess.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> aLines, string? aLine)
    {
        if (aLine is not null)
        {
            aLines.Enqueue(aLine);
        }
    }
}
