/*
 * Builds the upgrade screen from a table of capsules and registers its parts with PowerupUpgrade.
 * Column makes one capsule's column and stores its reel, meter and button in that component's
 * arrays, at the index given by the capsule's class. PowerupUpgrade must therefore be added before
 * the columns and have room for these classes. The same index goes into the buy button's handler,
 * so a press reaches the parts of its own column. Build finally joins the header, the buy buttons
 * and the footer into focus rows.
 */
using Kr9.Game.Scenes.Widgets;
using static Kr9.Game.Gameplay.PickupManager.PickupClass;

namespace Kr9.Game.Scenes.FrontEnd;

/// <summary>A column for each capsule, with its reel, meter and buy button; Play beneath them.</summary>
internal static class UpgradeLayout
{
    /// <summary>
    /// Five columns with gaps of 10 take up 5 * 268 + 4 * 10 = 1380.
    /// </summary>
    private const float kColumnWidth = 268;
    private const float kColumnHeight = 752;

#pragma warning disable format
    /// <summary>
    /// The order here is just the order from left to right, since the parts are stored by class;
    /// entries can be moved without harm to the indexes. The number of level names sets both the
    /// length of the reel and the meter picture.
    /// </summary>
    private static readonly Capsule[] s_capsules =
    [
        new(PICKUP_R, "Rapid",  "r", Theme.Blue,   GameData.PickupNamesR),
        new(PICKUP_D, "Double", "d", Theme.Purple, GameData.PickupNamesD),
        new(PICKUP_L, "Laser",  "l", Theme.Red,    GameData.PickupNamesL),
        new(PICKUP_W, "Warp",   "w", Theme.Green,  GameData.PickupNamesW),
        new(PICKUP_S, "Shield", "s", Theme.Accent, GameData.PickupNamesS),
    ];
#pragma warning restore format

    public static UiObject Build(UiObject aCanvas)
    {
        var screen = aCanvas.SlidingScreen("WeaponUpgrade");
        var hangar = screen.Add(new PowerupUpgrade());
        var header = Header.Build(screen, hangar.onBackPressed, aTitleWidth: 700);
        // No text key is passed, unlike on the other screens: the label goes to the component,
        // which provides the title.
        hangar.myTitleText = header.Entitle();
        var store = header.Tool("Store", "icon_store", hangar.OnClickStoreButton);
        hangar.myStoreButton = store;
        header.Tools.Coins();

        var columns = screen.Band("Columns", 150, kColumnHeight).Row(10);
        // The spread runs Column for all capsules at this point, so the component's arrays are
        // filled before the focus is set up.
        UiObject[] buyButtons = [.. s_capsules.Select(capsule => Column(columns, capsule, hangar))];

        var footer = screen.Band("Footer", 930, 112);
        footer.Child("Hint").Docked(0, 0.5f).At(10, 0).Sized(430, 96)
            .Localised("TEXT_UPGRADES_HINT", 30, Theme.Mist, Align.Left).Wrapped().Outlined();
        var play = footer.Child("Play").Sized(440, 112).Button("TEXT_PLAY", hangar.onPlayPressed, Theme.Primary, aTextSize: 58);
        // Starts inactive and is handed to the component, which can bring it up. It is in the last
        // focus row from the start, so the focus needs no rebuilding when it appears.
        var all = footer.Child("UpgradeAll").Docked(1, 0.5f).Sized(400, 112).BlankButton(hangar.onUpgradeAllPressed).Spends().Inactive();
        all.Line("Caption", 34, 38).Localised("TEXT_UPGRADE_ALL", 30);
        hangar.myUpgradeAllCostText = all.Child("Price").At(12, -22).Sized(176, 42).Price(34).Amount;
        hangar.myUpgradeAllButton = all;
        hangar.myPlayButton = play;

        hangar.myHilight = screen.Focus(play, header.Back, [header.Back, store], buyButtons, [play, all]);
        return screen;
    }

    /// <returns>The column's buy button.</returns>
    private static UiObject Column(UiObject aRow, Capsule aCapsule, PowerupUpgrade aHangar)
    {
        // A local of this call, so the handler below keeps the index of its own column.
        var index = (int)aCapsule.Class;
        var column = aRow.Child($"{aCapsule.Name}Column").Sized(kColumnWidth, kColumnHeight).Panel()
            .With(new ComponentUpgrade { myClass = aCapsule.Class });
        column.Line("Glow", 52, 130).Picture("glow", aCapsule.Colour.WithAlpha(0.7f));
        column.Line("Capsule", 52, 65).Picture($"capsule_{aCapsule.Letter}");
        aHangar.myPowerupReels[index] = Reel(column.Line("Reel", 328, 468, aMargin: 8), aCapsule);

        // One cell per level: a capsule with four names would use meter_4, so art must exist for
        // the length of each list.
        var cells = $"meter_{aCapsule.LevelKeys.Length}";
        // The same picture is used twice, faint and grey as the empty meter and in full colour on
        // top. Just the upper one goes to the component, so the faint cells stay as the
        // background.
        aHangar.myPowerMeters[index] = column.Line("Meter", 600, 24).Picture(cells, Theme.Steel.WithAlpha(0.35f)).Element
            .Child("Fill").Filling().Picture(cells, aCapsule.Colour);

        var buy = column.Line(aCapsule.Name, 678, 104).BlankButton(() => aHangar.onUpgradePowerup(index)).Spends();
        var (coin, price) = buy.Child("Price").At(14, -20).Sized(138, 40).Price(34);
        var complete = buy.Child("Complete").Docked(0, 0.5f).At(24, 0).Sized(56, 56).Picture("tick");
        // A child of the tick, so it is placed from there: the tick ends at 80 from the button's
        // left edge and the word's box starts at 90.
        complete.Element.Child("Max").At(96, 0).Sized(116, 56).Localised("TEXT_MAX", 40, Theme.Green);
        aHangar.myUpgradesButtons[index] = buy.Add(new ComponentUpgradeButton
        {
            myText = buy.Line("Caption", 31, 34).Localised("TEXT_UPGRADE", Theme.kSmallSize),
            myCoin = coin,
            myPrice = price,
            myCompleteImage = complete,
        });
        return buy;
    }

    /// <summary>The slot is at the top of the window, so that the level on sale shows whole beneath it.</summary>
    private static CustomScrollRect2 Reel(UiObject aWindow, Capsule aCapsule)
    {
        // The reel puts its items half a width to the left. Making up for that here lets them grow about their middles.
        var items = aWindow.Child("Slot").Anchored(0.5f, 1).At(Theme.Art["reel_r_0"].Size.X / 2, -110).Child("Items");
        // Levels count from 0, and the number goes into the art name: the first item of the "r"
        // capsule shows reel_r_0. Adding a name to a list thus calls for another picture.
        foreach (var (level, key) in aCapsule.LevelKeys.Index())
        {
            var item = items.Child($"Level{level}").With(new UiGroup(), new CustomScrollRectComponent());
            item.Picture($"reel_{aCapsule.Letter}_{level}");
            var name = item.Line("Name", 172, 34, aMargin: 16).Localised(key, 24);

            // The screen dims the levels not yet bought; dimmed by the reel as well, they could not be made out.
            item.Tag = name.Object.Tag = CustomScrollRectComponent.kIgnoreEffectsTag;
        }

        // The mask cuts the items off at the window's edge, and the reel gets the container of the
        // items, not the slot around it, so the slot's offset survives when the reel moves them.
        return aWindow.With(new Mask()).Add(new CustomScrollRect2 { myChildContainer = items });
    }

    /// <summary>
    /// Letter picks the art, Name labels the objects and Class picks the array slot; nothing checks
    /// that they belong together.
    /// </summary>
    private sealed record Capsule(PickupManager.PickupClass Class, string Name, string Letter, Colour Colour, string[] LevelKeys);
}
