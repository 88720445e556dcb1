/*
 * Starts the advert network and passes requests on to one interstitial and one rewarded shower.
 * The constructor subscribes to the network's two start events and calls Start; the showers are
 * created only when Started arrives. Until then, and after Cleanup, both availability properties
 * are false and the show methods log a warning and return false. Loading, showing and retrying are
 * left to the showers.
 */
using Kr9.Services.Ads;

namespace Kr9.Game.Commerce;

/// <summary>Starts the advert network and, once it has started, keeps one shower per format.</summary>
public sealed class AdMediationManager
{
    private const string kNotStarted = "The advert network is not initialized.";

    private readonly IAdNetwork myNetwork;
    private readonly AdSettings mySettings;
    private InterstitialAdShower? _interstitialAdShower;
    private RewardedAdShower? _rewardedAdShower;
    private bool _isInitialized;

    public AdMediationManager(IAdNetwork aNetwork, AdSettings aSettings)
    {
        myNetwork = aNetwork;
        mySettings = aSettings;
        // Both handlers are attached before Start, so an outcome raised during that call is not
        // missed.
        myNetwork.Started += OnAdMediationInitSuccess;
        myNetwork.StartFailed += OnAdMediationInitFailed;
        myNetwork.SetMetadata("is_test_suite", "enable");
        myNetwork.Start(appKey);
    }

    public bool InterstitialAdAvailable => _interstitialAdShower?.IsAdReady() ?? false;

    public bool RewardedAdAvailable => _rewardedAdShower?.IsAdReady() ?? false;

    private string appKey => mySettings.AppKey;

    public void LaunchTestSuite() => myNetwork.LaunchTestSuite();

    public bool IsAdShowing() =>
        _isInitialized && (_interstitialAdShower?.IsAdShowing() is true || _rewardedAdShower?.IsAdShowing() is true);

    public bool ShowInterstitial(Action? onAdClosedCallback)
    {
        if (!_isInitialized || _interstitialAdShower is null)
        {
            // The flag separates two causes: the network has not started, or it has but the shower
            // is missing.
            VyxDebug.LogWarning(_isInitialized ? "Cannot show interstitial: _interstitialAdShower is null" : kNotStarted);
            return false;
        }

        return _interstitialAdShower.ShowAd(onAdClosedCallback);
    }

    public bool ShowRewarded(Action? onAdClosedCallback, Action<bool>? onRewardGrantedCallback)
    {
        if (!_isInitialized || _rewardedAdShower is null)
        {
            VyxDebug.LogWarning(_isInitialized ? "Cannot show rewarded as: _rewardedAdShower is null" : kNotStarted);
            return false;
        }

        return _rewardedAdShower.ShowAd(onAdClosedCallback, onRewardGrantedCallback);
    }

    /// <summary>
    /// The start handlers come off first, so a start that finishes late cannot create new showers
    /// after this. With the showers null, a second call finds nothing left to release.
    /// </summary>
    public void Cleanup()
    {
        myNetwork.Started -= OnAdMediationInitSuccess;
        myNetwork.StartFailed -= OnAdMediationInitFailed;
        _interstitialAdShower?.Cleanup();
        _rewardedAdShower?.Cleanup();
        _interstitialAdShower = null;
        _rewardedAdShower = null;
        _isInitialized = false;
    }

    private void OnAdMediationInitSuccess()
    {
        VyxDebug.Log("The advert network has started.");
        _isInitialized = true;
        // Both showers are in place before the first load. Only that load is requested here; a
        // shower asks for its later ones itself, after a close or a failure.
        _interstitialAdShower = new InterstitialAdShower(myNetwork, mySettings.InterstitialUnitId);
        _rewardedAdShower = new RewardedAdShower(myNetwork, mySettings.RewardedUnitId);
        _interstitialAdShower.LoadAd();
        _rewardedAdShower.LoadAd();
    }

    private void OnAdMediationInitFailed(AdError aError)
    {
        _isInitialized = false;
        VyxDebug.LogError($"The advert network's initialization failed: {aError.Message} (Code: {aError.Code})");
    }
}
