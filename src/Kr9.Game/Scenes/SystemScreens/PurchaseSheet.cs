/*
 * Builds a purchase question on a canvas, with the product's picture, title and listed price above
 * two buttons. Either button runs the local Answer, which closes the canvas and passes true for
 * Buy or false for Cancel to the caller's callback. Nothing is bought here: acting on the answer
 * is left to that callback.
 */
using Kr9.Game.Scenes.Widgets;
using Kr9.Services.Store;

namespace Kr9.Game.Scenes.SystemScreens;

/// <summary>The sandbox store's question: buy this, at no real cost?</summary>
internal static class PurchaseSheet
{
    public static void Build(Canvas aScreen, Product aProduct, Action<bool> aAnswer)
    {
        var sheet = aScreen.Sheet("TEXT_SANDBOX_STORE", "icon_store", 980, 640);

        var item = sheet.Line("Item", 256, 230, Sheets.kMargin).Panel(Theme.Art["well"]);
        // A product without coins is described as the removal of adverts, whatever its id.
        var (picture, title) = Describe(aProduct);
        item.Child("Picture").Docked(0, 0.5f).At(30, 0).Picture(picture);
        item.Child("Name").Docked(1, 0.5f).At(-30, 40).Sized(520, 70).Text(title, 52, aAlign: Align.Left);
        item.Child("Price").Docked(1, 0.5f).At(-30, -40).Sized(520, 60).Text(aProduct.Listing.Price, 48, Theme.Gold, Align.Left);

        sheet.Line("Notice", 442, 96, Sheets.kMargin).Localised("TEXT_SANDBOX_NOTICE", aColour: Theme.Green).Wrapped();

        var cancel = sheet.FooterButton("Cancel", -190).Button("TEXT_CANCEL", () => Answer(false));
        var buy = sheet.FooterButton("Buy", 190).Button("TEXT_BUY", () => Answer(true), Theme.Primary).Spends().With(new UiGroup(), new SteadyHands());
        // Escape and B press Cancel, so backing out also answers false.
        aScreen.Focus(buy, cancel, [cancel, buy]);

        void Answer(bool aIsBought)
        {
            // Closing comes first, so the sheet has been told to go before the caller acts on the
            // answer.
            SystemLayer.Close(aScreen);
            aAnswer(aIsBought);
        }
    }

    /// <summary>The catalogue is in English, so the title is put together in the player's language.</summary>
    private static (string Picture, string Title) Describe(Product aProduct) => IAPManager.CoinsIn(aProduct.Id) is > 0 and var coins
        ? ($"pack_{(int)IAPManager.Identify(aProduct.Id)!}", $"{coins.Grouped()} {LocalizedTextManager.GetString("TEXT_COINS")}")
        : ("remove_ads", LocalizedTextManager.GetString("TEXT_REMOVE_ADS"));
}
