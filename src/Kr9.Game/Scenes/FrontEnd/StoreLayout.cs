/*
 * Builds the store screen with its two pages, coins for money and coins for free, and hands the
 * parts to StoreScreen. Build makes the frame: cover, header, dialog and tabs. Paid and Free then
 * fill pages that lie on top of each other in the same dialog, and return their cards as focus
 * rows. A card is put together in steps: Card makes the button and picture, Name and Tag add
 * lines, and ForSale or Reward completes it with what the store must update later. StoreScreen
 * comes first, since the buttons take its handlers.
 */
using Kr9.Game.Scenes.Widgets;

namespace Kr9.Game.Scenes.FrontEnd;

/// <summary>The store, for the front end and for the game: two tabs above a shelf of cards.</summary>
internal static class StoreLayout
{
    /// <summary>
    /// The tabs and the restore button use this width as well, so they stand in columns with the
    /// three cards beneath them.
    /// </summary>
    private const float kCardWidth = 420;
    private const float kCardHeight = 330;
    private const float kDialogHeight = 890;

    /// <summary>Air between a card's name and its sides.</summary>
    private const float kNameMargin = 40;

    /// <summary>The blocky font's letters are as wide as they are tall: at this size a million fits a card with air to spare.</summary>
    private const float kPixelNameSize = 36;

    /// <summary>
    /// Used for a pack's amount when the font in use is not the blocky one.
    /// </summary>
    private const float kNameSize = 46;

    /// <summary>How far the dialog sits below the middle of the screen, clear of the header.</summary>
    private const float kDialogDrop = 62;

    /// <summary>From the top of the screen down to the dialog: the cover hides what lies under the store there.</summary>
    private const float kCoverDepth = Canvas.kHeight / 2 - kDialogHeight / 2 + kDialogDrop;

    /// <returns>The screen, inactive.</returns>
    public static UiObject Build(UiObject aParent)
    {
        var screen = aParent.OverlayScreen("StoreScreen", Theme.Night.WithAlpha(0.9f));
        var store = screen.Add(new StoreScreen());
        // Line takes the depth of its middle, hence the half: the cover then runs from the
        // screen's top edge to exactly kCoverDepth. It comes before the header, which would
        // otherwise be hidden beneath it.
        screen.Line("Cover", kCoverDepth / 2, kCoverDepth, aMargin: 0).Stretched(null, Theme.Night);
        var header = Header.Build(screen, store.OnClickBack);
        header.Entitle("TEXT_STORE");
        header.Tools.Coins();

        var dialog = screen.Dialog(Theme.kColumnWidth, kDialogHeight).At(0, -kDialogDrop);
        var tabs = dialog.Line("Tabs", 76, 80).Row();
        var coinsTab = store._paidStuffToggleButton = Tab(tabs, "CoinsTab", "TEXT_COINS", "icon_store", store.OnClickTabCoins);
        var freeTab = store._freeStuffToggleButton = Tab(tabs, "FreeTab", "TEXT_FREE", "icon_gift", store.OnClickTabFree);
        // The manager is looked up at the press and not while building, so the store can be built
        // before there is one. Without a manager the press does nothing.
        var restore = tabs.Child("Restore").Sized(kCardWidth, 80)
            .Button("TEXT_RESTORE_PURCHASES", () => IAPManager.s_instance?.RestorePurchases(), aIcon: Theme.Art["icon_restore"], aTextSize: 28);
        store.myRestorePuchasesButton = restore;

        // A television without adverts shows neither the tabs nor the restore button, so its cards move up to the middle.
        var paid = Paid(dialog.Child("Paid").Filling().At(0, ConfigManager.isTV() && !ConfigManager.usesAds() ? 50 : 0), store);
        var free = Free(dialog.Child("Free").Filling(), store);

        // The focus starts on the first coin pack. Cards of both pages are listed, although the
        // pages share the same place, so the rows hold whichever page is showing.
        screen.Focus(paid[0][0], header.Back, [[header.Back], [(UiObject)coinsTab.Object, (UiObject)freeTab.Object, restore], .. paid, free]);
        return screen;
    }

    private static UiObject[][] Paid(UiObject aPage, StoreScreen aStore)
    {
        aStore.myPaidItems = aPage;
        // Depths are those of the middles: the rows cover 151 to 481 and 511 to 841, which leaves
        // 30 between them and keeps both within the dialog's 890.
        var (top, bottom) = (aPage.Line("Top", 316, kCardHeight).Row(), aPage.Line("Bottom", 676, kCardHeight).Row());

        (aStore.myCoinPrice1Button, aStore.myCoinPack1PriceText, aStore._coinpack1_OfferObject) = Pack(top, 0, aStore.onClickCoinsPack1);
        (aStore.myCoinPrice2Button, aStore.myCoinPack2PriceText, aStore._coinpack2_OfferObject) = Pack(top, 1, aStore.onClickCoinsPack2);
        (aStore.myCoinPrice3Button, aStore.myCoinPack3PriceText, aStore._coinpack3_OfferObject) = Pack(top, 2, aStore.onClickCoinsPack3);
        (aStore.myCoinPrice4Button, aStore.myCoinPack4PriceText, aStore._coinpack4_OfferObject) = Pack(bottom, 3, aStore.onClickCoinsPack4);
        (aStore.myCoinPrice5Button, aStore.myCoinPack5PriceText, aStore._coinpack5_OfferObject) = Pack(bottom, 4, aStore.onClickCoinsPack5);

        // Built after the packs, so it takes the third place in the bottom row. It has a picture
        // and name of its own but shares ForSale with them for price and badge.
        var removeAds = Card(bottom, "RemoveAds", "remove_ads", aStore.onClickRemoveAds).Spends();
        Name(removeAds).Localised("TEXT_REMOVE_ADS", Theme.kButtonSize);
        (aStore.myRemoveAdsObject, aStore.myRemoveAdsPriceText, aStore._removeAds_OfferObject) = ForSale(removeAds);

        // Reads the cards back from the rows, so this has to come after the last card is added.
        // Anything else put in a row would become a focus target too.
        return [[.. top.Children.Cast<UiObject>()], [.. bottom.Children.Cast<UiObject>()]];
    }

    private static UiObject[] Free(UiObject aPage, StoreScreen aStore)
    {
        aStore.myFreeItems = aPage;
        var row = aPage.Line("Offers", 440, kCardHeight).Row();
        aPage.Line("Hint", 700, 90, aMargin: 120).Localised("TEXT_FREE_HINT", aColour: Theme.Mist).Wrapped();

        (aStore.myWatchAdsForCoinsObject, aStore.myWatchAdsFreeCoinsNumber) =
            Reward(Card(row, "WatchAd", "watch_ad", aStore.onClickWatchAdForCoins), "TEXT_WATCH_AD");
        (aStore.myRateAppObject, aStore.myRateAppFreeCoinsNumber) =
            Reward(Card(row, "Rate", "rate_game", aStore.onClickRateApp), "TEXT_RATE_GAME");

        return [.. row.Children.Cast<UiObject>()];
    }

    /// <summary>
    /// One component recolours three images for the selected state, so the tab itself carries no
    /// colours beyond what ToggleButton is given.
    /// </summary>
    private static ToggleButton Tab(UiObject aRow, string aName, string aKey, string aIcon, Action aOnClick)
    {
        var tab = aRow.Child(aName).Sized(kCardWidth, 80).Panel(Theme.Art["plate"]).Pressable(aOnClick);
        // The inset of 84 keeps the caption clear of the icon, which takes up 28 to 72 from the
        // left.
        tab.Child("Caption").Filling(84, 8).Localised(aKey, Theme.kButtonSize);
        return tab.Add(new ToggleButton
        {
            _innerBgImage = tab.Require<Image>(),
            _innerBgSelectedColor = Colour.Hex(0x0F7CC4),
            _innerBgDeselectedColor = Theme.Night,
            _frameImage = tab.Child("Frame").Filling().Stretched(Theme.Art["rim"]),
            _frameSelectedColor = Theme.Accent,
            _frameDeselectedColor = Theme.Steel,
            _iconImage = tab.Child("Icon").Docked(0, 0.5f).At(28, 0).Sized(44, 44).Picture(aIcon),
            _iconSelectedColor = Colour.White,
            _iconDeselectedColor = Theme.Steel,
        });
    }

    /// <summary>
    /// The three lines are stacked by hand in the 330 of a card: picture 14 to 190, name 193 to
    /// 243, tag 249 to 311. A taller picture would run into the name.
    /// </summary>
    private static UiObject Card(UiObject aRow, string aName, string aPicture, Action aOnClick)
    {
        var card = aRow.Child(aName).Sized(kCardWidth, kCardHeight).BlankButton(aOnClick, Theme.Card);
        card.Line("Picture", 102, 176).Picture(aPicture);
        return card;
    }

    private static UiObject Name(UiObject aCard) => aCard.Line("Name", 218, 50, kNameMargin);

    private static UiObject Tag(UiObject aCard) => aCard.Line("Tag", 280, 62, aMargin: 80).Panel(Theme.Art["well"]);

    /// <summary>
    /// aIndex counts from 0 and is cast to the purchase identifier, so the first five identifiers
    /// must be the coin packs in shelf order. Index 0 gives the object Pack1 but the picture
    /// pack_0.
    /// </summary>
    private static (UiObject Card, Label Price, SceneObject Badge) Pack(UiObject aRow, int aIndex, Action aOnClick)
    {
        var card = Card(aRow, $"Pack{aIndex + 1}", $"pack_{aIndex}", aOnClick).Spends();
        // The amount comes from the purchase manager, so the card can't disagree with it. In the
        // blocky font 1,000,000 takes 9 * 36 = 324 of the 340 between the margins.
        Name(card).Text(IAPManager.CoinsIn((IAPManager.IAPIdentifier)aIndex).Grouped(), FontPicker.WritesInPixels ? kPixelNameSize : kNameSize, Theme.Gold);
        return ForSale(card);
    }

    /// <summary>
    /// The price starts empty and the badge inactive; both are returned for the store to fill in or
    /// show.
    /// </summary>
    private static (UiObject Card, Label Price, SceneObject Badge) ForSale(UiObject aCard) => (
        aCard,
        Tag(aCard).Child("Price").Filling(16, 6).Text("", Theme.kButtonSize),
        aCard.Child("Offer").Anchored(1, 1).At(-62, -62).Inactive().Picture("offer").Object);

    /// <summary>
    /// Price makes a coin and an amount, but just the amount is passed on, as the coin needs no
    /// further change.
    /// </summary>
    private static (UiObject Card, Label Coins) Reward(UiObject aCard, string aKey)
    {
        Name(aCard).Localised(aKey, Theme.kButtonSize);
        return (aCard, Tag(aCard).Child("Reward").At(22, 0).Sized(160, 44).Price(Theme.kButtonSize).Amount);
    }
}
