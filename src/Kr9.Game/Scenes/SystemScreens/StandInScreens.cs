/*
 * Hands each request to SystemLayer.Open with a layer name and a lambda that builds the screen on
 * the canvas it receives. The class keeps no state, so results travel through the callback or
 * object passed in.
 */
using Kr9.Services.Ads;
using Kr9.Services.Games;
using Kr9.Services.Store;

namespace Kr9.Game.Scenes.SystemScreens;

/// <summary>Opens the screens that a phone's own system would draw, on the layer above the scene.</summary>
public sealed class StandInScreens : ISystemScreens
{
    public void ShowPurchaseSheet(Product aProduct, Action<bool> aAnswer) =>
        SystemLayer.Open("PurchaseSheet", aSilences: false, screen => PurchaseSheet.Build(screen, aProduct, aAnswer));

    /// <summary>
    /// The advert alone asks for silence; the four other screens open with aSilences false.
    /// </summary>
    public void ShowAdvert(AdShowing aShowing) =>
        SystemLayer.Open("Advert", aSilences: true, screen => AdvertCard.Build(screen, aShowing));

    public void ShowAdTestSuite(HouseAds aAds) =>
        SystemLayer.Open("AdTestSuite", aSilences: false, screen => AdTestSuite.Build(screen, aAds));

    public void ShowAchievements(GamesRecord aRecord) =>
        SystemLayer.Open("Achievements", aSilences: false, screen => AchievementsSheet.Build(screen, aRecord));

    public void ShowLeaderboards(GamesRecord aRecord) =>
        SystemLayer.Open("Leaderboards", aSilences: false, screen => LeaderboardsSheet.Build(screen, aRecord));
}
