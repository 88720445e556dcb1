namespace Kr9.Lab;

/// <summary>A machine with no window, whose date moves only when the rig moves it.</summary>
public sealed class LabDevice(Setup aSetup) : TimeProvider, IDevice
{
    public Vector2 WindowSize { get; set; } = aSetup.WindowSize;

    public string ApplicationVersion { get; set; } = typeof(Edition).Assembly.GetName().Version!.ToString(3);

    public SystemLanguage Language { get; set; } = aSetup.Language;

    public DateTime UtcNow { get; set; } = aSetup.Date;

    public bool IsKeptAwake { get; private set; }

    public List<string> OpenedUrls { get; } = [];

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public void KeepScreenAwake() => IsKeptAwake = true;

    public void OpenUrl(string aAddress) => OpenedUrls.Add(aAddress);

    public override DateTimeOffset GetUtcNow() => UtcNow;

    /// <summary>A timer that never rings: no run of the lab may put a notification on the real desktop.</summary>
    public override ITimer CreateTimer(TimerCallback aCallback, object? aState, TimeSpan aDue, TimeSpan aPeriod) =>
        base.CreateTimer(aCallback, aState, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
}
