/*
 * Decides which popup the player is due and shows it on the front end's one overlay. TriggerPopups
 * tries a forced update first, then waiting coins, then a request to rate, and stops at the first
 * that applies. ShowPopup turns text keys into strings and ConfigureAndDisplayPopupOK fills the
 * PopupOK screen before opening it. FEManager calls TriggerPopups on its first frame and on later
 * ones, so an offer held back by an open overlay is tried again.
 */
using static Kr9.Game.Ui.LocalizedTextManager;

namespace Kr9.Game.FrontEnd;

public sealed partial class FEManager
{
    public bool isPopupActive() => myScreens[(int)Screen.POPUP_OK].IsActive;

    public void ConfigureAndDisplayPopupOK(
        PopupOK.Type aType, string aTitleString, string aMessageBodyString, Action? aCallback, int aNumCoins, bool closeOnOk)
    {
        myScreens[(int)Screen.POPUP_OK].Get<PopupOK>()?
            .SetStringsAndCallback(aType, aTitleString, aMessageBodyString, aCallback ?? CloseOverlayScreenWithClick, aNumCoins, closeOnOk);
        SetActiveOverlayScreen(Screen.POPUP_OK);
    }

    /// <summary>Shows the first popup that is due, and tells whether there was one.</summary>
    public bool TriggerPopups()
    {
        // With no remote configuration the comparison is null == false, which is false, so the
        // player is let through.
        if (RemoteConfigManager.s_instance?.CanRunThisVersion() == false)
        {
            // This ignores any open overlay and replaces it. OK leaves the popup up, so the player
            // returns from the store page to the same message.
            ShowPopup(PopupOK.Type.OK, "TEXT_UPDATE_APP_TITLE", "TEXT_UPDATE_APP_DESC", SaveData.s_instance.OpenStorePage, 0, aClosesOnOk: false);
            return true;
        }

        // An offer is used up by being shown, and nobody can answer one on the way out of the scene.
        return !isOverlayScreenActive() && !Scene.IsLeaving && (OfferFreeCoins() || OfferToRate());
    }

    public void GiveFreeCoinsForNotification() => CoinManager.AddCoins(ConfigManager.getReturnToGameFreeCoins(), true, true, SFX_GIVE_COINS);

    /// <summary>
    /// No coins are paid here. SettleRating pays when the app resumes, if the visit lasted long
    /// enough.
    /// </summary>
    public void RateAppFromPopupOK() => SaveData.s_instance.OnClickOKToRateGame();

    private bool OfferFreeCoins()
    {
        var reminders = LocalNotifications.s_instance;
        if (!(reminders.HasTimeReward() || reminders.HaveFreeCoinsWaiting) || !ConfigManager.useNotifications())
        {
            return false;
        }

        // The reward is cleared and saved as the popup appears, while the coins are added only
        // when OK runs the callback.
        reminders.ConsumeFreeCoins();
        var coins = ConfigManager.getReturnToGameFreeCoins();
        ShowPopup(PopupOK.Type.OK, "TEXT_FREE_COINS", "TEXT_ALERT_FREE_COINS", GiveFreeCoinsForNotification, coins);
        reminders.ResetTimeReward();
        SaveData.s_instance.SavegameData();
        return true;
    }

    private bool OfferToRate()
    {
        var profile = SaveData.s_instance;
        // The pattern also fails when there is no remote configuration, so remote is not null
        // below.
        if (RemoteConfigManager.s_instance is not { RewardForRateApp: true } remote
            || !profile.hasEarntRateGame() || profile.hasRatedGame() || profile.hasShownRateGamePopup())
        {
            return false;
        }

        profile.SetHasShownRateGamePopup();
        ShowPopup(PopupOK.Type.OK_CANCEL, "TEXT_RATE_GAME", "TEXT_ALERT_RATE_GAME", RateAppFromPopupOK, remote.NumCoinsForRateApp);
        return true;
    }

    private void ShowPopup(PopupOK.Type aType, string aTitleKey, string aMessageKey, Action aOnOk, int aCoins, bool aClosesOnOk = true) =>
        ConfigureAndDisplayPopupOK(aType, GetString(aTitleKey), GetString(aMessageKey), aOnOk, aCoins, aClosesOnOk);
}
