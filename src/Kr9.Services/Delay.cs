namespace Kr9.Services;

/// <summary>A wait on the game's own clock, so that a service's latency replays exactly in a seeded run.</summary>
public delegate Task Delay(float aSeconds, CancellationToken aCancel = default);
