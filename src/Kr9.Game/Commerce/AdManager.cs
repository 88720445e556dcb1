using Kr9.Services.Ads;

namespace Kr9.Game.Commerce;

/// <summary>The one door to adverts, and the rules of when one may show. Editions without adverts have no manager and get none.</summary>
public sealed class AdManager(IAdNetwork aNetwork, AdSettings aSettings) : Component
{
    public enum AdType { INTERSTITIAL, VIDEO, REWARDED_VIDEO, MORE_APPS }

    public static AdManager? s_instance;

    public bool m_enabled = true;

    private AdMediationManager? _adMediation;
    private float m_lastShowTime;

    public static bool IsEnabled => s_instance is { m_enabled: true };

    /// <summary>Shows an advert if the rules allow it, and tells whether one started.</summary>
    public static bool ShowAdvert(AdType aType, Action? onAdClosedCallback = null, Action<bool>? onRewardGrandedCallback = null) =>
        s_instance?.showAdvert(aType, onAdClosedCallback, onRewardGrandedCallback) ?? false;

    /// <summary>The same, unless the last advert was too recent.</summary>
    public static bool ShowTimedAdvert(AdType aType, Action? onAdClosedCallback = null, Action<bool>? onRewardGrandedCallback = null) =>
        s_instance?.showTimedAdvert(aType, onAdClosedCallback, onRewardGrandedCallback) ?? false;

    /// <summary>Shows the interstitial whatever the rules say.</summary>
    public static void ShowInterstitial() => s_instance?._adMediation?.ShowInterstitial(null);

    public static bool IsAdAvailable(AdType aType) => s_instance?.IsAdvertAvailable(aType) ?? false;

    public static bool IsAdvertShowing() => s_instance?.IsAdShowing() ?? false;

    public static void ResetLastAdvertShowTime() => s_instance?.m_lastShowTime = Clock.Now;

    /// <summary>A hint that an advert will soon be wanted. The showers always keep one loaded, so there is nothing to do.</summary>
    public static void CacheAd(AdType aType)
    {
    }

    /// <summary>Opens the advert network's screen for developers.</summary>
    public static void LaunchTestSuite() => s_instance?._adMediation?.LaunchTestSuite();

    public bool IsAdShowing() => _adMediation?.IsAdShowing() ?? false;

    public void MuteApp(bool aSilenceAppFlag) => AudioManager.Instance().PauseResume(aSilenceAppFlag);

    public bool IsAdvertAvailable(AdType aType) => aType switch
    {
        AdType.INTERSTITIAL => _adMediation is { InterstitialAdAvailable: true },
        AdType.REWARDED_VIDEO => _adMediation is { RewardedAdAvailable: true },
        _ => false,
    };

    /// <summary>A new player is left in peace until they have cleared a few levels or finished a game.</summary>
    public bool IsNewEverUser() =>
        SaveData.Instance().GetNumberOfTotalLevelsClearedAllTime() < RemoteConfigManager.Instance().GetNumClearedLevelsBeforeAnyAdverts
        && SaveData.Instance().GetNumberOfCompleteGameRunsAlLTime() <= 0;

    public bool ShouldShowAdvert()
    {
        var remote = RemoteConfigManager.Instance();
        var repeatTime = SaveData.Instance().hasRatedGame() ? remote.AdRepeatTimeRated : remote.AdRepeatTimeStandard;
        var isTooSoon = m_lastShowTime > 0 && Clock.Now - m_lastShowTime <= repeatTime;
        return !IsNewEverUser() && !isTooSoon;
    }

    public bool showTimedAdvert(AdType aType, Action? onAdClosedCallback, Action<bool>? onRewardGrandedCallback) =>
        ShouldShowAdvert() && showAdvert(aType, onAdClosedCallback, onRewardGrandedCallback);

    public bool showAdvert(AdType aType, Action? onAdClosedCallback, Action<bool>? onRewardGrandedCallback)
    {
        if (_adMediation is null || !IsAdvertAvailable(aType))
        {
            return false;
        }

        // The player asks for a rewarded advert, so no rule holds one back.
        var hasStarted = aType == AdType.REWARDED_VIDEO
            ? _adMediation.ShowRewarded(onAdClosedCallback, onRewardGrandedCallback)
            : MayInterrupt() && _adMediation.ShowInterstitial(onAdClosedCallback);
        if (hasStarted)
        {
            m_lastShowTime = Clock.Now;
        }

        return hasStarted;
    }

    protected override void OnCreated()
    {
        if (s_instance is null && m_enabled)
        {
            s_instance = this;
            _adMediation = new AdMediationManager(aNetwork, aSettings);
        }
    }

    protected override void OnDestroyed() => _adMediation?.Cleanup();

    private bool MayInterrupt()
    {
        // A developer still sees interstitials after buying their removal, to be able to test both.
        var areRemoved = SaveData.Instance().hasPurchasedRemoveAds() && SupabaseManager.Instance is not { IsDev: true };
        return RemoteConfigManager.Instance().AreAdsEnabled && !IsNewEverUser() && !areRemoved;
    }
}
