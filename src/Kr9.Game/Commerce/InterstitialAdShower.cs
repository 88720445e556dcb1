/*
 * Supplies AdShower with one interstitial advert, created and subscribed in the constructor; after
 * Cleanup the field is null, so the shower reports not ready and its load and show calls do
 * nothing.
 */
using Kr9.Services.Ads;

namespace Kr9.Game.Commerce;

/// <summary>Shows the adverts that come between screens.</summary>
public sealed class InterstitialAdShower : AdShower
{
    private IAd? interstitialAd;

    public InterstitialAdShower(IAdNetwork aNetwork, string kInterstitialAdUnitId) =>
        interstitialAd = Subscribe(aNetwork.CreateAd(AdFormat.Interstitial, kInterstitialAdUnitId));

    protected override string adType => "Interstitial";

    public override void Cleanup() => Release(ref interstitialAd);

    protected override bool IsAdReadyInternal() => interstitialAd is { IsReady: true };

    protected override void LoadAdInternal() => interstitialAd?.Load();

    protected override void ShowAdInternal() => interstitialAd?.Show();
}
