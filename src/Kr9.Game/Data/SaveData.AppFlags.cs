/*
 * Reads and changes single bits of myAppFlags in the loaded profile. Has, Raise and Clear touch
 * memory alone; RaiseAndSave also calls SavegameData, which puts the write off while a purchase is
 * open. At the end of a run, setHighScore reaches CheckRightToRateGame through RecordScore, and
 * that may raise the flag for an earned rating. LoadGameData clears the four rating flags when the
 * stored version is older, while the purchase and notification flags outlast an update.
 */
using static Kr9.Game.Data.SaveData.APP_FLAGS;

namespace Kr9.Game.Data;

// Rating the game, purchases that last, and the notification permission.
public sealed partial class SaveData
{
    private const int kRunsBeforeRating = 2;

#pragma warning disable format
    public bool hasRatedGame()                     => Has(GAME_RATED);
    public void SetHasRatedGame()                  => RaiseAndSave(GAME_RATED);
    /// <summary>
    /// Neither saves nor sets myNeedsToSave, so the cleared bit reaches the store with whichever
    /// SavegameData comes next.
    /// </summary>
    public void ResetHasRatedGame()                => Clear(GAME_RATED);

    public bool hasGivenCashForRateGame()          => Has(CASH_GIVEN_FOR_RATE);
    public void SetHasGivenCashForRateGame()       => RaiseAndSave(CASH_GIVEN_FOR_RATE);
    public void ResetHasGivenCashForRateGame()     => Clear(CASH_GIVEN_FOR_RATE);

    public bool hasEarntRateGame()                 => Has(HAS_EARNED_RATE_GAME);
    public void SetEarntRateGame()                 => RaiseAndSave(HAS_EARNED_RATE_GAME);
    public void ResetHasEarntRateGate()            => Clear(HAS_EARNED_RATE_GAME);

    public bool hasShownRateGamePopup()            => Has(HAS_SHOWN_RATE_GAME_POPUP);
    public void SetHasShownRateGamePopup()         => RaiseAndSave(HAS_SHOWN_RATE_GAME_POPUP);
    public void ResetHasShownRateGamePopup()       => Clear(HAS_SHOWN_RATE_GAME_POPUP);

    /// <summary>
    /// Either purchase counts: with only LEGACY_IAP_PUCHASED set, 64 &amp; (8 | 64) is 64, so the
    /// answer is true.
    /// </summary>
    public bool hasPurchasedRemoveAds()            => Has(REMOVE_ADS_PUCHASED | LEGACY_IAP_PUCHASED);
    public void SetHasPurchasedRemoveAds()         => Raise(REMOVE_ADS_PUCHASED);

    public bool hasPurchasedLegacyIAP()            => Has(LEGACY_IAP_PUCHASED);
    public void SetHasPurchasedLegacyIAP()         => Raise(LEGACY_IAP_PUCHASED);

    public bool haveRegisteredForNotifications()   => Has(HAVE_REGISTERED_FOR_NOTIFICATIONS);
    public void setHasRegisteredForNotifications() => RaiseAndSave(HAVE_REGISTERED_FOR_NOTIFICATIONS);
#pragma warning restore format

    /// <summary>Only a player who has stayed a while and just done well is asked for a rating.</summary>
    public void CheckRightToRateGame(int aHighScore, int aScoreToBeat)
    {
        // aHighScore is the score of the run just ended, whether or not it is a best, and meeting
        // the bar exactly is enough. The earned flag is tested so that the save in
        // SetEarntRateGame is not repeated after each good run.
        if (aHighScore >= aScoreToBeat
            && !hasEarntRateGame()
            && GetNumberOfCompleteGameRunsThisVersion() >= kRunsBeforeRating
            && GetNumberOfTotalLevelsClearedThisVersion() >= RemoteConfigManager.s_instance.GetNumTotalLevelClearedForRateApp)
        {
            SetEarntRateGame();
        }
    }

    public void OnClickOKToRateGame()
    {
        SetHasRatedGame();
        OpenStorePage();
    }

    public void OpenStorePage()
    {
        // A build for neither store opens nothing.
        if (ConfigManager.isGooglePlay())
        {
            Device.OpenUrl($"market://details?id={ConfigManager.getApplicationIdentifier()}");
        }
        else if (ConfigManager.isAmazon())
        {
            Device.OpenUrl($"amzn://apps/android?p={ConfigManager.getApplicationIdentifier()}");
        }
    }

    private bool Has(APP_FLAGS aAnyOf) => (myLoadSaveData.myAppFlags & aAnyOf) != 0;

    private void Raise(APP_FLAGS aFlag) => myLoadSaveData.myAppFlags |= aFlag;

    private void Clear(APP_FLAGS aFlag) => myLoadSaveData.myAppFlags &= ~aFlag;

    private void RaiseAndSave(APP_FLAGS aFlag)
    {
        Raise(aFlag);
        SavegameData();
    }
}
