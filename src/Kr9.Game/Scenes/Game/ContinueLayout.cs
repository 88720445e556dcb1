using Kr9.Game.Scenes.Widgets;

namespace Kr9.Game.Scenes.Game;

/// <summary>What a continue brings, between two gloating aliens; the ways to pay for it; and the way out.</summary>
internal static class ContinueLayout
{
    private const float kButtonHeight = 110;

    /// <summary>Where the pay button's coin stands, right of its middle; the price follows it, left-aligned.</summary>
    private const float kCoinX = -5;

    /// <summary>Room for a price of seven figures and two commas.</summary>
    private const float kCostWidth = 324;

    /// <summary>The pay button's lettering, and in the blocky font, whose letters are as wide as they are tall, so that the
    /// caption and a seven-figure price both fit at the one size, which a short price then keeps too.</summary>
    private static (float Caption, float Cost) PayTextSizes => FontPicker.WritesInPixels ? (36, 36) : (42, 44);

    public static UiObject Build(Canvas aCanvas, Skin aSkin)
    {
        var screen = aCanvas.GameScreen("Continue screen", aSkin, aDimming: 0.3f);
        var offer = screen.Add(new ContinueScreen());
        screen.Add(new SteadyHands());
        var dialog = screen.SkinDialog(aSkin, 1320, 860);
        dialog.Line("Title", 110, 110, 60).Localised("TEXT_CONTINUE_QUESTION", 88).Inked(aSkin, aSkin.Accent);

        offer.myInvaderLeftImage = Slot(dialog, "Left alien", -430, 140, 230);
        offer.myShieldPowerupImage = Slot(dialog, "Shield", -185, 140, 110);
        offer.myShipImage = Slot(dialog, "Ship", 0, 140, 170);
        offer.myFastPowerupImage = Slot(dialog, "Rapid fire", 185, 140, 110);
        offer.myInvaderRightImage = Slot(dialog, "Right alien", 430, 140, 230);

        // Room for a seven-figure balance in the blockiest font, clear of the store button.
        var purse = dialog.Child("Purse").At(-60, -35).Row();
        purse.Child("Name").Sized(260, 64).Localised("TEXT_COINS", 40, aAlign: Align.Right).Inked(aSkin, aSkin.Accent);
        offer.myCoinsImage = Slot(purse, "Coin", 0, 0, 64);
        offer.myNumberOfCoinsText = purse.Child("Balance").Sized(480, 64).Text("", 52, aAlign: Align.Left).Inked(aSkin, Theme.Gold);
        var store = dialog.Child("Store").At(470, -35).Sized(96, 96);
        offer._storeInnerImage = store.Add(new Image());
        offer._storeFrameImage = store.Pressable(offer.OnStorePress).Child("Frame").Filling().Add(new Image());
        offer._storeIconImage = Slot(store, "Icon", 0, 0, 64);

        var ways = dialog.Child("Ways").At(0, -175).Row(aGap: 40);
        var pay = ways.Child("Continue").Sized(760, kButtonHeight).BlankButton(offer.OnContinuePressed, aSkin.Button).Spends().With(new UIButtonSetter());
        var action = pay.Child("Action").Spanning(0, 0, 0.48f, 1).Caption("TEXT_CONTINUE", aTextSize: PayTextSizes.Caption, aSkin: aSkin.Button);
        offer.myCoinToContinueImage = Slot(pay, "Coin", kCoinX, 0, 56);
        offer.myCostToContinueText = pay.Child("Cost").Docked(1, 0.5f).At(-24, 0).Sized(kCostWidth, 60)
            .Text("", PayTextSizes.Cost, aSkin.Ink ?? Theme.Gold, Align.Left);
        var shortfall = new ContinueShortfall
        {
            myOffer = offer,
            myCaptionText = action,
            myWarningColour = aSkin.Ink ?? Theme.Red,
            myLockImage = pay.Child("Lock").At(kCoinX, 2).Sized(50, 56).Picture(Theme.Art["lock"]),
        };
        pay.Add(shortfall);
        var watch = ways.Child("Watch").Sized(440, kButtonHeight)
            .SkinButton(aSkin, "TEXT_WATCH_AD", offer.OnClickWatchRewardedAdToContinue, aSkin.Art["watch_icon"]);
        var quit = dialog.Child("Quit").At(0, -320).Sized(370, 96).SkinButton(aSkin, "TEXT_QUIT", offer.onQuitPress, aSkin.Art["icon_exit"]);
        (offer._continueCoinsButton, offer._continueWatchVideoButton, offer._watchMovieImage) = (pay, watch, watch.Icon);

        screen.Focus(pay, quit, [store], [pay, watch], [quit]).ForgetsFocus = true;
        return screen;
    }

    /// <summary>A square for a picture that the screen takes from the graphics set when it opens.</summary>
    private static Image Slot(UiObject aParent, string aName, float aX, float aY, float aSide) =>
        aParent.Child(aName).At(aX, aY).Sized(aSide, aSide).Add(new Image { KeepsAspect = true });
}
