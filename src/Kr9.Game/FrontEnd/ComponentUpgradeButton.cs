namespace Kr9.Game.FrontEnd;

/// <summary>The face of the button that buys a capsule's next level.</summary>
public sealed class ComponentUpgradeButton : Component
{
    public required Label myPrice;
    public required Label myText;
    public required Image myCoin;
    public required Image myCompleteImage;

    private int? myShownPrice;

    /// <param name="aPrice">None when there is no level left to buy.</param>
    public void Show(int? aPrice)
    {
        myPrice.Object.SetActive(aPrice is not null);
        myText.Object.SetActive(aPrice is not null);
        myCoin.Object.SetActive(aPrice is not null);
        myCompleteImage.Object.SetActive(aPrice is null);
        if (aPrice is { } price && price != myShownPrice)
        {
            (myShownPrice, myPrice.Text) = (price, price.Plain());
        }
    }
}
