using Kr9.Game.Scenes.Widgets;

namespace Kr9.Game.Scenes.FrontEnd;

/// <summary>A flag and a name, in its own script, for each language.</summary>
internal static class LanguageLayout
{
    private const int kColumns = 4;

    public static UiObject Build(UiObject aCanvas)
    {
        var screen = aCanvas.SlidingScreen("LanguageSelect");
        var menu = screen.Add(new LanguageScreen());
        var header = Header.Build(screen, menu.OnBackPressed);
        header.Entitle("TEXT_LANGUAGE");

        // In the order of the language index.
        Action[] choices =
        [
            menu.OnClickLanguageChangeEnglish, menu.OnClickLanguageChangeFrench,
            menu.OnClickLanguageChangeGerman, menu.OnClickLanguageChangeKorean,
            menu.OnClickLanguageChangeJapanese, menu.OnClickLanguageChangeChinese,
            menu.OnClickLanguageChangeItalian, menu.OnClickLanguageChangeSpanish,
        ];
        var panel = screen.Child("Languages").At(0, -30).Sized(Theme.kColumnWidth, 600).Panel();
        var buttons = choices.Select((choose, index) => Choice(panel, index, choose)).ToArray();

        screen.Focus(buttons[(int)LocalizedTextManager.s_instance.myLanguageIndex], header.Back, [[header.Back], .. buttons.Chunk(kColumns)]);
        return screen;
    }

    private static UiObject Choice(UiObject aPanel, int aIndex, Action aChoose)
    {
        var language = (LocalizedTextManager.Language)aIndex;
        var fonts = GameData.s_instance;
        var button = aPanel.Child(LocalizedTextManager.s_values[aIndex])
            .At((aIndex % kColumns - 1.5f) * 328, aIndex < kColumns ? 134 : -134).Sized(304, 244).BlankButton(aChoose, Theme.Card);
        button.Child("Flag").At(0, 36).Sized(150, 100).Picture($"language_{aIndex}");
        button.Line("Name", 192, 56).Add(new Label
        {
            Text = LocalizedTextManager.GetString("TEXT_LANGUAGE_NAME", language),
            Font = fonts.AsianFonts.GetValueOrDefault(language) ?? fonts.fontSquare,
            FontSize = 40,
        });
        return button;
    }
}
