namespace Kr9.Game.FrontEnd;

/// <summary>A message with an OK button, and perhaps a cancel button and a line of coins on offer.</summary>
public sealed class PopupOK : Component
{
    public Label myTitleText = null!;
    public Label myMessageText = null!;
    public Image myCoinsImage = null!;
    public Label myCoinsNumberText = null!;
    public Label myCoinsFreeText = null!;
    public UiObject myOKButton = null!;
    public UiObject myCancelButton = null!;
    public NavigationHilight myHilight = null!;

    private Action? myAction;
    private bool _closeOnOk = true;

    public enum Type
    {
        OK,
        OK_CANCEL,
    }

    public void SetStringsAndCallback(Type aType, string aTitleString, string aMessageString, Action? aCallback, int aNumCoins, bool closeOnOk)
    {
        (_closeOnOk, myAction) = (closeOnOk, aCallback);
        (myTitleText.Text, myMessageText.Text) = (aTitleString, aMessageString);
        myCancelButton.SetActive(aType == Type.OK_CANCEL);

        // Back dismisses any popup that can be dismissed; through OK if need be, so that a gift is not lost.
        myHilight.myBackObject = aType == Type.OK_CANCEL || !closeOnOk ? myCancelButton : myOKButton;

        myCoinsNumberText.Text = $"x {aNumCoins.Plain()}";
        myCoinsNumberText.Object.SetActive(aNumCoins > 0);
        myCoinsFreeText.Object.SetActive(aNumCoins > 0);
        myCoinsImage.Object.SetActive(aNumCoins > 0);
    }

    public void OnClickOK()
    {
        if (_closeOnOk)
        {
            FEManager.s_instance.CloseOverlayScreenWithClick();
        }
        else
        {
            MenuSounds.Click();
        }

        myAction?.Invoke();
    }

    public void OnClickCancel() => FEManager.s_instance.CloseOverlayScreenWithClick();
}
