namespace Kr9.Game.Gameplay;

/// <summary>
/// Shows plainly, on the pay button of the continue screen, that the coins do not reach its price: a lock where the
/// coin was, the price in the warning colour of skins that have no ink of their own, and the rest faded out.
/// </summary>
public sealed class ContinueShortfall : Component
{
    private const float kFadedAlpha = 0.4f;

    private Colour myCostColour;
    private bool? myShowsShortfall;

    public required ContinueScreen myOffer { get; init; }
    public required Image myLockImage { get; init; }
    public required Label myCaptionText { get; init; }
    public required Colour myWarningColour { get; init; }

    protected override void OnCreated() => myCostColour = myOffer.myCostToContinueText.Colour;

    protected override void OnActivated()
    {
        myShowsShortfall = null;
        myLockImage.ShowTinted(myLockImage.Sprite!);
        Show();
    }

    protected override void OnLateFrame() => Show();

    private void Show()
    {
        var isShort = !myOffer.CanAfford;
        if (isShort == myShowsShortfall)
        {
            return;
        }

        myShowsShortfall = isShort;
        myLockImage.Object.SetActive(isShort);
        myOffer.myCoinToContinueImage.Object.SetActive(!isShort);
        myOffer.myCostToContinueText.Colour = isShort ? myWarningColour : myCostColour;
        myCaptionText.Colour = myCaptionText.Colour.WithAlpha(isShort ? kFadedAlpha : 1);
    }
}
