/*
 * Drives a FramePacer through 6000 frames on a simulated clock, so no real time passes. Each turn
 * adds the pacer's wait, a late wake-up, the frame's work and, with vsync, the wait for the next
 * refresh.
 */
using Kr9.Desktop.Windowing;

namespace Kr9.Desktop.Tests.Windowing;

public sealed class FramePacerTests
{
    [Theory]
#pragma warning disable format
    [InlineData(60f,    true,  60)]
    [InlineData(59.94f, true,  59.94)]
    [InlineData(60.05f, true,  60.05)]
    [InlineData(75f,    true,  60)]
    [InlineData(120f,   true,  60)]
    [InlineData(144f,   true,  60)]
    [InlineData(240f,   true,  60)]
    [InlineData(144f,   false, 60)]
    [InlineData(0f,     false, 60)]
#pragma warning restore format
    public void FramesComeEvenlyAtTheCapAndAHitchIsNotChased(float aRefreshRate, bool aHasVsync, double aExpectedRate)
    {
        const int kHitch = 100;
        var (pacer, jitter, now) = (new FramePacer(60, aRefreshRate), new Random(1), 0.0);
        List<double> starts = [];
        for (var frame = 0; frame < 6000; frame++)
        {
            var overslept = jitter.NextDouble() * 0.0005;
            starts.Add(now += pacer.WaitBeforeFrame(now) + overslept);
            // One frame takes 250 ms, about fifteen frames' worth; catching up would show as short
            // gaps after it.
            now += frame == kHitch ? 0.25 : 0.002;
            // Rounds up to a refresh: at 144 Hz, work ending at 2 ms is shown at 6.9 ms.
            now = aHasVsync ? Math.Ceiling(now * aRefreshRate) / aRefreshRate : now;
        }

        // Within two milliseconds of a sixtieth, the engine takes a frame to be exactly one.
        var afterHitch = starts[(kHitch + 1)..];
        Assert.All(afterHitch.Zip(afterHitch.Skip(1), (from, to) => to - from), length => Assert.Equal(1 / 60.0, length, tolerance: 0.002));
        // 5899 starts enclose 5898 gaps, hence the minus one.
        Assert.Equal(aExpectedRate, (afterHitch.Count - 1) / (afterHitch[^1] - afterHitch[0]), tolerance: 0.005);
    }
}
