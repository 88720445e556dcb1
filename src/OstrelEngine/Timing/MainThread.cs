using System.Collections.Concurrent;

namespace OstrelEngine;

/// <summary>Brings every await of the game back to the start of a frame.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> myPosted = new();

    public override void Post(SendOrPostCallback aCallback, object? aState) => myPosted.Enqueue((aCallback, aState));

    public override SynchronizationContext CreateCopy() => this;

    public Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    /// <summary>Runs what was posted before this call; what that posts in turn waits a frame.</summary>
    public void RunPosted()
    {
        for (var left = myPosted.Count; left > 0 && myPosted.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception exception)
            {
                Stage.Current.Report(exception);
            }
        }
    }

    public readonly struct Scope(SynchronizationContext? aOuter) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(aOuter);
    }
}
