/*
 * Builds one dialog that serves for various messages, and gives its parts to PopupOK. Title,
 * message and amount are created empty, to be filled in through the component's fields, while the
 * fixed words are localised here. The component is added before the buttons because they take its
 * handlers.
 */
using Kr9.Game.Scenes.Widgets;

namespace Kr9.Game.Scenes.FrontEnd;

/// <summary>A title, a message, the coins on offer, and one or two buttons.</summary>
internal static class PopupLayout
{
    public static UiObject Build(UiObject aCanvas)
    {
        var screen = aCanvas.OverlayScreen("Popup");
        var popup = screen.Add(new PopupOK());
        var dialog = screen.Dialog(920, 580);

        popup.myTitleText = dialog.Line("Title", 78, 76, aMargin: 60).Text("", Theme.kTitleSize, Theme.Accent);
        dialog.Line("Rule", 132, 8, aMargin: 60).Stretched(Theme.Art["rule"], Theme.Accent);
        popup.myMessageText = dialog.Line("Message", 236, 160, aMargin: 70).Text("", Theme.kButtonSize).Wrapped();

        // The coin sits in the middle with a text on either side. The left one is aligned right
        // and ends at -60, the right one is aligned left and starts at 60, so both hug the coin
        // whatever their length.
        var offer = dialog.Line("Offer", 368, 76);
        popup.myCoinsFreeText = offer.Child("Free").At(-200, 0).Sized(280, 64).Localised("TEXT_FREE", 48, Theme.Green, Align.Right);
        popup.myCoinsImage = offer.Child("Coin").Picture("coin");
        popup.myCoinsNumberText = offer.Child("Amount").At(200, 0).Sized(280, 64).Text("", 48, Theme.Gold, Align.Left);

        var buttons = dialog.Line("Buttons", 492, Theme.kButtonHeight).Row(30);
        var ok = popup.myOKButton = buttons.Child("OK").Sized(340, Theme.kButtonHeight).Button("TEXT_OK", popup.OnClickOK, Theme.Primary);
        var cancel = popup.myCancelButton = buttons.Child("Cancel").Sized(340, Theme.kButtonHeight).Button("TEXT_CANCEL", popup.OnClickCancel);

        // Cancel takes the place that the header's Back has on the other screens, as this dialog
        // has no header. The focus starts on OK.
        popup.myHilight = screen.Focus(ok, cancel, [ok, cancel]);
        return screen;
    }
}
