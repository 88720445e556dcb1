using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kr9.Desktop.Tests.Support;

/// <summary>An X display of the test's own, with a window manager, a keyboard to type on and a screen to look at.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    public const int kWidth = 960;
    public const int kHeight = 600;

    private readonly TemporaryFolder myFolder = new();
    private readonly Process myServer;
    private readonly Process myWindowManager;
    private readonly List<Process> myOthers = [];

    public VirtualDesktop()
    {
        myServer = Start("Xvfb", "-displayfd", "1", "-noreset", "-nolisten", "tcp", "-screen", "0", $"{kWidth}x{kHeight}x24", "-fbdir", myFolder.FullPath);
        Display = $":{myServer.StandardOutput.ReadLine()}";
        myWindowManager = Start("openbox", "--sm-disable", "--startup", $"touch '{myFolder.PathOf("ready")}'");
        Patience.Until("the window manager is up", () => File.Exists(myFolder.PathOf("ready")));
    }

    public string Display { get; } = "";

    /// <summary>Runs xdotool, and returns what it prints.</summary>
    public string Do(string aCommand)
    {
        using var tool = Start("xdotool", aCommand.Split(' '));
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>Another program's window, which can take the keyboard from the game. It closes with the desktop.</summary>
    /// <returns>Its window's id.</returns>
    public string OpenOtherWindow(string aTitle)
    {
        myOthers.Add(Start("xmessage", "-title", aTitle, "-buttons", "", "Another program"));
        var window = "";
        Patience.Until("the other window is up", () => (window = Do($"search --onlyvisible --name ^{aTitle}$")) != "");
        return window;
    }

    /// <summary>The screen's pixels as 0xRRGGBB, top row first.</summary>
    public int[] Look()
    {
        // The server keeps its screen in this file, the pixels last.
        var dump = File.ReadAllBytes(myFolder.PathOf("Xvfb_screen0"));
        return Array.ConvertAll(MemoryMarshal.Cast<byte, int>(dump.AsSpan(^(kWidth * kHeight * sizeof(int)))).ToArray(), pixel => pixel & 0xFFFFFF);
    }

    public void Dispose()
    {
        foreach (var process in (Process[])[.. myOthers, myWindowManager, myServer])
        {
            // Asked rather than killed, so that the server takes its socket away with it.
            Process.Start("sh", ["-c", $"kill {process.Id}"]).WaitForExit();
            process.WaitForExit();
            process.Dispose();
        }

        myFolder.Dispose();
    }

    private Process Start(string aProgram, params string[] aArguments) => Process.Start(new ProcessStartInfo(aProgram, aArguments)
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
        Environment = { ["DISPLAY"] = Display, ["HOME"] = myFolder.FullPath, ["XDG_CONFIG_HOME"] = myFolder.FullPath },
    })!;
}
