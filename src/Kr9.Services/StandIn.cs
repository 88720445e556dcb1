namespace Kr9.Services;

/// <summary>A local service that answers as a distant one would: a moment later, on the main thread, and not always with a yes.</summary>
/// <typeparam name="TFaults">The ways in which it can be made to misbehave, as flags.</typeparam>
public abstract class StandIn<TFaults>(Delay aDelay)
    where TFaults : struct, Enum
{
    /// <summary>Seconds from a request to its answer.</summary>
    public float Latency { get; set; } = 0.05f;

    /// <summary>What goes wrong from now on; nothing, unless a test says so.</summary>
    public TFaults Faults { get; set; }

    internal Task RoundTrip() => aDelay(Latency);

    // Not a task that nobody awaits: this way a handler's exception reaches the frame loop and is reported.
    internal async void Later(Action aAnswer)
    {
        await RoundTrip();
        aAnswer();
    }
}
