using Kr9.Game.Commerce;
using Kr9.Game.Online;
using Kr9.Services.Ads;
using static Kr9.Game.Data.SaveData.AchievementFlags;
using static Kr9.Game.Online.SocialManager.LeaderboardIndex;

namespace Kr9.Lab.Shots;

/// <summary>The screens of the sandbox store, the house adverts and the games service.</summary>
public sealed class SystemShots() : ShotList("system", Variety.Languages)
{
    private const int kAdvertCards = 6;

    public override IEnumerable<Shot> Shots =>
    [
        Over("purchase-coins", _ => IAPManager.Instance()!.BuyCoinPack5()),
        Over("purchase-remove-ads", _ => IAPManager.Instance()!.BuyRemoveAds()),
        .. Enumerable.Range(0, kAdvertCards).Select(card => Over($"advert-{card + 1}", game => Advert(game, card))),
        Over("advert-test-suite", _ => AdManager.LaunchTestSuite()),
        Over("achievements", Achievements),
        Over("leaderboards", _ => Leaderboards()),
    ];

    /// <summary>A screen opened over the front end of the edition that has them all.</summary>
    private static Shot Over(string aName, Action<Rig> aOpen) =>
        new(aName, game => game.OpenFrontEnd().Do(() => aOpen(game)).Wait(seconds: 0.5), setup => setup with { Edition = "google" });

    /// <summary>The cards take turns at being an interstitial, a reward under way and a reward earned.</summary>
    private static void Advert(Rig aGame, int aCard)
    {
        var showing = new AdShowing(aCard % 3 == 0 ? AdFormat.Interstitial : AdFormat.Rewarded, aCard, _ => { });
        showing.Advance(aCard % 3 == 2 ? AdShowing.kRewardedSeconds : aCard);
        aGame.Services.Screens!.ShowAdvert(showing);
    }

    private static void Achievements(Rig aGame)
    {
        Array.ForEach([FIRST_BLOOD, BEGINNERS_LUCK, METERORITE_SURVIVOR, MOTHERSHIP, HIGH_SCORER], aGame.Profile.SetAchievement);
        SocialManager.Instance().DisplayAchievements();
    }

    private static void Leaderboards()
    {
        var social = SocialManager.Instance();
        Array.ForEach([950, 4_210, 12_880, 31_540, 1_204_300], score => social.ReportLeaderboardScore(score, ARCADE_BEST_SCORE));
        Array.ForEach([2_150, 6_400], score => social.ReportLeaderboardScore(score, CLASSIC_BEST_SCORE));
        social.ReportLeaderboardScore(12_500, BONUS_BEST_SCORE);
        social.DisplayLeaderboards();
    }
}
