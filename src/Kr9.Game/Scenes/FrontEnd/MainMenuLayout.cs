using Kr9.Game.Scenes.Widgets;

namespace Kr9.Game.Scenes.FrontEnd;

/// <summary>The logo and the cast above; Play, then the lesser buttons, then the keys below.</summary>
internal static class MainMenuLayout
{
    private const float kServiceHeight = 64;

    public static UiObject Build(UiObject aCanvas)
    {
        var screen = aCanvas.SlidingScreen("MainMenu");
        var menu = screen.Add(new MainMenu());
        Parade.Build(screen);

        var play = screen.Child("Play").At(0, -92).Sized(500, 124).BlankButton(menu.OnClickPlay, Theme.Primary);
        play.Child("Arrow").Docked(0, 0.5f).At(34, 0).Sized(52, 52).Picture("icon_play");
        play.Child("Caption").Filling(96, 6).Localised("TEXT_PLAY", 66);

        var row = screen.Child("Buttons").At(0, -226).Row();
        UiObject Entry(string aName, string aKey, string aIcon, Action aOnClick) =>
            row.Child(aName).Sized(330, Theme.kButtonHeight).Button(aKey, aOnClick, aIcon: Theme.Art[aIcon]);
        var options = Entry("Options", "TEXT_OPTIONS", "icon_options", menu.OnClickControlsAndSettings);
        var language = Entry("Language", "TEXT_LANGUAGE", "language_0", menu.OnClickLanguageSelect);
        var quit = Entry("Quit", "TEXT_QUIT", "icon_quit", screen.Add(new QuitOnClick()).Quit);
        menu.myLanguageImage = language.Children.Select(child => child.Get<Image>()).OfType<Image>().Single();
        menu.myLanguageSprites = Theme.Art.Frames("language");

        var services = Services(screen.Child("Services").At(0, -322).Row(14), menu);

        var footer = screen.Child("Footer").Docked(0.5f, 0).At(0, 10).Sized(Theme.kColumnWidth, 52);
        menu.myKeysHint = footer.Child("Keys").Filling(270).Localised("TEXT_KEYS_HINT", Theme.kSmallSize, Theme.Mist).Outlined().Object;
        var privacy = footer.Child("Privacy").Docked(1, 0.5f).Sized(250, 52).Button("TEXT_PRIVACY_POLICY", null, aTextSize: 22);
        menu._privacyPolicyButton = privacy.Require<Button>();

        screen.Focus(play, null, [play], [options, language, quit], services, [privacy]);
        return screen;
    }

    /// <summary>The buttons that only some editions have. Those of the games service wait for a sign-in.</summary>
    private static UiObject[] Services(UiObject aRow, MainMenu aMenu)
    {
        UiObject Blank(string aName, Action aOnClick) => aRow.Child(aName).Sized(310, kServiceHeight).BlankButton(aOnClick);

        var store = Blank("Store", () => FEManager.s_instance.SetActiveOverlayScreen(FEManager.Screen.OVERLAY_STORE));
        Face(store, "TEXT_STORE", "icon_store");
        aMenu.myStoreButton = store;

        var achievements = Blank("Achievements", aMenu.OnClickAchievements).Inactive();
        aMenu.myAchievementsButton = achievements;
        aMenu.myAchievemntGooglePlayObject = Face(achievements, "TEXT_ACHIEVEMENTS", "icon_achievements");
        aMenu.myAchievementTextOnlyObject = Face(achievements, "TEXT_ACHIEVEMENTS", null).Inactive();

        var leaderboards = Blank("Leaderboards", aMenu.OnClickLeaderboards).Inactive();
        aMenu.myLeaderboardButton = leaderboards;
        aMenu.myLeaderboardGooglePlayObject = Face(leaderboards, "TEXT_LEADERBOARDS", "icon_leaderboards");
        aMenu.myLeaderboardTextOnlyObject = Face(leaderboards, "TEXT_LEADERBOARDS", null).Inactive();

        var signIn = Blank("SignIn", aMenu.OnSignInPressed).Inactive();
        Face(signIn, "TEXT_SIGN_IN", null).Filling(36);
        aMenu.myLoginButton = signIn;
        aMenu.mySignInButtonGooglePlay = signIn.Child("Badge").Docked(0, 0.5f).At(22, 0).Sized(32, 32).Picture("icon_sign_in").Object;

        var moreGames = Blank("MoreGames", () => Device.OpenUrl(ConfigManager.getMoreGamesUrl()));
        Face(moreGames, "TEXT_MORE_GAMES", "icon_more");
        aMenu.myMoreGamesButton = moreGames;

        return [store, achievements, leaderboards, signIn, moreGames];
    }

    private static UiObject Face(UiObject aButton, string aKey, string? aIcon)
    {
        var face = aButton.Child(aIcon is null ? "TextOnly" : "WithIcon").Filling();
        face.Caption(aKey, aIcon is null ? null : Theme.Art[aIcon], Theme.kSmallSize);
        return face;
    }
}
