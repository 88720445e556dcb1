/*
 * Supplies AdShower with one rewarded advert and adds the reward event, which the base class does
 * not handle. The reward callback is kept apart from the close callback, as the two events arrive
 * separately.
 */
using Kr9.Services.Ads;

namespace Kr9.Game.Commerce;

/// <summary>Shows the adverts that the player watches for a reward, and grants it at most once per showing.</summary>
public sealed class RewardedAdShower : AdShower
{
    private IAd? rewardedAd;
    private Action<bool>? _onRewardGrantedCallback;

    public RewardedAdShower(IAdNetwork aNetwork, string kRewardedAdUnitId)
    {
        rewardedAd = Subscribe(aNetwork.CreateAd(AdFormat.Rewarded, kRewardedAdUnitId));
        rewardedAd.Rewarded += HandleAdRewarded;
    }

    protected override string adType => "Rewarded";

    public bool ShowAd(Action? onAdClosedCallback, Action<bool>? onRewardGrandedCallback)
    {
        // Stored before the show starts, so a reward raised during the show finds it.
        _onRewardGrantedCallback = onRewardGrandedCallback;
        return ShowAd(onAdClosedCallback);
    }

    public override void Cleanup()
    {
        // Must precede Release, which sets the field to null and would leave this handler
        // attached.
        rewardedAd?.Rewarded -= HandleAdRewarded;
        Release(ref rewardedAd);
    }

    protected override bool IsAdReadyInternal() => rewardedAd is { IsReady: true };

    protected override void LoadAdInternal() => rewardedAd?.Load();

    protected override void ShowAdInternal() => rewardedAd?.Show();

    private void HandleAdRewarded(AdReward aReward)
    {
        VyxDebug.Log($"Reward earned: {aReward.Amount} {aReward.Name}");
        _onRewardGrantedCallback?.Invoke(true);
        // Cleared after use, so a repeated reward event invokes nothing.
        _onRewardGrantedCallback = null;
        AdManager.ResetLastAdvertShowTime();
    }
}
