/*
 * Keeps an on or off state and gives the button's image the matching sprite, at once when the
 * state changes and again on activation.
 */
namespace Kr9.Game.FrontEnd;

/// <summary>A button that shows whether it is on or off.</summary>
public sealed class ButtonSwitch : Component
{
    public required Sprite myOnImage;
    public required Sprite myOffImage;

    private bool mySwitchedState;
    private Image myImage = null!;

    public void Refresh() => myImage.Sprite = mySwitchedState ? myOnImage : myOffImage;

    public void SetSwitchedState(bool aState)
    {
        mySwitchedState = aState;
        Refresh();
    }

    public void SwitchButton() => SetSwitchedState(!mySwitchedState);

    public bool GetSwitchState() => mySwitchedState;

    /// <summary>
    /// Until this has run, myImage is null and SetSwitchedState would throw in Refresh.
    /// </summary>
    protected override void OnCreated() => myImage = Object.Require<Image>();

    protected override void OnActivated() => Refresh();
}
