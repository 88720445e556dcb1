using System.Diagnostics;
using System.Text.Json;
using Kr9.Desktop.Tests.Support;

namespace Kr9.Desktop.Tests.Drawing;

public sealed class BenchTests
{
    /// <summary>Times depend on what else the machine is doing, so only the counts are held to their limits here.</summary>
    [NeedsProgramFact("Xvfb", "openbox")]
    public void BusyPlayKeepsWithinItsDrawCallsAndMakesNoGarbage()
    {
        using var desktop = new VirtualDesktop();
        using var lab = Process.Start(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Kr9.Lab"), ["bench", "--levels", "4"])
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = desktop.Display, ["SDL_VIDEO_DRIVER"] = "x11" },
        })!;
        var lines = lab.StandardOutput.ReadToEnd().Trim().Split('\n');
        lab.WaitForExit();

        Assert.Equal((0, 4), (lab.ExitCode, lines.Length));
        var worst = JsonSerializer.Deserialize<Dictionary<string, double>>(lines[^1])!;
        Assert.Equal(["floor_ms", "frame_ms", "update_ms", "update_p99_ms", "draw_calls", "alloc_bytes_per_frame", "rss_mb", "opening_worst_ms"], worst.Keys);
        Assert.InRange(worst["draw_calls"], 1, 24);
        Assert.InRange(worst["alloc_bytes_per_frame"], 0, 64);
    }
}
