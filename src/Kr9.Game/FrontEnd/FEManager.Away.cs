namespace Kr9.Game.FrontEnd;

public sealed partial class FEManager
{
    /// <summary>A player who is back sooner than this has hardly seen the store's page.</summary>
    private const float kShortestRatingVisit = 5;

    private const float kAwayTimeForAdvert = 60;

    /// <summary>The real time at which the player last left the front end, or last saw an advert for having been away.</summary>
    public static float myAwayFromAppTime;

    private static bool ShowsAds => ConfigManager.usesAds() && RemoteConfigManager.s_instance.ShowAdsInFE;

    protected override void OnApplicationPause(bool aIsPaused)
    {
        if (aIsPaused)
        {
            myAwayFromAppTime = Clock.RealTime;
            return;
        }

        var secondsAway = Clock.RealTime - myAwayFromAppTime;
        LocalNotifications.s_instance.CheckAndSetTimeReward();
        SettleRating(secondsAway);

        var hasRewardWaiting = ConfigManager.useNotifications() && LocalNotifications.s_instance.HasTimeReward();
        if (!hasRewardWaiting && secondsAway > kAwayTimeForAdvert && ShowsAds)
        {
            Log.Info("Show Ad for being away from the game more than 60 seconds");
            myAwayFromAppTime = Clock.RealTime;
            AdManager.ShowAdvert(AdManager.AdType.INTERSTITIAL);
        }
    }

    /// <summary>Pays for a rating, or takes it back and leaves the offer open.</summary>
    private static void SettleRating(float aSecondsAway)
    {
        var profile = SaveData.s_instance;
        if (!profile.hasRatedGame() || profile.hasGivenCashForRateGame())
        {
            return;
        }

        if (aSecondsAway > kShortestRatingVisit)
        {
            profile.SetHasGivenCashForRateGame();
            CoinManager.AddCoins(RemoteConfigManager.s_instance.NumCoinsForRateApp, true, true, SFX_GIVE_COINS);
        }
        else
        {
            profile.ResetHasRatedGame();
            profile.SavegameData();
        }
    }
}
