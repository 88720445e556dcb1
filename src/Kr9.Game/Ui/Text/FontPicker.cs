using static Kr9.Game.Data.GameData.VISUAL_MODE;
using static Kr9.Game.Ui.LocalizedTextManager;

namespace Kr9.Game.Ui;

/// <summary>
/// Gives the label of its object the font that suits the language and, in the game, the visual mode, each time the
/// object is shown: a text on screen keeps its font through a change of language until it is shown again.
/// </summary>
public sealed class FontPicker : Component
{
    private Language myLanguage = Language.UNKNOWN;

    private static bool IsInGame => !FEManager.hasInstance() && Loader.ActiveScene != Loader.GameScene.BOOT;

    /// <summary>Whether texts are written in the blocky font, whose every letter is as wide as it is tall.</summary>
    public static bool WritesInPixels => Current != Language.UNKNOWN && Pick(GameData.s_instance, Current) == GameData.s_instance.font8Bit;

    protected override void OnActivated() => Apply();

    // The loading screen's text is shown before there is a language to choose by.
    protected override void OnFrame()
    {
        if (myLanguage == Language.UNKNOWN)
        {
            Apply();
        }
    }

    private static Font Pick(GameData aFonts, Language aLanguage) => aLanguage switch
    {
        Language.KOREAN or Language.JAPANESE or Language.CHINESE => aFonts.AsianFont,
        Language.ENGLISH when IsInGame => SaveData.s_instance.getVisualMode() switch
        {
            DOODLE => aFonts.doodle,
            INTERLACE or CELOPHANE or LCD or GREEN_SCREEN or BROKEN_SCREEN => aFonts.font8Bit,
            _ => aFonts.fontSquare,
        },
        _ => aFonts.fontSquare,
    };

    private void Apply()
    {
        myLanguage = Current;
        if (myLanguage != Language.UNKNOWN)
        {
            Object.Get<Label>()?.Font = Pick(GameData.s_instance, myLanguage);
        }
    }
}
