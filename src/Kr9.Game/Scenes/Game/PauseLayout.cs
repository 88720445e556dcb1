/*
 * Builds the pause dialog and gives its PauseScreen the symbol and the two button icons. The
 * PauseScreen is added before the buttons, because their click handlers are its methods.
 */
using Kr9.Game.Scenes.Widgets;

namespace Kr9.Game.Scenes.Game;

/// <summary>The pause symbol, with Resume and Exit side by side beneath it.</summary>
internal static class PauseLayout
{
    public static UiObject Build(Canvas aCanvas, Skin aSkin)
    {
        var screen = aCanvas.GameScreen("Pause screen", aSkin, aDimming: 0.55f);
        var pause = screen.Add(new PauseScreen());
        var dialog = screen.SkinDialog(aSkin, 900, 600);
        dialog.Line("Title", 95, 90, 60).Localised("TEXT_PAUSED", 72).Inked(aSkin, aSkin.Accent);
        pause.myPauseSymbolSprite = dialog.Child("Symbol").At(0, 25).Sized(58, 58).Picture(aSkin.Art["icon_pause"]);

        var buttons = dialog.Child("Buttons").At(0, -185).Row(aGap: 40);
        var resume = buttons.Child("Resume").Sized(370, 110).SkinButton(aSkin, "TEXT_RESUME", pause.OnResumePressed, aSkin.Art["icon_resume"]);
        var exit = buttons.Child("Exit").Sized(370, 110).SkinButton(aSkin, "TEXT_EXIT", pause.OnExitPressed, aSkin.Art["icon_exit"]);
        (pause.myResumeSprite, pause.myExitSprite) = (resume.Icon, exit.Icon);

        // Resume holds the focus first, and the one row lets it move between the two buttons.
        screen.Focus(resume, resume, [resume, exit]).ForgetsFocus = true;
        return screen;
    }
}
