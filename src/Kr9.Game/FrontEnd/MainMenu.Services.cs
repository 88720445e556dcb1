/*
 * Signs the player in to the games service and keeps the menu's service buttons in step with the
 * result. The menu's OnFirstFrame stores the login state and sets the buttons; its OnFrame then
 * calls oneTimeAutoLogin and updateLoginStatus in turn. The login's outcome is not awaited but
 * noticed by polling SocialManager. Editions without online support skip the login and have the
 * buttons hidden.
 */
namespace Kr9.Game.FrontEnd;

public sealed partial class MainMenu
{
    private const float kRunTimeBeforeLogin = 5;

    /// <summary>
    /// Static, so the automatic attempt is not repeated when the menu is created again. The timer
    /// _runTime belongs to one menu and starts afresh.
    /// </summary>
    private static bool _doneInitialLoginCheck;

    public SceneObject myLoginButton = null!;
    public SceneObject mySignInButtonGooglePlay = null!;
    public SceneObject myAchievementsButton = null!;
    public SceneObject myAchievemntGooglePlayObject = null!;
    public SceneObject myAchievementTextOnlyObject = null!;
    public SceneObject myLeaderboardButton = null!;
    public SceneObject myLeaderboardGooglePlayObject = null!;
    public SceneObject myLeaderboardTextOnlyObject = null!;

    private float _runTime;
    private bool _isLoggedIntoGameServices;

    public void OnClickLeaderboards() => SocialManager.s_instance.DisplayLeaderboards();

    public void OnClickAchievements() => SocialManager.s_instance.DisplayAchievements();

    public void OnSignInPressed()
    {
        MenuSounds.Click();
        SocialManager.s_instance.LoginGameServices();
    }

    public void oneTimeAutoLogin()
    {
        if (_doneInitialLoginCheck || !ConfigManager.supportsOnline() || SocialManager.s_instance.IsLoggedInToGameServices())
        {
            return;
        }

        _runTime += Clock.Delta;
        if (_runTime > kRunTimeBeforeLogin)
        {
            // Set before the call, so a failed login is not retried each frame; the player can
            // still use OnSignInPressed.
            _doneInitialLoginCheck = true;
            SocialManager.s_instance.LoginGameServices();
        }
    }

    public void updateLoginStatus()
    {
        if (!ConfigManager.supportsOnline())
        {
            return;
        }

        if (_isLoggedIntoGameServices != SocialManager.s_instance.IsLoggedInToGameServices())
        {
            // The two flags are known to differ, so flipping this one makes it equal to the
            // service's. The buttons are refreshed only on such a change.
            _isLoggedIntoGameServices = !_isLoggedIntoGameServices;
            RefreshServiceButtons();
        }
        else if (SocialManager.s_instance.FailedToAuthenticate())
        {
            showLoginButton(true);
        }
    }

    public void RefreshServiceButtons()
    {
        // On Google Play a signed-out player sees no service buttons, not even login, until
        // updateLoginStatus finds that authentication failed. An online edition elsewhere matches
        // neither branch and keeps its buttons as they are.
        if (!ConfigManager.supportsOnline() || (ConfigManager.isGooglePlay() && !_isLoggedIntoGameServices))
        {
            hideAllServiceButtons();
        }
        else if (ConfigManager.isGooglePlay())
        {
            showLoginButton(false);
            showGooglePlayServiceButtons(true);
        }
    }

    public void showLoginButton(bool show)
    {
        myLoginButton.SetActive(show);
        if (ConfigManager.isGooglePlay())
        {
            mySignInButtonGooglePlay.SetActive(false);
        }
    }

    /// <summary>
    /// Passing false brings up the text-only objects instead; hideAllServiceButtons turns off both
    /// kinds.
    /// </summary>
    public void showGooglePlayServiceButtons(bool show) => ShowServiceButtons(show, aTextOnly: !show);

    public void hideAllServiceButtons()
    {
        myLoginButton.SetActive(false);
        ShowServiceButtons(false, aTextOnly: false);
    }

    private void ShowServiceButtons(bool aShow, bool aTextOnly)
    {
        myAchievementsButton.SetActive(aShow);
        myAchievemntGooglePlayObject.SetActive(aShow);
        myAchievementTextOnlyObject.SetActive(aTextOnly);
        myLeaderboardButton.SetActive(aShow);
        myLeaderboardGooglePlayObject.SetActive(aShow);
        myLeaderboardTextOnlyObject.SetActive(aTextOnly);
    }
}
