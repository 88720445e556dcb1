using System.Diagnostics;

namespace Kr9.Desktop.Tests.Support;

/// <summary>Waits for evidence rather than for a time, so that a busy machine only makes a test slower.</summary>
internal static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    public static void Until(string aWhat, Func<bool> aHasHappened)
    {
        var waited = Stopwatch.StartNew();
        while (!aHasHappened())
        {
            Assert.True(waited.Elapsed < Limit, $"Gave up waiting until {aWhat}.");
            Thread.Sleep(20);
        }
    }
}
