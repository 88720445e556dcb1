namespace Kr9.Services.Ads;

/// <summary>The ways in which the house adverts can be made to misbehave.</summary>
[Flags]
public enum AdFaults
{
    None = 0,
    Start = 1,
    Load = 2,
    Display = 4,
}

/// <summary>An advert network whose only advertiser is the game itself.</summary>
public sealed class HouseAds(Func<ISystemScreens?> aScreens, Delay aDelay) : StandIn<AdFaults>(aDelay), IAdNetwork
{
    private readonly Dictionary<string, string> myMetadata = [];
    private readonly List<HouseAd> mySlots = [];
    private int myShowingCount;

    public event Action? Started;

    public event Action<AdError>? StartFailed;

    public bool IsStarted { get; private set; }

    /// <summary>The advert that is on the screen, if any.</summary>
    public AdShowing? Showing { get; private set; }

    public void SetMetadata(string aKey, string aValue) => myMetadata[aKey] = aValue;

    public void Start(string aAppKey) => Later(() =>
    {
        IsStarted = aAppKey.Length > 0 && !Faults.HasFlag(AdFaults.Start);
        if (IsStarted)
        {
            Started?.Invoke();
        }
        else
        {
            StartFailed?.Invoke(new AdError(1, "The application key was not accepted."));
        }
    });

    public IAd CreateAd(AdFormat aFormat, string aUnitId)
    {
        mySlots.Add(new HouseAd(this, aFormat, aUnitId));
        return mySlots[^1];
    }

    public void LaunchTestSuite()
    {
        if (myMetadata.GetValueOrDefault("is_test_suite") == "enable")
        {
            aScreens()?.ShowAdTestSuite(this);
        }
    }

    /// <summary>The state of the game's slot for a format.</summary>
    public AdState StateOf(AdFormat aFormat) => mySlots.FindLast(slot => slot.Format == aFormat)?.State ?? AdState.Empty;

    /// <summary>Shows an advert that the game hears nothing of: it grants nothing and leaves the slots as they are.</summary>
    public void Preview(AdFormat aFormat) => TryPresent(aFormat, _ => { });

    internal bool TryPresent(AdFormat aFormat, Action<AdShowing> aOnClosed)
    {
        if (Showing is not null || Faults.HasFlag(AdFaults.Display) || aScreens() is not { } screens)
        {
            return false;
        }

        Showing = new AdShowing(aFormat, myShowingCount++, showing =>
        {
            Showing = null;
            aOnClosed(showing);
        });
        screens.ShowAdvert(Showing);
        return true;
    }
}
