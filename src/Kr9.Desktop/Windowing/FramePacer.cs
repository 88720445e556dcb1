namespace Kr9.Desktop.Windowing;

/// <summary>
/// Says when each frame may begin. The game has per-frame constants, so this holds the cap by the clock alone;
/// waiting for the display, where that works, only makes the pictures land evenly.
/// </summary>
public sealed class FramePacer
{
    /// <summary>A display of 60.05 Hz is followed rather than fought, which would repeat a picture every few seconds.</summary>
    private const double kCloseEnough = 0.005;

    /// <summary>The seconds of lateness that the next frame makes up for. A longer hitch is not chased.</summary>
    private const double kMostOwed = 0.0015;

    private readonly double myPeriod;
    private double myDue = double.NegativeInfinity;

    /// <param name="aRefreshRate">The display's, in hertz; 0 if unknown.</param>
    public FramePacer(int aCap, float aRefreshRate)
    {
        Cap = aCap;
        var refreshes = (int)MathF.Round(aRefreshRate / aCap);
        var fitsDisplay = refreshes > 0 && Math.Abs(aRefreshRate / refreshes / aCap - 1) < kCloseEnough;
        RefreshesPerFrame = fitsDisplay ? refreshes : 1;
        myPeriod = fitsDisplay ? refreshes / (double)aRefreshRate : 1.0 / aCap;
    }

    public int Cap { get; }

    /// <summary>How many refreshes of the display each picture should stay for.</summary>
    public int RefreshesPerFrame { get; }

    /// <summary>The seconds to wait, from the given moment, before the next frame.</summary>
    public double WaitBeforeFrame(double aNow)
    {
        myDue = Math.Max(myDue + myPeriod, aNow - kMostOwed);
        return Math.Max(0, myDue - aNow);
    }
}
