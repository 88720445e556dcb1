using Kr9.Game.Scenes.Widgets;

namespace Kr9.Game.Scenes.FrontEnd;

/// <summary>A pile of coins and a line on how to earn it.</summary>
internal static class DailyBonusLayout
{
    public static UiObject Build(UiObject aCanvas)
    {
        var screen = aCanvas.SlidingScreen("DailyFreeBonus");
        var header = Header.Build(screen, screen.Add(new DailyFreeBonusScreen()).OnClickBack, aTitleWidth: 900);
        header.Entitle("TEXT_DAILY_BONUS");

        var panel = screen.Child("Notice").At(0, -30).Sized(960, 520).Panel();
        panel.Line("Picture", 170, 220).Picture("pack_3");
        panel.Line("Message", 390, 150, aMargin: 150).Localised("TEXT_DAILY_BONUS_DESC", 40).Wrapped();

        screen.Focus(header.Back, header.Back, [header.Back]);
        return screen;
    }
}
