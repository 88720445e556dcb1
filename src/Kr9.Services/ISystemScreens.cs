using Kr9.Services.Ads;
using Kr9.Services.Games;
using Kr9.Services.Store;

namespace Kr9.Services;

/// <summary>Draws the screens that belong to the stand-ins, above the game. The services themselves know no UI.</summary>
public interface ISystemScreens
{
    /// <summary>Asks the player to buy or cancel, and answers once: true to buy.</summary>
    void ShowPurchaseSheet(Product aProduct, Action<bool> aAnswer);

    /// <summary>Shows the advert, and advances it, until it has been closed.</summary>
    void ShowAdvert(AdShowing aShowing);

    void ShowAdTestSuite(HouseAds aAds);

    void ShowAchievements(GamesRecord aRecord);

    void ShowLeaderboards(GamesRecord aRecord);
}
