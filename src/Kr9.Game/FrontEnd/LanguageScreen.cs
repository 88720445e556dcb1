/*
 * Each button hands its language to Choose, which sets it on the shared LocalizedTextManager and
 * then leaves through FEManager, just as the back button does.
 */
using static Kr9.Game.Ui.LocalizedTextManager.Language;

namespace Kr9.Game.FrontEnd;

/// <summary>Changes the language for the rest of this run.</summary>
public sealed class LanguageScreen : Component
{
#pragma warning disable format
    public void OnClickLanguageChangeEnglish()  => Choose(ENGLISH);
    public void OnClickLanguageChangeFrench()   => Choose(FRENCH);
    public void OnClickLanguageChangeGerman()   => Choose(GERMAN);
    public void OnClickLanguageChangeKorean()   => Choose(KOREAN);
    public void OnClickLanguageChangeJapanese() => Choose(JAPANESE);
    public void OnClickLanguageChangeChinese()  => Choose(CHINESE);
    public void OnClickLanguageChangeItalian()  => Choose(ITALIAN);
    public void OnClickLanguageChangeSpanish()  => Choose(SPANISH);
#pragma warning restore format

    public void OnBackPressed() => FEManager.s_instance.ReturnToPreviousScreen();

    private void Choose(LocalizedTextManager.Language aLanguage)
    {
        // The language is set before leaving because MainMenu picks its language icon when it is
        // activated, and would otherwise do so ahead of the change.
        LocalizedTextManager.s_instance.setLanguage(aLanguage);
        OnBackPressed();
    }
}
