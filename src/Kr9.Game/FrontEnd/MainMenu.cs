using static Kr9.Game.FrontEnd.FEManager.Screen;

namespace Kr9.Game.FrontEnd;

/// <summary>The first screen. It also asks for leave to send reminders, and signs in to the games service.</summary>
public sealed partial class MainMenu : Component
{
    public Image myLanguageImage = null!;
    public Sprite[] myLanguageSprites = [];
    public Button _privacyPolicyButton = null!;
    public SceneObject myStoreButton = null!;
    public SceneObject myMoreGamesButton = null!;

    /// <summary>The line that names the keys. The keyboard plays only in editions that take controllers.</summary>
    public SceneObject myKeysHint = null!;

    public void OnClickPlay() => FEManager.s_instance.SetActiveScreen(MODE_SELECT, false);

    public void OnClickLanguageSelect() => FEManager.s_instance.SetActiveScreen(LANGUAGE_SELECT, false);

    public void OnClickControlsAndSettings() => FEManager.s_instance.SetActiveScreen(OPTIONS, false);

    public void onPrivacyPolicyClicked() => Device.OpenUrl(ConfigManager.getPrivacyPolicyUrl());

    public void setLanguageIcon() => myLanguageImage.Sprite = myLanguageSprites[(int)LocalizedTextManager.s_instance.myLanguageIndex];

    protected override void OnActivated() => setLanguageIcon();

    protected override void OnFirstFrame()
    {
        var reminders = LocalNotifications.s_instance;
        reminders.RequestPermission();

        // The manager's popup has had its turn, so coins that are still waiting are ones that it would not give.
        if (reminders.HaveFreeCoinsWaiting)
        {
            reminders.ConsumeFreeCoins();
            MenuSounds.DoorBell();
        }

        myKeysHint.SetActive(ConfigManager.supportsControllers());
        _privacyPolicyButton.Clicked += onPrivacyPolicyClicked;
        _privacyPolicyButton.Object.SetActive(ConfigManager.getPrivacyPolicyUrl() != "");
        myMoreGamesButton.SetActive(ConfigManager.usesMoreGamesButton() && ConfigManager.getMoreGamesUrl() != "");

        _isLoggedIntoGameServices = SocialManager.s_instance.IsLoggedInToGameServices();
        RefreshServiceButtons();
        if (ConfigManager.hasNoStore())
        {
            myStoreButton.SetActive(false);
            myAchievementsButton.SetActive(false);
            myLeaderboardButton.SetActive(false);
        }

        if (ConfigManager.usesAds())
        {
            AdManager.CacheAd(AdManager.AdType.INTERSTITIAL);
        }
    }

    protected override void OnFrame()
    {
        oneTimeAutoLogin();
        updateLoginStatus();
    }
}
