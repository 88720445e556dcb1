namespace Kr9.Services.Ads;

/// <summary>The two kinds of full-screen advert.</summary>
public enum AdFormat
{
    Interstitial,
    Rewarded,
}

/// <summary>Why the network could not start, load or display.</summary>
public sealed record AdError(int Code, string Message);

/// <summary>What the network says that a watched advert is worth.</summary>
public sealed record AdReward(string Name, int Amount);

/// <summary>A source of adverts. Its answers come as events, on the main thread.</summary>
public interface IAdNetwork
{
    event Action? Started;

    event Action<AdError>? StartFailed;

    void SetMetadata(string aKey, string aValue);

    void Start(string aAppKey);

    IAd CreateAd(AdFormat aFormat, string aUnitId);

    /// <summary>Opens the developers' screen, if the metadata "is_test_suite" is "enable".</summary>
    void LaunchTestSuite();
}

/// <summary>A slot that holds one advert at a time: load it, show it, load the next.</summary>
public interface IAd : IDisposable
{
    event Action? Loaded;

    event Action<AdError>? LoadFailed;

    event Action? Displayed;

    event Action<AdError>? DisplayFailed;

    /// <summary>Comes just before <see cref="Closed"/>, for a rewarded advert that was watched to its end.</summary>
    event Action<AdReward>? Rewarded;

    event Action? Closed;

    bool IsReady { get; }

    void Load();

    void Show();
}
